namespace Tidewick.Game;

/// <summary>The game's bridge, which is also the one way to an advert. Every video that pays also pays a lottery ticket.</summary>
public sealed class TargerSdkSupervisorDemo : TargerSdkSupervisor
{
    /// <summary>The advert types. Only rewarded videos are ever shown.</summary>
    public const int Interstitial = 1, Rewarded = 2;

    public static TargerSdkSupervisorDemo ins => Run.Get<TargerSdkSupervisorDemo>();

    /// <summary>True while a video is loaded and not yet shown.</summary>
    public ReactiveProperty<bool> rewardReactiveProperty { get; } = new();

    /// <summary>No interstitial is ever loaded, so this stays false.</summary>
    public ReactiveProperty<bool> screenReactiveProperty { get; } = new();

    public override void InitSDKDemoInLoadingScreen()
    {
        Run.Publish(this);
        base.InitSDKDemoInLoadingScreen();
        AdsManager.instance.Init(null);
    }

    /// <summary>
    /// Calls <paramref name="isfinish"/> when the reward is earned, and <paramref name="isFail"/> if there is nothing to show.
    /// A video that is closed early calls neither. The placement is the name of an <see cref="ADSSPlacement"/>.
    /// </summary>
    public void ShowADS(int adType, string placement, Callback? isfinish, Callback? isFail = null)
    {
        if (adType != Rewarded) return;
        if (AdsManager.instance.skipAd) Finish();
        else AdsManager.instance.ShowVideoAds(placement, Finish, () => isFail?.Invoke());

        void Finish()
        {
            if (isfinish is null) return;
            isfinish();
            RES_Manager.Instance.GiveResource(RES_Type.Raffle, 1);
        }
    }

    /// <summary>There is nothing to preload: one video is always loaded or loading.</summary>
    public void loadAds(int type, string placement, int force) { }

    /// <summary>One flag serves all placements. It tells each new subscriber its value.</summary>
    public ReactiveProperty<bool> GetVideoAdsReactiveProperty(string placement) => rewardReactiveProperty;

    public ReactiveProperty<bool> GetScreenAdsReactiveProperty(string placement) => screenReactiveProperty;
}
