namespace Tidewick.Engine;

/// <summary>A circle or a turned box in the world. A box's radius is that of the circle around it.</summary>
readonly struct TriggerShape(Vector2 centre, float radius, Vector2 axis, Vector2 half)
{
    readonly Vector2 centre = centre, axis = axis, half = half;
    readonly float radius = radius;

    bool IsBox => axis != Vector2.Zero;
    Vector2 Up => new(-axis.Y, axis.X);

    public static TriggerShape Circle(Vector2 centre, float radius) => new(centre, radius, default, default);

    public static TriggerShape Box(Vector2 centre, Vector2 axis, Vector2 half) => new(centre, half.Length(), axis, half);

    public bool Touches(in TriggerShape other)
    {
        var reach = radius + other.radius;
        if (!(Vector2.DistanceSquared(centre, other.centre) <= reach * reach)) return false;
        if (!IsBox) return !other.IsBox || other.TouchesCircle(this);
        if (!other.IsBox) return TouchesCircle(other);
        return Overlaps(other, axis) && Overlaps(other, Up) && Overlaps(other, other.axis) && Overlaps(other, other.Up);
    }

    bool TouchesCircle(in TriggerShape circle)
    {
        var apart = circle.centre - centre;
        var beyond = Vector2.Abs(new(Vector2.Dot(apart, axis), Vector2.Dot(apart, Up))) - half;
        return Vector2.Max(beyond, Vector2.Zero).LengthSquared() <= circle.radius * circle.radius;
    }

    bool Overlaps(in TriggerShape box, Vector2 along) => MathF.Abs(Vector2.Dot(box.centre - centre, along)) <= Reach(along) + box.Reach(along);

    float Reach(Vector2 along) => half.X * MathF.Abs(Vector2.Dot(axis, along)) + half.Y * MathF.Abs(Vector2.Dot(Up, along));
}
