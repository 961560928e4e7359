/*
 * Keeps an on or off state and shows it by the image's colour and the knob's place; every change
 * goes through Set.
 */
namespace Tidewick.Game;

/// <summary>An on and off switch with a sliding knob.</summary>
public sealed class ToggleButtonBehaviour : Component
{
    const float SlideSeconds = 0.2f;

    public required Node knob { get; init; }
    public required Node activeTarget { get; init; }
    public required Node inActiveTarget { get; init; }
    public required Image image { get; init; }
    public Color activeColor { get; init; } = Palette.Green;
    public Color inActiveColor { get; init; } = Palette.Disabled;

    /// <summary>
    /// Starts true without Set having run, so the knob and colour must be placed in their on look.
    /// </summary>
    public bool isActive { get; private set; } = true;

    public void ToggelActive() => Set(!isActive);

    public void SetOn() => Set(true);

    public void SetOff() => Set(false);

    protected override void OnDestroy() => knob.KillTweens();

    void Set(bool on)
    {
        knob.KillTweens();
        // Only x is copied, so knob and targets need matching anchors. The state flips at once,
        // not when the slide ends.
        knob.TweenAnchoredX((on ? activeTarget : inActiveTarget).AnchoredPosition.X, SlideSeconds);
        (image.Color, isActive) = (on ? activeColor : inActiveColor, on);
    }
}
