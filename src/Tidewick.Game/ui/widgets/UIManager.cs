namespace Tidewick.Game;

/// <summary>Brings a canvas into the scene on its first frame.</summary>
public sealed class UIManager : Component
{
    public required ITemplate<Canvas> MainScreenCanvas { get; init; }
    public bool isSpawnActive { get; init; } = true;

    protected override void OnFirstFrame()
    {
        if (isSpawnActive) MainScreenCanvas.Instantiate();
    }
}
