namespace Tidewick.Engine;

/// <summary>
/// Moves its node in physics steps, and is drawn gliding between them. The node always holds the true place, so
/// moving it directly is simply a teleport.
/// </summary>
public sealed class Body : Component
{
    internal int Slot = -1;

    Vector2? wantedPosition;
    float? wantedRotation;
    Pose whenAsked, before, after, parked;

    /// <summary>In the world. Setting it is a teleport.</summary>
    public Vector2 Position { get => Node.Position.XY(); set => Node.Position = value.WithZ(Node.Position.Z); }

    public float Rotation { get => Node.Angle; set => Node.Angle = value; }

    Pose Local
    {
        get => new(Node.AnchoredPosition, Node.LocalAngle);
        set => (Node.AnchoredPosition, Node.LocalAngle) = value;
    }

    /// <summary>Takes effect after this step's handlers. Of several moves and teleports, the last counts.</summary>
    public void MovePosition(Vector2 position) => (wantedPosition, whenAsked) = (position, whenAsked with { At = Node.AnchoredPosition });

    /// <inheritdoc cref="MovePosition"/>
    public void MoveRotation(float degrees) => (wantedRotation, whenAsked) = (degrees, whenAsked with { Angle = Node.LocalAngle });

    protected internal override void OnEnable()
    {
        before = after = Local;
        Run.Slot<PhysicsWorld>().Bodies.Add(this);
    }

    protected internal override void OnDisable()
    {
        (wantedPosition, wantedRotation) = (null, null);
        Run.Slot<PhysicsWorld>().Bodies.Remove(this);
    }

    internal void Move()
    {
        before = Local;
        if (wantedPosition is { } position && before.At == whenAsked.At) Position = position;
        if (wantedRotation is { } degrees && before.Angle == whenAsked.Angle) Rotation = degrees;
        (wantedPosition, wantedRotation, after) = (null, null, Local);
    }

    /// <summary>Puts the node part of the way through its last step, unless it has been moved by hand since.</summary>
    internal void BeginDrawing(float blend)
    {
        parked = Local;
        if (before == after) return;
        var turn = MathEx.Repeat(after.Angle - before.Angle + 180, 360) - 180;
        Local = new(
            parked.At == after.At ? Vector2.Lerp(before.At, after.At, blend) : parked.At,
            parked.Angle == after.Angle ? after.Angle - turn * (1 - blend) : parked.Angle);
    }

    internal void EndDrawing()
    {
        if (before != after) Local = parked;
    }

    readonly record struct Pose(Vector2 At, float Angle);
}
