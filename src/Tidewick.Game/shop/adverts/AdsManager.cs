/*
 * Starts the video source, keeps a video loading, and turns the source's events into callbacks,
 * game time and the bridge's ready flag. Init listens, starts the source and, once that reports,
 * asks for the first load. ShowVideoAds stores the callbacks of a request, and the events that
 * follow decide which of them runs. A video that ends or cannot be displayed leads to the next
 * load.
 */
namespace Tidewick.Game;

/// <summary>Keeps one rewarded video loaded, and stops game time while it plays. It outlives the loading scene with the bridge.</summary>
public sealed class AdsManager : Component
{
    const int MostRetryDoublings = 6;
    const double ProbeRetrySeconds = 10;

    Action? callbackAds, failcallback;
    int rewardedRetryAttempt;
    bool isInit;

    /// <summary>The advert units. Only that of the rewarded video is used.</summary>
    public sealed record Keys(string rvKey, string interKey = "", string bannerKey = "");

    public static AdsManager instance => Run.Get<AdsManager>();

    public string _sdkKey { get; init; } = GameSettings.Current.VideoKey;
    public Keys _androidKeys { get; init; } = new(GameSettings.Current.VideoUnit);
    public string? ProbeAddress { get; init; } = GameSettings.Current.ConnectivityProbe;

    /// <summary>A developer's switch: every rewarded request succeeds at once.</summary>
    public bool skipAd { get; set; }

    static IRewardedVideos Videos => IRewardedVideos.Current;
    static ReactiveProperty<bool> IsVideoReady => TargerSdkSupervisorDemo.ins.rewardReactiveProperty;

    /// <summary>Only the first call counts.</summary>
    public void Init(Action? initCallback)
    {
        if (isInit) return;
        // The bridge and the first frame both call Init; the later call's callback is dropped.
        isInit = true;
        // Hooked before Start, because a source may report from inside it, as HouseVideos does.
        Videos.Initialised += () =>
        {
            initCallback?.Invoke();
            // A source that was started a second time may report twice, and must not pay twice for it.
            Videos.Happened -= OnVideoEvent;
            Videos.Happened += OnVideoEvent;
            LoadVideoAds();
        };
        Videos.Start(_sdkKey);
        if (ProbeAddress is not null && Run.Current.Host.Http is { } network) this.StartRoutine(WaitInternetConnection(network));
    }

    public void ShowVideoAds(string pos, Action? callback, Action? fail)
    {
        // The report is appended to the reward callback, so it runs after it, and only for a video
        // that pays. A null argument keeps the callback already held.
        callbackAds = (callback ?? callbackAds) + (() => AdsAnalystic.Instance.ShowRewardAt(pos));
        failcallback = fail ?? failcallback;
        if (Videos.IsReady(_androidKeys.rvKey))
        {
            // Cleared before Show, which can raise events before it returns; clearing later could
            // overwrite what they set.
            IsVideoReady.Value = false;
            Videos.Show(_androidKeys.rvKey);
        }
        else failcallback?.Invoke();
    }

    public void LoadVideoAds() => Videos.Load(_androidKeys.rvKey);

    protected override void OnCreate()
    {
        if (Run.Find<AdsManager>() is null) Run.Publish(this);
    }

    protected override void OnFirstFrame() => Init(null);

    void OnVideoEvent(VideoEvent what, string unit)
    {
        switch (what)
        {
            case VideoEvent.Loaded: OnRewardedAdLoadedEvent(); break;
            case VideoEvent.LoadFailed: OnRewardedAdLoadFailedEvent(); break;
            case VideoEvent.Displayed: Time.Scale = 0; break;
            case VideoEvent.FailedToDisplay: OnRewardedAdFailedToDisplayEvent(); break;
            case VideoEvent.Hidden: OnRewardedAdHiddenEvent(); break;
            case VideoEvent.Rewarded: OnRewardedAdReceivedRewardEvent(); break;
        }
    }

    void OnRewardedAdLoadedEvent()
    {
        rewardedRetryAttempt = 0;
        IsVideoReady.Value = true;
    }

    void OnRewardedAdLoadFailedEvent()
    {
        rewardedRetryAttempt++;
        AdsAnalystic.Instance.LoadAdsFail(AdsAnalystic.AdsType.Video);
        // Counted up first, so the waits go 2, 4, 8 and stay at 64 from the sixth failure in a
        // row. A successful load starts them over.
        this.After(1 << Math.Min(MostRetryDoublings, rewardedRetryAttempt), LoadVideoAds);
    }

    void OnRewardedAdFailedToDisplayEvent()
    {
        OnRewardedAdHiddenEvent();
        failcallback?.Invoke();
    }

    void OnRewardedAdHiddenEvent()
    {
        Time.Scale = 1;
        LoadVideoAds();
    }

    void OnRewardedAdReceivedRewardEvent()
    {
        // Time runs again before the reward is paid. VideoCard reports Hidden right after, so this
        // handler runs twice for a paid video.
        OnRewardedAdHiddenEvent();
        callbackAds?.Invoke();
    }

    // A source that was started without a network may need starting again once there is one.
    IEnumerator<Wait> WaitInternetConnection(HttpMessageHandler network)
    {
        while (true)
        {
            var probe = Reaches(network, ProbeAddress!);
            yield return Wait.For(probe);
            // A request that throws leaves a faulted task, which counts like a refused one: wait,
            // then probe again.
            if (probe is { IsCompletedSuccessfully: true, Result: true }) break;
            yield return Wait.Seconds(ProbeRetrySeconds);
        }
        if (!Videos.IsInitialised) Videos.Start(_sdkKey);
    }

    static async Task<bool> Reaches(HttpMessageHandler network, string address)
    {
        // The handler belongs to the host and serves every probe, so the client must not dispose
        // it.
        using var client = new HttpClient(network, disposeHandler: false);
        using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
        return response.IsSuccessStatusCode;
    }
}
