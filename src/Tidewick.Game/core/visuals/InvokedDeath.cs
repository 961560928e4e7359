namespace Tidewick.Game;

/// <summary>Destroys its node so many game seconds after its first frame.</summary>
public sealed class InvokedDeath : Component
{
    public float timeToSuicide { get; init; } = 1;

    protected override void OnFirstFrame() => Node.Destroy(timeToSuicide);
}
