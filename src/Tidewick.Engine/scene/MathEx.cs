namespace Tidewick.Engine;

/// <summary>The small arithmetic of a 2D game. Angles are degrees, anticlockwise from +x.</summary>
public static class MathEx
{
    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    /// <summary>Stays between the two ends, unlike <see cref="float.Lerp"/>.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + Normalized(to - from) * step;

    /// <summary>Wraps into [0, length), negative values too.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos, sin);
    }

    public static float AngleOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>Length 1, or zero for a vector without a direction.</summary>
    public static Vector2 Normalized(this Vector2 v) => v.LengthSquared() > 1e-10f ? Vector2.Normalize(v) : Vector2.Zero;

    /// <inheritdoc cref="Normalized(Vector2)"/>
    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() > 1e-10f ? Vector3.Normalize(v) : Vector3.Zero;

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithZ(this Vector2 v, float z = 0) => new(v, z);
}
