namespace Tidewick.Game;

/// <summary>Opens the chart at the player's depth, and winds it on when the boat goes deeper.</summary>
public sealed class ChartScroller : Component
{
    const float WindSeconds = 0.9f;

    public required ScrollView Chart { get; init; }
    public required Skill Depth { get; init; }

    /// <summary>The chart's length from one depth to the next, in view units.</summary>
    public required float Stride { get; init; }

    float Position => MathEx.Clamp01(Depth.CurrentLevel * Stride / (Chart.Content.Size.Y - Chart.Viewport.Size.Y));

    protected override void OnCreate() => Depth.OnSkillLevelUp += (_, _) => Wind();

    protected override void OnEnable() => Chart.VerticalPosition = Position;

    protected override void OnDisable() => Tween.Kill(this);

    void Wind()
    {
        if (!IsActiveAndEnabled) return;
        Tween.Kill(this);
        Tween.To(() => Chart.VerticalPosition, at => Chart.VerticalPosition = at, Position, WindSeconds).Ease(Ease.InOutCubic).Target(this);
    }
}
