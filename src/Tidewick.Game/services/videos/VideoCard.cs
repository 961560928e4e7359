namespace Tidewick.Game;

/// <summary>Plays the films in turn over a countdown. Game time stands still meanwhile, so it keeps its own.</summary>
public sealed class VideoCard : ServiceSheet
{
    // A frame that follows a minimised window must not count as watching.
    const float LongestFrameSeconds = 0.5f;

    Action<VideoEvent>? report;
    float length, watched;
    int film, shownSeconds;

    public required IReadOnlyList<Film> Films { get; init; }

    /// <summary>The weeds and bubbles behind every film.</summary>
    public required Clip Scenery { get; init; }

    public required Meter Progress { get; init; }
    public required Label Countdown { get; init; }

    public void Play(float seconds, Action<VideoEvent> reportTo)
    {
        (report, length, watched, shownSeconds) = (reportTo, seconds, 0, -1);
        film = (film + 1) % Films.Count;
        for (var i = 0; i < Films.Count; i++) Films[i].Set.SetActive(i == film);
        Show();
        ShowMoment();
        report(VideoEvent.Displayed);
    }

    public void ClickPicture() => report?.Invoke(VideoEvent.Clicked);

    public void CloseEarly() => End(rewarded: false);

    protected override void OnCreate()
    {
        Run.Publish(this);
        film = (int)(Clock.UtcNow.Ticks / TimeSpan.TicksPerMinute % Films.Count);
    }

    protected override void OnFrame()
    {
        if (!IsShowing) return;
        watched += MathF.Min(Time.UnscaledDelta, LongestFrameSeconds);
        if (watched >= length) End(rewarded: true);
        else ShowMoment();
    }

    void ShowMoment()
    {
        var share = length > 0 ? watched / length : 1;
        Progress.Share = share;
        Scenery.Sample(watched % Scenery.Seconds);
        Films[film].Clip.Sample(share * Films[film].Clip.Seconds);

        var seconds = (int)MathF.Ceiling(length - watched);
        if (seconds != shownSeconds) Countdown.Text = Stored.Text(shownSeconds = seconds);
    }

    // The card goes first, so that the reward is seen arriving.
    void End(bool rewarded)
    {
        var listener = report;
        report = null;
        Hide();
        if (rewarded) listener?.Invoke(VideoEvent.Rewarded);
        listener?.Invoke(VideoEvent.Hidden);
    }
}
