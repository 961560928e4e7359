namespace Tidewick.Game;

/// <summary>Videos of our own making, played on a card. They need no key and no network.</summary>
public sealed class HouseVideos : IRewardedVideos
{
    bool isLoading, isReady;

    public event Action? Initialised;
    public event Action<VideoEvent, string>? Happened;

    public bool IsInitialised { get; private set; }

    public void Start(string key)
    {
        IsInitialised = true;
        Initialised?.Invoke();
    }

    // A video that is watched to its end is followed by two loads, of which one will do.
    public void Load(string unit)
    {
        if (isLoading || isReady) return;
        isLoading = true;
        Streams.Timer(GameSettings.Current.VideoLoadSeconds, unscaled: true).Subscribe(_ =>
        {
            (isLoading, isReady) = (false, true);
            Happened?.Invoke(VideoEvent.Loaded, unit);
        });
    }

    public bool IsReady(string unit) => isReady;

    public void Show(string unit)
    {
        var card = isReady ? Run.Find<VideoCard>() : null;
        isReady = false;
        if (card is null) Happened?.Invoke(VideoEvent.FailedToDisplay, unit);
        else card.Play(GameSettings.Current.VideoSeconds, what => Happened?.Invoke(what, unit));
    }
}
