namespace Tidewick.Game;

/// <summary>Lays the line on its node in a circle.</summary>
public sealed class FishlineCircle : Component
{
    public required int segments { get; init; }

    /// <summary>World units.</summary>
    public required float radius { get; init; }

    public void CreatePoints()
    {
        var line = Node.Require<Line>();
        line.WorldSpace = false;
        line.Points.Clear();
        for (var i = 0; i <= segments; i++) line.Points.Add(MathEx.Direction(90 - i * 360f / segments) * radius);
    }

    protected override void OnFirstFrame() => CreatePoints();
}
