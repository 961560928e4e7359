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

    /// <summary>How far the ring reaches beyond the hole, and a little more.</summary>
    const float RingWidth = 10;

    protected override void OnLateFrame()
    {
        if (Target is not { ActiveInHierarchy: true } target || Node.Parent is not { } parent) return;
        var rect = target.WorldRect;
        if (!Matrix3x2.Invert(parent.WorldMatrix, out var toLocal)) return;
        var local = rect.Transformed(toLocal);
        var hole = Rect.Around(local.Centre, local.Size + new Vector2(2 * Margin));

        // Around a button at the screen's edge the hole gives up its margin on that side, so that the ring stays in view.
        var room = parent.Rect.Inset(RingWidth);
        var (min, max) = (Vector2.Max(hole.Min, room.Min), Vector2.Min(hole.Max, room.Max));
        if (max.X > min.X && max.Y > min.Y) hole = new(min, max - min);
        Node.LocalPosition = hole.Centre.WithZ(Node.LocalPosition.Z);
        Node.Size = hole.Size;
    }
}
