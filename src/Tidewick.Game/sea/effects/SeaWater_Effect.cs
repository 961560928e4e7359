namespace Tidewick.Game;

/// <summary>The ring and the splash that a jump leaves on the water. It goes back to its pool when the ring has run out.</summary>
public sealed class SeaWater_Effect : Component, IPooledObject<SeaWater_Effect>
{
    ObjectPool<SeaWater_Effect>? pool;

    public required SeaWater_RingBehaviour RingEffect { get; init; }

    /// <summary>Plays by itself when the effect is taken from its pool.</summary>
    public required Particles SplashEffect { get; init; }

    public void Play(Vector3 at)
    {
        RingEffect.Node.Position = at with { Z = RingEffect.Node.Position.Z };
        RingEffect.startDelay = 0;
        RingEffect.Go(0);
        SplashEffect.Node.Position = at - Vector3.UnitZ;
    }

    public void OnAddedToPool(ObjectPool<SeaWater_Effect> pool) => this.pool = pool;

    public void OnRetrieved(ObjectPool<SeaWater_Effect> pool) => Node.SetActive(true);

    public void OnReturned(ObjectPool<SeaWater_Effect> pool) => Node.SetActive(false);

    protected override void OnCreate() => RingEffect.OnTweenFinished += () => pool?.ReturnObject(this);
}
