namespace Tidewick.Game;

/// <summary>Keeps its node just outside an edge of the screen, by default at its middle, facing in, whatever the zoom.</summary>
public sealed class ScreenEdgeAnchor : Component
{
    /// <summary><see cref="Anchor.Left"/>, <see cref="Anchor.Right"/>, <see cref="Anchor.Top"/> or <see cref="Anchor.Bottom"/>.</summary>
    public required Vector2 Edge { get; init; }

    /// <summary>World units: enough to hide a giant, which is drawn 2.7 times as long, and less than a creature's out-of-screen margins.</summary>
    public float Beyond { get; init; } = 1.4f;

    /// <summary>How far from the middle of the edge, as a share of its length: negative towards the left or the bottom.</summary>
    public float Along { get; init; }

    protected override void OnFirstFrame() => Follow();

    protected override void OnLateFrame() => Follow();

    void Follow()
    {
        var outwards = (Edge - Anchor.Centre) * 2;
        var point = Edge + (outwards.Y != 0 ? new Vector2(Along, 0) : new Vector2(0, Along));
        var onEdge = new Vector2(
            float.Lerp(CAM_Movement.LeftX, CAM_Movement.RightX, point.X), float.Lerp(CAM_Movement.BottomY, CAM_Movement.TopY, point.Y));
        Node.Position = (onEdge + outwards * Beyond).WithZ(Node.Position.Z);
        Node.Up = -outwards.WithZ();
    }
}
