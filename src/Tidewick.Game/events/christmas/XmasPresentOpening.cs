/*
 * Runs the reveal of a present in one of two modes, chosen by whether Open or OpenOfferPresent was
 * called; both set the same animator trigger. ShowRewards is a separate step that fetches the
 * content, from the stored offer or by collecting today's present, and spreads its parts over time
 * as tiles under rewardHolder. SpecialOffer clears that reveal, marks the opening as continued and
 * brings in the bonus present. Close only shrinks what is on show, and OnDestroy stops the tweens
 * that might outlive it.
 */
namespace Tidewick.Game;

/// <summary>
/// A Christmas present: it lands, opens on a trigger of its animation and lays out what it held as a staggered row of
/// tiles. From the calendar it asks for today's present to be rolled and paid as it opens; from a bought offer it only
/// shows what the offer has already paid.
/// </summary>
public sealed class XmasPresentOpening : Component
{
    public const string OpenTrigger = "OPEN";
    const float Stagger = 0.1f, LandingDelay = 0.5f, TomorrowDelay = 2, ShrinkSeconds = 0.3f, HolderShrinkSeconds = 0.2f;
    const float SantaScale = 1.3f, SantaRise = 3.1f, BonusDelay = 2, BonusGrowDelay = 0.3f, BonusGrowSeconds = 0.5f;

    public required Node particleHolder { get; init; }
    public required Animator animator { get; init; }
    public SoundClip? openingClip { get; init; }
    public SoundClip? glimmerClip { get; init; }
    public SoundClip? landingClip1 { get; init; }
    public SoundClip? landingClip2 { get; init; }
    public required Node rewardHolder { get; init; }
    public required Func<DailyRewardItem> rewardPrefab { get; init; }
    public required Label merryChristmasLabel { get; init; }
    public Label? comeBackTomorrowLabel { get; init; }
    public Label? megaPresentLabel { get; init; }
    public required Label santaLeftLabel { get; init; }
    public Node? BonusPresent { get; init; }
    public required GamerewardVisualAttributes rewardVisualAttributes { get; init; }
    public bool ignoreStart { get; init; }
    /// <summary>
    /// Turned on by OpenOfferPresent and not turned off here, so from then on ShowRewards reads the
    /// stored offer and collects nothing.
    /// </summary>
    public bool isSpecialOfferActive { get; private set; }

    /// <summary>
    /// Stays null when ignoreStart is set, or before the first frame; ShowRewards then falls back
    /// to the manager's Instance.
    /// </summary>
    DailyChristmasManager? dcm;
    Daily_Gift2Content? holidayOfferRewardContent;
    public bool isContinued { get; private set; }

    public void Open()
    {
        animator.SetTrigger(OpenTrigger);
        AudioManager.Instance.OneShooter(openingClip);
        Show(merryChristmasLabel);
        // The test runs when the delay ends, not when Open is called. If SpecialOffer comes 1.5 s
        // after Open, isContinued is already true at 2 s and the label stays hidden.
        this.RunAfterDelay(TomorrowDelay, () =>
        {
            if (comeBackTomorrowLabel is { } label && !isContinued) Show(label);
        });
    }

    /// <summary>Shows a bundle that its caller has already paid.</summary>
    public void OpenOfferPresent(Daily_Gift2Content content)
    {
        // The content and the flag are both set before the trigger, because ShowRewards reads them
        // to choose its source.
        holidayOfferRewardContent = content;
        isSpecialOfferActive = true;
        animator.SetTrigger(OpenTrigger);
    }

    /// <summary>The moment the lid comes off: in calendar mode this is when the present is paid.</summary>
    public void ShowRewards()
    {
        // In calendar mode this line collects as well as reads, so a second call would ask the
        // manager to collect again. A null result from either source ends the reveal with no tile.
        var content = isSpecialOfferActive ? holidayOfferRewardContent : (dcm ?? DailyChristmasManager.Instance).OpenAndCollect();
        if (content is null) return;
        var colours = rewardVisualAttributes;
        // Delay of the next tile in seconds. Only parts that are present move it on, so absent
        // ones leave no gap: a chest, gems and fishing experience come at 0, 0.1 and 0.2 s.
        var d = 0f;
        void Tile(Picture? icon, Color colour, string text, float scale, bool advance = true)
        {
            var at = d;
            // The first tile is placed within this call instead of going through a timer.
            if (at <= 0) Place(icon, colour, text, scale);
            else this.RunAfterDelay(at, () => Place(icon, colour, text, scale));
            if (advance) d += Stagger;
        }
        if (content.Chest is { } chest) Tile(chest.Icon, colours.itemBoxBgColor, "x1", 0.8f);
        if (content.Gems > 0) Tile(colours.gemRewardIcon, colours.gemRewardBgColor, $"{content.Gems} ", 0.8f);
        if (content.FreeSpins > 0) Tile(colours.freeSpinIcon, colours.freeSpinColor, "x1", 1);
        if (content.Fish is { } kind) Tile(VuzuvudPoolManager.Instance.GetFishIcon(kind), colours.fishColor, "x1", 1);
        if (content.Item is { } item) Tile(item.Icon, colours.GetItemColor(item.Rarity), "x1", 1);
        if (content.Items.Count > 0)
        {
            // The tiles of the list share one delay, and the step is added once after the loop.
            // After a chest, two items both come at 0.1 s and fishing experience at 0.2 s.
            foreach (var (each, cards) in content.Items) Tile(each.Icon, colours.GetItemColor(each.Rarity), $"x{cards}", 1, advance: false);
            d += Stagger;
        }
        if (content.FishingExp > 0)
            Tile(colours.fishExpIcon, colours.fishExpColor,
                MoneyFormatter.SimpleToCashRepresentation(content.FishingExp, 0, false, false, "N0"), 0.8f);
    }

    public void ActivateParticles()
    {
        foreach (var particles in particleHolder.GetAllInChildren<Particles>(includeInactive: true)) particles.Play();
    }

    /// <summary>The bonus step of a starred day: the first reveal goes and a second present comes.</summary>
    public void SpecialOffer()
    {
        if (comeBackTomorrowLabel is { } tomorrow) tomorrow.Node.TweenScale(0, ShrinkSeconds).Ease(Ease.InBack);
        // Each tile shrinks and destroys its own node, so the holder empties only when those
        // tweens end.
        foreach (var tile in rewardHolder.GetAllInChildren<DailyRewardItem>()) tile.Remove();
        isContinued = true;
        merryChristmasLabel.Node.TweenScale(0, ShrinkSeconds).Ease(Ease.InBack).OnComplete(() =>
        {
            // The label may have been destroyed during the 0.3 s shrink, and the lines below would
            // then touch a dead node.
            if (!santaLeftLabel.Node.IsAlive) return;
            santaLeftLabel.Node.SetActive(true);
            santaLeftLabel.Node.LocalScale = new(SantaScale);
            SwitchOnEffect(santaLeftLabel);
            // The label rests for 2 s and then rises for 1 s. The shrink to normal size and the
            // fade to half start at 2.3 s and end at 2.8 s, while it is still moving.
            santaLeftLabel.Node.TweenMoveY(santaLeftLabel.Node.Position.Y + SantaRise, 1).Delay(2).Ease(Ease.InOutQuad);
            santaLeftLabel.Node.TweenScale(1, 0.5f).Delay(2.3f);
            santaLeftLabel.TweenFade(0.5f, 0.5f).Delay(2.3f);
        });
        this.RunAfterDelay(BonusDelay, () =>
        {
            if (BonusPresent is not { } present) return;
            present.SetActive(true);
            // Starts with no width and half height, so the present unfolds sideways more than
            // upwards.
            present.LocalScale = new(0, 0.5f, 1);
            present.TweenScale(1, BonusGrowSeconds).Delay(BonusGrowDelay).Ease(Ease.OutBack);
            // Timed to the start of the growth: 2 + 0.3 = 2.3 s after SpecialOffer was called.
            this.RunAfterDelay(BonusGrowDelay, () =>
            {
                if (megaPresentLabel is { } mega) Show(mega);
            });
        });
    }

    public void Close()
    {
        rewardHolder.TweenScale(0, HolderShrinkSeconds);
        // Two of these labels are optional, so the array can hold nulls, which are skipped.
        foreach (var label in new[] { santaLeftLabel, megaPresentLabel, comeBackTomorrowLabel, merryChristmasLabel })
            label?.Node.TweenScale(0, ShrinkSeconds).Ease(Ease.InBack);
        BonusPresent?.TweenScale(0, ShrinkSeconds).Ease(Ease.OutBack);
    }

    protected override void OnFirstFrame()
    {
        // Skips the glimmer and landing sounds as well as the manager lookup.
        if (ignoreStart) return;
        dcm = DailyChristmasManager.Instance;
        AudioManager.Instance.OneShooter(glimmerClip);
        this.RunAfterDelay(LandingDelay, () =>
        {
            AudioManager.Instance.OneShooter(landingClip1);
            AudioManager.Instance.OneShooter(landingClip2);
        });
    }

    protected override void OnDestroy()
    {
        rewardHolder.KillTweens();
        BonusPresent?.KillTweens();
        foreach (var label in new[] { santaLeftLabel, megaPresentLabel, comeBackTomorrowLabel, merryChristmasLabel })
            if (label is not null)
            {
                label.Node.KillTweens();
                // The fade in SpecialOffer runs on the label itself and not on its node, so it
                // needs a kill of its own.
                Tween.Kill(label);
            }
    }

    void Place(Picture? icon, Color colour, string text, float scale)
    {
        var tile = rewardPrefab();
        tile.Node.SetParent(rewardHolder, keepWorld: false);
        tile.SetValues(icon, colour, text, false, scale);
    }

    static void Show(Label label)
    {
        label.Node.SetActive(true);
        // Undoes an earlier shrink to zero, which would otherwise leave the label active but
        // invisible.
        label.Node.LocalScale = Vector3.One;
        SwitchOnEffect(label);
    }

    static void SwitchOnEffect(Label label)
    {
        if (label.Node.Get<VertexPointAttributeModifier>() is { } effect) effect.Enabled = true;
    }
}
