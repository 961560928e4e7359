using System.Runtime.InteropServices;

namespace Tidewick.Engine;

/// <summary>A band through a row of points, whose width may change along the way.</summary>
public class Line : Graphic
{
    // A width curve is sampled at least this often over the whole length.
    const int WidthSamples = 32;

    readonly List<(Vector2 At, float Width)> spine = [];

    public List<Vector2> Points { get; init; } = [];

    /// <summary>The points and the width are in world units, whatever the node does.</summary>
    public bool WorldSpace { get; set; }

    public float Width { get; set; } = 0.05f;

    /// <summary>A factor on the width, from time 0 at the first point to 1 at the last.</summary>
    public Curve? WidthCurve { get; set; }

    /// <summary>A factor on the alpha at the last point, reached evenly from the first.</summary>
    public float EndAlpha { get; set; } = 1;

    public bool RoundStart { get; set; }

    protected internal override void Draw(Painter painter)
    {
        var length = 0f;
        for (var i = 1; i < Points.Count; i++) length += Vector2.Distance(Points[i - 1], Points[i]);
        if (length is not > 0) return;

        spine.Clear();
        spine.Add((Points[0], WidthAt(0)));
        var along = 0f;
        for (var i = 1; i < Points.Count; i++)
        {
            var share = Vector2.Distance(Points[i - 1], Points[i]) / length;
            if (share == 0) continue;
            var pieces = WidthCurve is null ? 1 : MathF.Ceiling(share * WidthSamples);
            for (var piece = 1; piece <= pieces; piece++)
                spine.Add((Vector2.Lerp(Points[i - 1], Points[i], piece / pieces), WidthAt(along + share * piece / pieces)));
            along += share;
        }

        if (WorldSpace) painter.UseWorldSpace();
        painter.Ribbon(CollectionsMarshal.AsSpan(spine), Color, EndAlpha, RoundStart);
    }

    float WidthAt(float along) => MathF.Max(0, Width * (WidthCurve?.Evaluate(along) ?? 1));
}
