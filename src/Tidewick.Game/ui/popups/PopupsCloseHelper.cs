namespace Tidewick.Game;

/// <summary>A way out that forwards to whatever its layout has bound.</summary>
public sealed class PopupsCloseHelper : Component
{
    public event Action? CloseTweenScript;

    public void Close() => CloseTweenScript?.Invoke();
}
