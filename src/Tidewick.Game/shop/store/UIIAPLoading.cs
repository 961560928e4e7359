namespace Tidewick.Game;

// STAND-IN: shows nothing; the billing sheet covers the game by itself.
/// <summary>The overlay that waits for a purchase.</summary>
public sealed class UIIAPLoading
{
    public static UIIAPLoading Instance => Run.Slot<UIIAPLoading>();

    public void Show() { }

    public void Hide() { }
}
