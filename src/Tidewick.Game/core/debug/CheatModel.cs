namespace Tidewick.Game;

/// <summary>A node for the developer's own use, of which there is one and which outlives scene loads.</summary>
public sealed class CheatModel : Component
{
    public static CheatModel? instance => Run.Find<CheatModel>();

    protected override void OnCreate()
    {
        if (instance is null) Run.Publish(this);
        else Node.Destroy();
    }

    protected override void OnFirstFrame() => Scene.KeepAcrossLoads(Node);
}
