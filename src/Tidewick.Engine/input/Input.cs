namespace Tidewick.Engine;

/// <summary>The pointer and the keys as they are in this frame. The left mouse button is the finger.</summary>
public static class Input
{
    static InputFeed Feed => Run.Current.Input;

    /// <summary>In view units, from the lower left.</summary>
    public static Vector2 PointerPosition => Feed.Polled.Position;

    public static Vector2 PointerWorld => ToWorld(PointerPosition);

    /// <summary>Never in the same frame as <see cref="PointerUp"/>: the release of a very quick click is told a frame later.</summary>
    public static bool PointerDown => Feed.PolledChanged && Feed.Polled.Held;

    /// <summary>From the frame of the press up to, but not in, the frame of the release.</summary>
    public static bool PointerHeld => Feed.Polled.Held;

    public static bool PointerUp => Feed.PolledChanged && !Feed.Polled.Held;

    /// <summary>Whether a graphic that takes the pointer lies under it.</summary>
    public static bool IsOverInterface => Feed.Polled.OverInterface;

    public static bool KeyDown(Key key) => Feed.KeysDown.Contains(key);
    public static bool KeyUp(Key key) => Feed.KeysUp.Contains(key);

    internal static Vector2 ToWorld(Vector2 viewPoint) => Camera.Seen.Min + viewPoint / View.Size * Camera.Seen.Size;
}
