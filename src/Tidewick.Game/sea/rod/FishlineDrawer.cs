namespace Tidewick.Game;

/// <summary>Keeps a world-space line running through its anchors.</summary>
public sealed class FishlineDrawer : Component
{
    public required IReadOnlyList<Node> points { get; init; }
    public required Line lineRenderer { get; init; }

    public void UpdateLinePositions()
    {
        while (lineRenderer.Points.Count < points.Count) lineRenderer.Points.Add(default);
        for (var i = 0; i < points.Count; i++) lineRenderer.Points[i] = points[i].Position.XY();
    }

    protected override void OnFirstFrame()
    {
        foreach (var anchor in points) anchor.Get<Sprite>()?.Enabled = false;
        UpdateLinePositions();
    }

    // Late, so that the line leaves the rod's tip where this frame's animation has put it.
    protected override void OnLateFrame() => UpdateLinePositions();
}
