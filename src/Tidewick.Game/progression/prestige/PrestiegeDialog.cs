/*
 * Shows what a prestige would collect and animates the collecting. UpdateUI copies the holder's
 * figures into the labels, allows a collect only while something is pending, and starts the shine
 * on the button. A click runs AnimateExpGain and then the holder's Prestige, in that order,
 * because the animation has to note the figures as they stand before the prestige. The shine
 * renews itself until TweenKiller2 stops it, on disable and on destroy.
 */
namespace Tidewick.Game;

/// <summary>The prestige's figures with a collect button. Nothing opens it: unlike the map's panel, it leaves the player without a boat.</summary>
public sealed class PrestiegeDialog : UpgradedDlgTween
{
    const string GainId = "PrestiegeDialogInstanceLabel";
    /// <summary>
    /// The shine travels from half a button's width before its anchor to one and a half widths past
    /// it. With the layout's ButtonWidth of 715 that is -0.5 × 715 = -357.5 and 1.5 × 715 = 1072.5,
    /// so the three numbers must change together.
    /// </summary>
    const float ShineStartX = -357.5f, ShineEndX = 1072.5f, GainSeconds = 0.3f;

    static Color GainColor => new(0.894f, 0.4f, 0.29f);

    public required KitButton button { get; init; }
    public required Label fishingExperienceToCollectLabel { get; init; }
    public required Label currentFishingExperienceLabel { get; init; }
    public required Label currentStarsLabel { get; init; }
    public required Label currentEarningBonusLabel { get; init; }
    public required Label collectminilabel { get; init; }
    public required Label fishexpminilabel { get; init; }
    public required Node buttonShine { get; init; }
    public required Color ActiveMinilabels { get; init; }

    /// <summary>A twin of the pending label, which carries the gain up to the total.</summary>
    public required ITemplate<Label> GainLabel { get; init; }

    static DaravaduraExperienceHolder Holder => DaravaduraExperienceHolder.Instance;

    public void UpdateUI()
    {
        fishingExperienceToCollectLabel.Text = $"{Holder.TotalFishingExp}";
        currentFishingExperienceLabel.Text = $"{Holder.prestigeSkill.CurrentLevelAsLong}";
        currentStarsLabel.Text = $"{Holder.collectedStarsSkill.CurrentLevel}";
        currentEarningBonusLabel.Text = $"{Holder.TotalFishValue}%";
        SetCollectable(Holder.TotalFishingExp > 0);
        SetButtonShineLoop();
    }

    public void OnCollectClick()
    {
        AnimateExpGain();
        Holder.Prestige();
    }

    public void AnimateExpGain()
    {
        // Kept in locals because the callbacks below run after Prestige has been called, when the
        // holder may no longer give these figures.
        var (before, gained, stars) = (Holder.prestigeSkill.CurrentLevelAsLong, Holder.TotalFishingExp, Holder.collectedStarsSkill.CurrentLevel);
        var gain = GainLabel.Instantiate(Node);
        (gain.Node.Position, gain.Text) = (fishingExperienceToCollectLabel.Node.Position, $"+{gained}");
        fishingExperienceToCollectLabel.Text = "0";
        SetCollectable(false);

        gain.TweenMoveY(currentFishingExperienceLabel.Node.Position.Y, GainSeconds).Id(GainId);
        gain.TweenColor(GainColor, GainSeconds).OnComplete(() =>
        {
            Punch(currentFishingExperienceLabel);
            currentFishingExperienceLabel.Text = $"{before + gained}";
            // Counts the bonus up from the old product to the new one. With 100 before, 50 gained
            // and 3 stars it starts at 300%, passes 375% at half the share and ends at 450%.
            Tween.To(() => 0f, share => currentEarningBonusLabel.Text = $"{before * stars + (long)(gained * stars * (double)share)}%", 1, 0.5f)
                .OnComplete(() => Punch(currentEarningBonusLabel));
            gain.Node.Destroy();
        });
    }

    public void SetButtonShineLoop()
    {
        // Ends a loop that is already running, so that a second UpdateUI does not leave two of
        // them moving the same node.
        buttonShine.KillTweens();
        buttonShine.At(ShineStartX, 0).TweenAnchoredX(ShineEndX, 0.5f).Delay(2).OnComplete(SetButtonShineLoop);
    }

    public void TweenKiller2()
    {
        buttonShine.KillTweens();
        Tween.Kill(GainId);
    }

    protected override void OnDisable() => TweenKiller2();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        TweenKiller2();
    }

    static void Punch(Label label) => label.PunchScale(new Vector3(0.1f, 0.1f, 0), 0.3f, vibrato: 10, elasticity: 1);

    void SetCollectable(bool collectable)
    {
        button.Interactable = collectable;
        collectminilabel.Color = fishexpminilabel.Color = collectable ? ActiveMinilabels : Color.White;
    }
}
