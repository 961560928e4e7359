namespace Tidewick.Game;

/// <summary>The boat page's own offer: a video for the cash of a rush of income, and some crown experience.</summary>
public sealed class BOAT_s_ADController : Component
{
    const string Placement = nameof(ADSSPlacement.GetMoreFireworks_BoatAD);
    const float FeedbackFontSize = 45, FeedbackSeconds = 0.8f;

    /// <summary>World units.</summary>
    const float FeedbackRise = 5;

    bool offeredInRace;

    public required ADDIncreaseBonusButton adButtonObject { get; init; }

    /// <summary>Seconds of income on offer, before the rush-time bonus.</summary>
    public float rushTime { get; init; } = 7200;

    public required Label earningText { get; init; }
    public required ITemplate<Label> upgradeInfoFeedbackLabel { get; init; }
    public required Node upgradeInfoFeedbackLabelPositioner { get; init; }
    public int ADExp { get; init; } = 100;

    /// <summary>Worked out when the page is shown, and paid as it was then.</summary>
    public BigInteger bigInteger { get; private set; }

    static TargerSdkSupervisorDemo Bridge => TargerSdkSupervisorDemo.ins;

    public BigInteger OfferedCash() => OfflineTime_Manager.Instance.CurrentGPM * OfferedMinutes();

    /// <summary>The minutes of income on offer, with the factor on time away, in whole minutes.</summary>
    public int OfferedMinutes()
    {
        var skills = SkillManager.Instance;
        var minutes = skills.GetCurrentTotalValueFor<Skills.RushTimeBonus>() * 60 + rushTime / 60;
        return (int)(skills.GetCurrentTotalValueFor<Skills.AfkCollectedValueIncrease>() * minutes);
    }

    protected override void OnFirstFrame()
    {
        Bridge.GetVideoAdsReactiveProperty(Placement)
            .Subscribe(ready => adButtonObject.AdButton.Interactable = ready || AdsManager.instance.skipAd).AddTo(this);
        adButtonObject.AdButton.OnClick += Watch;
    }

    protected override void OnEnable() => Offer();

    // A page left open as a race begins or ends offers the income of the game that is played from then on.
    protected override void OnFrame()
    {
        if (offeredInRace != IsRacing) Offer();
    }

    static bool IsRacing => Run.Find<FTournamentBV2Manager>() is { IsInsideTournament: true };

    void Offer()
    {
        offeredInRace = IsRacing;
        bigInteger = OfferedCash();
        var offered = bigInteger;
        earningText.Showing(() => MoneyFormatter.SimpleToCashRepresentation(offered, 3, false, true));
    }

    void Watch()
    {
        Bridge.AdjustEvent("Upgrade_cashAdsClick");
        Bridge.AdjustEvent("Upgrade_cashAdsStart");
        Bridge.ShowADS(2, Placement, Paid, null);
    }

    void Paid()
    {
        Bridge.AdjustEvent("Upgrade_cashAdsEnd");
        RES_Manager.Instance.GiveResource(RES_Type.Cash, bigInteger, "", true);
        RES_Manager.Instance.GiveResource(RES_Type.CrownExp, ADExp, "", true);
        ShowFeedback();
    }

    void ShowFeedback()
    {
        var text = upgradeInfoFeedbackLabel.Instantiate(upgradeInfoFeedbackLabelPositioner.Position, Node.Parent);
        var paid = bigInteger;
        text.FontSize = FeedbackFontSize;
        text.Showing(() => MoneyFormatter.SimpleToCashRepresentation(paid, 3, false, true));
        text.TweenFade(0, FeedbackSeconds).Ease(Ease.InQuad);
        text.TweenMoveY(text.Node.Position.Y + FeedbackRise, FeedbackSeconds).Ease(Ease.InQuad).OnComplete(() =>
        {
            text.KillTweens();
            text.Node.Destroy();
        });
    }
}
