/*
 * Presents the cash and the time away that are passed to Setup, and lets a rewarded video raise
 * the sum on show. OnCreate has to run before Setup, because it wires the buttons and records the
 * badge's resting height, which Setup restores. A press goes from DoubleUp through the video to
 * ShowDoubled, which sets didDoubleUp and animates the multiplied sum, while the earned field
 * keeps the plain one. A level-up of afkTimeSkill raises the capacity and rewrites the time line.
 */
namespace Tidewick.Game;

/// <summary>Shows what was earned while the player was away, and offers a video to multiply it. Closing it pays.</summary>
public sealed class UIOfflineFishDlg : UpgradedDlgTween
{
    const string Placement = nameof(ADSSPlacement.offlineEarnings_SpinWheel);
    const string profit = "offline_x2success", doubleReward = "双倍奖励！";
    const int PlainMultiplier = 2;
    const float ParticleScale = 4;

    BigInteger earned;
    float afkTime, maxAfkTime, x2StartYPosition;

    public required Label earnedText { get; init; }
    public required Label awayTimeLabel { get; init; }
    public required Label loadingAdsText { get; init; }
    public required Label multiplyAmountLabel { get; init; }

    /// <summary>The badge that shows the multiplier. Its group's node is the one that moves.</summary>
    public required Label x2 { get; init; }

    public required CanvasGroup x2CG { get; init; }
    public required CanvasGroup successOnDouble { get; init; }
    public required Label successOnDoubleLabel { get; init; }
    public required ITemplate<Particles> moneyParticlePrefab { get; init; }
    public required Button doubleUpButton { get; init; }
    public required Button increaseAwayTimeButton { get; init; }

    /// <summary>The crew member who adds an hour of capacity with each level.</summary>
    public required Skill afkTimeSkill { get; init; }

    /// <summary>The video was watched for the cash that is pending now.</summary>
    public bool didDoubleUp { get; set; }

    /// <summary>
    /// The cast drops any fraction after the sum: a bonus of 0 gives 2, 0.5 still gives 2, and 1
    /// gives 3.
    /// </summary>
    public int DoubleUpMultiplier => (int)(SkillManager.Instance.GetCurrentTotalValueFor<Skills.IdleDoubleUpMultiplierBonus>() + PlainMultiplier);

    static TargerSdkSupervisorDemo Bridge => TargerSdkSupervisorDemo.ins;
    static ReactiveProperty<bool> IsVideoReady => Bridge.GetVideoAdsReactiveProperty(Placement);

    public void Setup(BigInteger cash, float secondsAway, float capacityHours)
    {
        (earned, afkTime, maxAfkTime, didDoubleUp) = (cash, secondsAway, capacityHours, false);
        PopupsInteractionHandler.Instance.DisableCloseByClickingShade = true;
        doubleUpButton.Node.SetActive(true);
        (successOnDouble.Alpha, x2CG.Alpha) = (0, 0);
        // ShowDoubled grows the badge and moves it to the height of the earned sum, so a new Setup
        // must shrink it and put it back.
        x2CG.Scaled(0).At(x2CG.Node.AnchoredPosition.X, x2StartYPosition);

        // Without a bonus the caption is the fixed doubleReward text; with a bonus of 1 the profit
        // text is formatted with 3.
        var (multiplier, multiplies) = (Math.Max(PlainMultiplier, DoubleUpMultiplier), DoubleUpMultiplier > PlainMultiplier);
        successOnDoubleLabel.Showing(() => new TextKey(profit).Format(multiplier));
        multiplyAmountLabel.Showing(() => multiplies ? new TextKey(profit).Format(multiplier) : doubleReward);
        OfferVideo(IsVideoReady.Value);
        awayTimeLabel.Showing(AwayText);
        // The lambda captures this local and not the field, so evaluating it later still gives the
        // sum of this Setup.
        var shown = earned;
        earnedText.Showing(() => shown.ToMoney(includeDollarSign: true));
    }

    public override void Close(bool destroyOnFinish)
    {
        // A call while the dialog is not open stops here, so it brings no further sound or burst.
        if (!IsOpen) return;
        base.Close(destroyOnFinish);
        AudioManager.Instance.Cacthing();
        // The burst hangs on the parent, so it does not go with this node when the dialog is
        // destroyed.
        moneyParticlePrefab.Instantiate(Vector3.Zero, Node.Parent).Scaled(ParticleScale);
        PopupsInteractionHandler.Instance.DisableCloseByClickingShade = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        x2StartYPosition = x2CG.Node.AnchoredPosition.Y;
        doubleUpButton.OnClick += DoubleUp;
        increaseAwayTimeButton.OnClick += OpenCapacityCrew;
        // Readiness can enable the button here but never disable it, so DoubleUp checks again
        // before it asks for a video. Once didDoubleUp is set, the next ready video no longer
        // brings the offer back.
        IsVideoReady.Where(ready => ready && !didDoubleUp).Subscribe(OfferVideo).AddTo(this);
        afkTimeSkill.OnSkillLevelUp += RaiseCapacity;
        this.WhenDestroyed(() => afkTimeSkill.OnSkillLevelUp -= RaiseCapacity);
    }

    static string Hours(float hours) => hours.ToString("F1", Run.Current.Host.Culture);

    static string Text(TextKey key) => key.Text;

    float AwayHours => afkTime / 3600;

    /// <summary>
    /// Time beyond the capacity is shown as the capacity. With room for 2 hours, 5400 seconds read
    /// 1.5/2.0, and 9000 seconds, which are 2.5 hours, read 2.0 / 2.0.
    /// </summary>
    string AwayText() => Text("UIOfflineFishingDialogText_1")
        + (AwayHours <= maxAfkTime ? $"{Hours(AwayHours)}/{Hours(maxAfkTime)}" : $"{Hours(maxAfkTime)} / {Hours(maxAfkTime)}")
        + Text("UIOfflineFishingDialogText_2");

    void OfferVideo(bool ready)
    {
        doubleUpButton.Interactable = ready;
        loadingAdsText.Showing(ready ? "off_line_button" : "off_line_button01");
    }

    void DoubleUp()
    {
        Bridge.AdjustEvent("offline_adsBtnClick");
        if (!IsVideoReady.Value) return;
        Bridge.AdjustEvent("offline_adsPlayStart");
        Bridge.ShowADS(TargerSdkSupervisorDemo.Rewarded, Placement, ShowDoubled);
    }

    void ShowDoubled()
    {
        var multiplier = DoubleUpMultiplier;
        didDoubleUp = true;
        doubleUpButton.Interactable = false;
        doubleUpButton.Node.SetActive(false);
        x2.Text = $"x{multiplier}";
        x2CG.TweenScale(1, 0.4f).Ease(Ease.OutBack);
        // The badge's alpha stays 0 from Setup until this move ends, so it appears in place, and
        // the sum changes at that moment. 500 with a multiplier of 3 then reads as 1500.
        x2CG.TweenLocalY(earnedText.Node.LocalPosition.Y, 0.5f).Ease(Ease.InBack).OnComplete(() =>
        {
            x2CG.Alpha = 1;
            earnedText.PunchScale(0.2f, 0.6f, vibrato: 10, elasticity: 1);
            var multiplied = earned * multiplier;
            earnedText.Showing(() => MoneyFormatter.SimpleToCashRepresentation(multiplied, 1, useFullPostfix: false, includeDollarSign: false));
        });
        Bridge.AdjustEvent("offline_adsPlayEnd");
        successOnDouble.Alpha = 1;
    }

    void OpenCapacityCrew() => Run.Find<UIActiveCrewMembersList>()?.GetUIInGameNotificationItemFor(afkTimeSkill)?.OnListItemClick();

    void RaiseCapacity(Skill skill, LLevelV2Change change)
    {
        maxAfkTime++;
        // The new hour may still not cover the time away. For 4.5 hours, a rise from 2 to 3 shows
        // 3.0 / 3.0, while a rise from 4 to 5 goes back to AwayText and 4.5/5.0.
        awayTimeLabel.Showing(AwayHours > maxAfkTime
            ? () => $"{Text("UIOfflineFishingDialogText_3")}{Hours(maxAfkTime)} / {Hours(maxAfkTime)} h</b></color>"
            : AwayText);
    }
}
