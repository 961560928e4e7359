/*
 * Holds the state and the animation of a firework button, and leaves to the subclass what a press
 * does and which look fits. SetButtonToCooldown raises the flag and shoots the little rockets;
 * OnFrame then counts down, and at the end drops the flag, calls the rockets back and runs
 * UpdateUI again. Refresh copies the stock and finishes running tweens, so it belongs before a
 * look is started. The ready and empty looks also drop the cooldown flag, so choosing one ends a
 * countdown that is still running.
 */
using System.Globalization;

namespace Tidewick.Game;

/// <summary>
/// What both firework buttons share: the stock on the badge, the 6 s cooldown with its countdown, and the three looks (ready,
/// cooling, empty) that grow and shrink the face and send the little rockets off and back.
/// </summary>
public abstract class BasisFireworkButton : Component
{
    public const float FIREWORK_COOLDOWN = 6;
    protected const string Placement = nameof(ADSSPlacement.GetMoreFireworks_BoatAD);

    static readonly Vector2 ReadySize = new(150, 112), CooldownSize = new(140, 100), EmptySize = new(190, 112);

    float cooldownTimer;

    /// <summary>Resized for each look; the face, lip and rim fill it.</summary>
    public required Node buttonBg { get; init; }

    public required Label badgeAmountLbl { get; init; }
    public required Label mainLabel { get; init; }
    public required Node leftRockets { get; init; }
    public required Node rightRockets { get; init; }
    public required Node buttonRocket { get; init; }
    public required Node shadow { get; init; }
    public required IReadOnlyList<UIButtonRocketBehaviour> rockets { get; init; }
    public required Particles idleStarParticles { get; init; }
    public required Node shine { get; init; }
    public required Animator hoverTween { get; init; }
    public required Graphic imageMain { get; init; }
    public required Graphic imageDrop { get; init; }
    public required Graphic imageEdge { get; init; }
    public required MoreBombDialogTween moreFireworkDialog { get; init; }
    public required FireworksData.Colours colours { get; init; }

    public EVENTV2Content? eventContent { get; protected set; }
    public BombConsumable? fireworkConsumable { get; protected set; }
    /// <summary>
    /// A copy taken by Refresh, not a live count: it stays 0, and HasRockets false, until the first
    /// Refresh that finds a consumable.
    /// </summary>
    public int lastKnownFireworkAmount { get; private set; }
    public bool isOnCooldown { get; protected set; }

    public bool HasRockets => lastKnownFireworkAmount > 0;

    /// <summary>
    /// Runs at both ends of a cooldown, after isOnCooldown has changed, so an override can choose
    /// its look by that flag.
    /// </summary>
    public abstract void UpdateUI();

    public abstract void ButtonPressed();

    public void SetButtonToCooldown()
    {
        (isOnCooldown, cooldownTimer) = (true, 0);
        UpdateUI();
        foreach (var rocket in rockets) rocket.Shoot();
    }

    protected override void OnFrame()
    {
        if (!isOnCooldown) return;
        if (!QMWHelper.HasSecondsPassed(FIREWORK_COOLDOWN, ref cooldownTimer))
        {
            // Rounded up, so a timer at 0.5 reads 6s and one at 5.2 reads 1s.
            mainLabel.Text = (int)MathF.Ceiling(FIREWORK_COOLDOWN - cooldownTimer) + "s";
            return;
        }
        isOnCooldown = false;
        foreach (var rocket in rockets) rocket.ReturnToOrigin();
        UpdateUI();
    }

    /// <summary>Reads the stock onto the badge and settles what the last look left moving. False inside a race, which hides it.</summary>
    protected bool Refresh()
    {
        // Until a subclass sets the consumable there is no stock to read, and the badge and the
        // button's visibility stay as they are.
        if (fireworkConsumable is null) return false;
        lastKnownFireworkAmount = CConsumableResManager.Instance.GetAmount(fireworkConsumable);
        badgeAmountLbl.Text = lastKnownFireworkAmount.ToString(CultureInfo.InvariantCulture);
        // Completed rather than just stopped, so that a punch or resize cut short doesn't leave a
        // part at an in-between size for the next look to start from.
        foreach (var part in (Node[])[buttonBg, leftRockets, rightRockets, buttonRocket, shadow]) part.KillTweens(complete: true);
        Node.SetActive(!FTournamentBV2Manager.Instance.IsInsideTournament);
        return Node.ActiveSelf;
    }

    protected void OpenMoreFireworks()
    {
        TargerSdkSupervisorDemo.ins.loadAds(TargerSdkSupervisorDemo.Rewarded, Placement, 0);
        moreFireworkDialog.Node.SetActive(true);
    }

    protected void CooldownLook()
    {
        buttonBg.TweenSize(CooldownSize, 0.4f).Ease(Ease.InOutBack);
        buttonBg.PunchScale(0.5f, 0.4f, vibrato: 5, elasticity: 0.5f);
        Tint(colours.CooldownMain, colours.CooldownDrop, colours.CooldownEdge);
        shine.SetActive(false);
        hoverTween.Enabled = false;
        idleStarParticles.Stop();
        // The side rockets stay for a second and are gone after 1.4 s, well inside the 6 s
        // cooldown.
        leftRockets.TweenScale(0, 0.4f).Ease(Ease.InBack).Delay(1);
        rightRockets.TweenScale(0, 0.4f).Ease(Ease.InBack).Delay(1);
        shadow.TweenAnchoredY(-5, 0.3f).Ease(Ease.InOutCirc);
    }

    /// <summary>The big rocket tucks away and the spare ones lean out: there is more to be had.</summary>
    protected void EmptyLook()
    {
        buttonBg.TweenSize(EmptySize, 0.4f).Ease(Ease.InOutBack);
        // OnFrame does nothing once this is false, so it won't call the rockets back; the delayed
        // call below does that instead.
        isOnCooldown = false;
        shine.SetActive(true);
        hoverTween.Enabled = false;
        idleStarParticles.Stop();
        leftRockets.TweenScale(1, 0.6f).Ease(Ease.InOutBack);
        rightRockets.TweenScale(0, 0.6f).Ease(Ease.InOutBack);
        buttonRocket.TweenScale(0, 0.2f).Ease(Ease.InOutBack);
        shadow.TweenAnchoredY(-20, 0.3f).Ease(Ease.InOutCirc);
        this.RunAfterDelay(2, () =>
        {
            foreach (var rocket in rockets) rocket.ReturnToOrigin();
        });
    }

    protected void ReadyLook()
    {
        buttonBg.TweenSize(ReadySize, 0.4f).Ease(Ease.InOutBack);
        Tint(colours.FireMain, colours.FireDrop, colours.FireEdge);
        isOnCooldown = false;
        shine.SetActive(true);
        hoverTween.Enabled = true;
        idleStarParticles.Play();
        // All three are brought back because the other looks shrink different ones: cooling hides
        // both sides, empty hides the right side and the big rocket.
        foreach (var part in (Node[])[leftRockets, rightRockets, buttonRocket]) part.TweenScale(1, 0.4f).Ease(Ease.OutBack);
        buttonBg.PunchScale(0.3f, 0.4f, vibrato: 5, elasticity: 0.5f);
        shadow.TweenAnchoredY(-20, 0.3f).Ease(Ease.InOutCirc);
    }

    protected void Tint(Color main, Color drop, Color edge) => (imageMain.Color, imageDrop.Color, imageEdge.Color) = (main, drop, edge);
}
