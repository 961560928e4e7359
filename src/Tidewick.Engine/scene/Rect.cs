/*
 * Stores just a corner and a size and derives edges and centre from them on demand, with y growing
 * upwards; moving, insetting or transforming returns a new value.
 */
namespace Tidewick.Engine;

/// <summary>An upright rectangle given by its lower left corner and its size.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(width, height)) { }

    public Vector2 Max => Min + Size;
    public Vector2 Centre => Min + Size / 2;
    public float Width => Size.X;
    public float Height => Size.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    /// <summary>
    /// Edges count as inside, as in Contains, so rectangles that merely touch overlap.
    /// </summary>
    public bool Overlaps(Rect other) => Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public Rect Inset(float margin) => Inset(margin, margin, margin, margin);

    /// <summary>
    /// The bottom margin lifts the corner while the top one only takes height: 100 by 50 at (0, 0),
    /// inset by 10, 5, 20, 15, becomes 70 by 30 at (10, 15). Margins beyond the size make it
    /// negative, and Contains is then false for every point.
    /// </summary>
    public Rect Inset(float left, float top, float right, float bottom) =>
        new(Min.X + left, Min.Y + bottom, Width - left - right, Height - top - bottom);

    public Rect Moved(float x, float y) => this with { Min = Min + new Vector2(x, y) };

    /// <summary>The upright box around this rectangle after a transform.</summary>
    public Rect Transformed(in Matrix3x2 m) => Around(
        Vector2.Transform(Centre, m),
        new(MathF.Abs(m.M11 * Width) + MathF.Abs(m.M21 * Height), MathF.Abs(m.M12 * Width) + MathF.Abs(m.M22 * Height)));
}
