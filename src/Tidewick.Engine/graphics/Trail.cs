namespace Tidewick.Engine;

/// <summary>A line in the world through where its node has lately been, tapering from the newest point.</summary>
public sealed class Trail : Line
{
    readonly List<double> laidAt = [];
    Vector2? last;

    public Trail() => (WorldSpace, RoundStart, Width, WidthCurve) = (true, true, 0.2f, Curve.Linear((0, 1), (1, 0)));

    /// <summary>How long a point lasts.</summary>
    public float Seconds { get; set; } = 0.3f;

    /// <summary>How far the node must move for a new point, in world units.</summary>
    public float Spacing { get; set; } = 0.03f;

    /// <summary>Forgets the way so far: call it after a jump that should leave no streak.</summary>
    public void Clear()
    {
        Points.Clear();
        laidAt.Clear();
        last = null;
    }

    protected internal override void OnDisable() => Clear();

    protected internal override void OnLateFrame()
    {
        while (laidAt.Count > 0 && Time.Elapsed - laidAt[^1] > Seconds)
        {
            laidAt.RemoveAt(laidAt.Count - 1);
            Points.RemoveAt(laidAt.Count);
        }

        var at = Node.Position.XY();
        last ??= at;
        if (Vector2.Distance(at, last.Value) <= Spacing) return;
        if (Points.Count == 0) Lay(last.Value);
        Lay(at);
    }

    void Lay(Vector2 point)
    {
        Points.Insert(0, point);
        laidAt.Insert(0, Time.Elapsed);
        last = point;
    }
}
