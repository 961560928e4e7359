namespace Tidewick.Game;

/// <summary>Keeps its node just outside the middle of an edge of the screen, facing in, whatever the zoom.</summary>
public sealed class ScreenEdgeAnchor : Component
{
    /// <summary><see cref="Anchor.Left"/>, <see cref="Anchor.Right"/>, <see cref="Anchor.Top"/> or <see cref="Anchor.Bottom"/>.</summary>
    public required Vector2 Edge { get; init; }

    /// <summary>World units: enough to hide a giant, which is drawn 2.7 times as long, and less than a creature's out-of-screen margins.</summary>
    public float Beyond { get; init; } = 1.4f;

    protected override void OnFirstFrame() => Follow();

    protected override void OnLateFrame() => Follow();

    void Follow()
    {
        var outwards = (Edge - Anchor.Centre) * 2;
        var onEdge = new Vector2(
            float.Lerp(CAM_Movement.LeftX, CAM_Movement.RightX, Edge.X), float.Lerp(CAM_Movement.BottomY, CAM_Movement.TopY, Edge.Y));
        Node.Position = (onEdge + outwards * Beyond).WithZ(Node.Position.Z);
        Node.Up = -outwards.WithZ();
    }
}
