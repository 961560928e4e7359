/*
 * Turns pointer presses and releases into events. Each checks interactable for itself, so
 * switching it off during a press also silences the release.
 */
namespace Tidewick.Game;

/// <summary>Tells the press and the release apart.</summary>
public sealed class PressReleaseButton : Component, IPressHandler
{
    public bool interactable { get; set; } = true;

    public event Action? onPressed;
    public event Action? onRelease;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (interactable) onPressed?.Invoke();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (interactable) onRelease?.Invoke();
    }
}
