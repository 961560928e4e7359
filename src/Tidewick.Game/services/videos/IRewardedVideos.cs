namespace Tidewick.Game;

/// <summary>
/// Where rewarded videos come from. A host that has a source of its own publishes it in the run. All events are raised on
/// the main thread, and those of a video carry its advert unit.
/// </summary>
public interface IRewardedVideos
{
    static IRewardedVideos Current => Run.Find<IRewardedVideos>() ?? Run.Publish<IRewardedVideos>(new HouseVideos());

    event Action? Initialised;

    event Action<VideoEvent, string>? Happened;

    bool IsInitialised { get; }

    void Start(string key);
    void Load(string unit);
    bool IsReady(string unit);
    void Show(string unit);
}
