namespace Tidewick.Game;

/// <summary>A pointing hand that the help panel shows; it goes away by itself after a while, or at the next press.</summary>
public sealed class HelpHand : Component
{
    public float seconds { get; init; } = 4;

    float shown;

    protected override void OnEnable() => shown = 0;

    protected override void OnFrame()
    {
        shown += Time.UnscaledDelta;
        // The press that took the shortcut comes before the hand appears, so only a later one counts.
        if (shown >= seconds || (shown > 0.3f && Input.PointerDown)) Node.SetActive(false);
    }
}
