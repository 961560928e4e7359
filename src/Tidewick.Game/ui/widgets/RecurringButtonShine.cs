namespace Tidewick.Game;

/// <summary>Sweeps a streak of light from its place to the opposite side, soon after it appears and then at intervals.</summary>
public sealed class RecurringButtonShine : Component
{
    const float SweepSeconds = 0.4f;

    float startingX;

    public float delay { get; init; } = 0.5f;
    public float interval { get; init; } = 5;

    protected override void OnCreate() => startingX = Node.AnchoredPosition.X;

    protected override void OnEnable() => SetTween(delay);

    protected override void OnDisable() => this.KillTweens();

    void SetTween(float wait)
    {
        Node.AnchoredPosition = Node.AnchoredPosition with { X = startingX };
        this.TweenAnchoredX(-startingX, SweepSeconds).Delay(wait).OnComplete(() => SetTween(delay + interval));
    }
}
