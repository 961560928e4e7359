namespace Tidewick.Game;

/// <summary>
/// Keeps the spotlight's mask over whatever it points at, and a margin larger than that thing, so that the hole in the shade follows
/// it as the interface slides. Its own scale is left to the slice's tweens.
/// </summary>
public sealed class GuideSpot : Component
{
    /// <summary>Null or hidden: the mask stays where it is.</summary>
    public Node? Target { get; set; }

    /// <summary>View units added around the target on each side.</summary>
    public float Margin { get; init; } = 24;

    protected override void OnLateFrame()
    {
        if (Target is not { ActiveInHierarchy: true } target || Node.Parent is not { } parent) return;
        var rect = target.WorldRect;
        if (!Matrix3x2.Invert(parent.WorldMatrix, out var toLocal)) return;
        var local = rect.Transformed(toLocal);
        Node.LocalPosition = local.Centre.WithZ(Node.LocalPosition.Z);
        Node.Size = local.Size + new Vector2(2 * Margin);
    }
}
