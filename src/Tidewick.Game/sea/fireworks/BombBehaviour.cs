namespace Tidewick.Game;

/// <summary>
/// The earlier rocket, which nothing launches. It grows with the zoom, plays its own trail and one of its bursts, and at the
/// burst switches on whatever catcher its template holds.
/// </summary>
public sealed class BombBehaviour : BasisBombRocket
{
    const float ZoomShare = 0.3f;

    public required BombSpawner spawner { get; init; }
    public required Particles ps0 { get; init; }
    public required IReadOnlyList<Particles> explosions { get; init; }
    public required Node fishCatcher { get; init; }

    public Particles? ps1 { get; private set; }

    public override void AnimateFirework(Vector2 target)
    {
        ps0.Play();
        base.AnimateFirework(target);
    }

    protected override void OnFirstFrame()
    {
        Node.LocalScale = Vector3.One * (CAM_Movement.Instance.Zoom * ZoomShare);
        ps1 = Dice.Pick(explosions);
        ps1.Node.SetActive(true);
        base.OnFirstFrame();
    }

    protected override void OnBurst()
    {
        ps0.Stop();
        ps1?.Play();
        fishCatcher.SetActive(true);
    }

    protected override void SpawnOne() => spawner.Spawn();
}
