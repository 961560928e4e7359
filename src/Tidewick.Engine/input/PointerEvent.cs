namespace Tidewick.Engine;

/// <summary>Where the pointer is and where it was last pressed, both in view units.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition)
{
    /// <summary>The way the pointer has come since the press, in view units.</summary>
    public Vector2 Travel => Position - PressPosition;

    /// <summary>The pointer in a node's own space.</summary>
    public Vector2 In(Node node) => node.ToLocal(Input.ToWorld(Position).WithZ()).XY();
}
