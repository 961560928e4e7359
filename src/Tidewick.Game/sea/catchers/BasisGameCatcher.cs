namespace Tidewick.Game;

/// <summary>The base of all that catches. It checks once a frame, and announces each catch through the one event that pays.</summary>
public abstract class BasisGameCatcher : Component, IHasGPM
{
    const int ChecksPerMinute = 3600;

    /// <summary>Once for each collected creature, which may be read until its jump ends.</summary>
    public static event Action<VuzuvudBehaviour>? OnFishCollected
    {
        add => Run.Slot<Listeners>().Collected += value;
        remove => Run.Slot<Listeners>().Collected -= value;
    }

    /// <summary>With the catcher's place, when a try has failed.</summary>
    public static event Action<Vector3>? OnFishDropped
    {
        add => Run.Slot<Listeners>().Dropped += value;
        remove => Run.Slot<Listeners>().Dropped -= value;
    }

    /// <summary>Announces a creature that was caught and collected, by a catcher or by a firework.</summary>
    public static void NotifyFishCollected(VuzuvudBehaviour fishCollected) => Run.Slot<Listeners>().Collected?.Invoke(fishCollected);

    /// <summary>The cash of one simulated minute: a random sample, not an average.</summary>
    public virtual BigInteger GetGPM()
    {
        BigInteger total = 0;
        for (var check = 0; check < ChecksPerMinute; check++)
            if (OnCheckForCatch(isSimulation: true) is { } fish) total += fish.GetValue(isAfk: true);
        return total;
    }

    protected override void OnCreate()
    {
        OfflineTime_Manager.Instance.RegisterGPMGenerator(this);
        Streams.EveryFrame().Subscribe(_ => UpdateData()).AddTo(this);
    }

    protected override void OnDestroy() => OfflineTime_Manager.Instance.UnregisterGPMGenerator(this);

    /// <summary>Every frame, also while the node is inactive.</summary>
    protected virtual void UpdateData() => InternalCheckForCatch(isSimulation: false);

    protected VuzuvudBehaviour? InternalCheckForCatch(bool isSimulation)
    {
        var fish = OnCheckForCatch(isSimulation);
        if (isSimulation || fish is null) return fish;
        OnFishCaught(fish);
        NotifyFishCollected(fish);
        return fish;
    }

    protected void NotifyFishDropped() => Run.Slot<Listeners>().Dropped?.Invoke(Node.Position);

    /// <summary>The creature caught since the last check, if any. A simulation must leave live creatures alone.</summary>
    protected abstract VuzuvudBehaviour? OnCheckForCatch(bool isSimulation);

    /// <summary>Runs the creature's caught and collect steps.</summary>
    protected abstract void OnFishCaught(VuzuvudBehaviour fish);

    sealed class Listeners
    {
        public Action<VuzuvudBehaviour>? Collected;
        public Action<Vector3>? Dropped;
    }
}
