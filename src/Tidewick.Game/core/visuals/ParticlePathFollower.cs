namespace Tidewick.Game;

/// <summary>Moves a node round and round a ring of points.</summary>
public sealed class ParticlePathFollower : Component
{
    public required IReadOnlyList<Node> pathPoints { get; init; }
    public required Node follower { get; init; }

    /// <summary>The seconds that a leg takes.</summary>
    public float speed { get; init; } = 0.5f;

    public int currentPathIndex { get; set; }

    protected override void OnFirstFrame()
    {
        follower.KillTweens();
        StartLeg();
    }

    protected override void OnDestroy() => follower.KillTweens();

    void StartLeg() => follower.TweenMove(pathPoints[currentPathIndex % pathPoints.Count].Position, speed).Ease(Ease.Linear).OnComplete(() =>
    {
        if (++currentPathIndex >= pathPoints.Count) currentPathIndex = 0;
        StartLeg();
    });
}
