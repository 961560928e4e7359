namespace Tidewick.Game;

/// <summary>One rocket of a volley. Its art lights its own trail and burst; the rocket only moves, sounds and brings up the catch.</summary>
public sealed class NewBombsBehaviour : BasisBombRocket
{
    const float ZoomShare = 0.3f, RestingZoomShare = 0.25f;

    public required NewBombsSpawner spawner { get; init; }

    /// <summary>Run once, after the last creature.</summary>
    public Action? onBomFinish { get; set; }

    protected override void OnFirstFrame()
    {
        // The camera's size over itself, as the rocket was drawn for: always 1.2.
        var zoom = CAM_Movement.Instance.Zoom;
        Node.LocalScale = Vector3.One * (zoom * ZoomShare / (zoom * RestingZoomShare));
        base.OnFirstFrame();
    }

    protected override void SpawnOne() => spawner.Spawn();

    protected override void OnLastFish()
    {
        var finished = onBomFinish;
        onBomFinish = null;
        finished?.Invoke();
    }
}
