/*
 * Offers more fireworks on a card that is driven by its node's activation. Switching the node on
 * runs OnEnable, which refreshes the texts and the advert button and then plays the opening. Close
 * plays the reverse and ends in Shut, which switches the node off; WatchAd shuts at once, without
 * the animation. isOpen keeps openings and closings paired, which matters because Open shifts the
 * rockets and Shut takes the same shift back.
 */
using System.Globalization;

namespace Tidewick.Game;

/// <summary>
/// The card that the firework button opens when there is nothing to launch: one firework for a video, or the shop's fireworks.
/// It is switched on and off, and is no popup.
/// </summary>
public sealed class MoreBombDialogTween : Component
{
    const string Placement = nameof(ADSSPlacement.GetMoreFireworks_BoatAD);
    static readonly Vector2 LeftOffset = new(-50, 50), RightOffset = new(50, 50);

    public required IReadOnlyList<Node> leftRockets { get; init; }
    public required IReadOnlyList<Node> rightRockets { get; init; }
    public required ADDIncreaseBonusButton adButton { get; init; }
    public required Label receiveAmountFromAdLbl { get; init; }
    public required Label rocketsFromAdsLbl { get; init; }

    public bool isOpen { get; private set; }

    public void Open()
    {
        // A second opening would shift the rockets twice, while Shut takes back only one shift.
        if (isOpen) return;
        isOpen = true;
        this.TweenScale(1, 0.3f).From(0).Ease(Ease.OutBack);
        Spread(1, delay: 0.2f, seconds: 0.5f);
    }

    public void Close()
    {
        if (!isOpen) return;
        isOpen = false;
        // Completes a spread that is still running, since Shut subtracts the whole offset. A left
        // rocket at x -190 is brought to -240 first, then put back at -190.
        KillAll();
        this.TweenScale(0, 0.2f).Ease(Ease.InBack).OnComplete(Shut);
    }

    public void WatchAd()
    {
        KillAll();
        // Once Close has begun, isOpen is false and its tween brings its own Shut; another one
        // here would take the offsets off twice.
        if (isOpen) Shut();
        isOpen = false;
        BombFishingManager.Instance.WatchAdForRockets();
    }

    public void GoToShop()
    {
        TargerSdkSupervisorDemo.ins.AdjustEvent("Bomb_GoShopBtnClick");
        Close();
        MonitorManager.Instance.GoToScreen(MonitorManager.Screen.Shop);
        GameShop_Screen.Instance.GoToFireWork();
    }

    public void UpdateUI()
    {
        var manager = BombFishingManager.Instance;
        SetUsable();
        receiveAmountFromAdLbl.Showing("launch_torpedo_2");
        rocketsFromAdsLbl.Text = string.Create(CultureInfo.InvariantCulture,
            $"{manager.RocketsFromAdsLeft}{BombFishingManager.MAX_ROCKETS_FROM_ADS_PER_DAY}");
    }

    protected override void OnFirstFrame() =>
        TargerSdkSupervisorDemo.ins.GetVideoAdsReactiveProperty(Placement).Subscribe(_ => SetUsable()).AddTo(this);

    protected override void OnEnable()
    {
        UpdateUI();
        Open();
    }

    /// <summary>
    /// Run on each refresh and whenever the advert property reports a change.
    /// </summary>
    void SetUsable() => adButton.AdButton.Interactable = BombFishingManager.Instance.CanWatchAdForRockets || AdsManager.instance.skipAd;

    void KillAll()
    {
        this.KillTweens(complete: true);
        foreach (var rocket in leftRockets.Concat(rightRockets)) rocket.KillTweens(complete: true);
    }

    // The rockets lean out as the card opens, and are put back once it has shut.
    void Spread(float share, float delay, float seconds)
    {
        foreach (var rocket in leftRockets) rocket.TweenAnchored(rocket.AnchoredPosition + LeftOffset * share, seconds).Delay(delay);
        foreach (var rocket in rightRockets) rocket.TweenAnchored(rocket.AnchoredPosition + RightOffset * share, seconds).Delay(delay);
    }

    void Shut()
    {
        foreach (var rocket in leftRockets) rocket.AnchoredPosition -= LeftOffset;
        foreach (var rocket in rightRockets) rocket.AnchoredPosition -= RightOffset;
        Node.SetActive(false);
    }
}
