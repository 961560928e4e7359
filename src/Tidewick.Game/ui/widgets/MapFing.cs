namespace Tidewick.Game;

/// <summary>A pointing finger that hides itself at the next release of the pointer.</summary>
public sealed class MapFing : Component
{
    IDisposable? releases;
    bool survivesRelease;

    /// <summary>Shows the finger; if it is showing already, keeps it through one more release.</summary>
    public void SetOpen()
    {
        if (Node.ActiveSelf) survivesRelease = true;
        else Node.SetActive(true);
    }

    protected override void OnEnable()
    {
        survivesRelease = false;

        // Clicks are handled before the frame's streams, and the one that brings the finger must not take it away.
        var shownInFrame = Time.FrameCount;
        releases = Streams.EveryFrame().Where(_ => Input.PointerUp && Time.FrameCount != shownInFrame).Subscribe(_ =>
        {
            Node.SetActive(survivesRelease);
            survivesRelease = false;
        });
    }

    protected override void OnDisable() => releases?.Dispose();
}
