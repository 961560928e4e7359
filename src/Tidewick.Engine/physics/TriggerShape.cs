/*
 * Keeps a circle in world units and tests two of them for overlap.
 */
namespace Tidewick.Engine;

/// <summary>A circle in the world.</summary>
readonly struct TriggerShape(Vector2 centre, float radius)
{
    readonly Vector2 centre = centre;
    readonly float radius = radius;

    public static TriggerShape Circle(Vector2 centre, float radius) => new(centre, radius);

    public bool Touches(in TriggerShape other)
    {
        var reach = radius + other.radius;
        // Comparing squares spares a root, and mere contact counts: radii 1 and 2 touch at
        // distance 3.
        return Vector2.DistanceSquared(centre, other.centre) <= reach * reach;
    }
}
