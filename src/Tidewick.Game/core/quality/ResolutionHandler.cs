namespace Tidewick.Game;

/// <summary>Keeps layouts from being cut off at the sides of a view that is taller than 9:16. The window's letterboxed view never is.</summary>
public sealed class ResolutionHandler : Component
{
    const float NarrowestAspect = 9f / 16;

    public required IReadOnlyList<CanvasScaler> canvasScalers { get; init; }
    public required Camera mainCamera { get; init; }

    /// <param name="aspect">Width over height.</param>
    public void FitTo(float aspect)
    {
        if (aspect >= NarrowestAspect) return;
        foreach (var scaler in canvasScalers) scaler.matchWidthOrHeight = 0;
    }

    protected override void OnFirstFrame() => FitTo(mainCamera.Aspect);
}
