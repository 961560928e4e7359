namespace Tidewick.Game;

/// <summary>Brings on the octopus boss: the storm and the zoom first, then the octopus itself, which circles the boat a while.</summary>
public sealed class OctopusSpawner : BasisGameFishSpawner
{
    const float WarningSeconds = 0.5f;

    public static OctopusSpawner instance => Run.Get<OctopusSpawner>();

    /// <summary>Added to each octopus for a while after its release.</summary>
    public IReadOnlyList<ISwimBehaviour> swimBehavioursShortTime { get; init; } = [];

    /// <summary>Seconds after the release at which the patterns above take over.</summary>
    public float delayTime { get; init; } = 1;

    /// <summary>Seconds that they last.</summary>
    public float durationTime { get; init; } = 10;

    /// <summary>Starts boss mode and releases the octopus.</summary>
    public void SpawnOctopus()
    {
        CAM_Movement.Instance.BossTimeZoomStart();
        AudioManager.Instance.BossTimeStart();
        ChangeColorrHandler.BossModeColorStart();
        AudioManager.Instance.BossStormAudio();
        this.RunAfterDelay(WarningSeconds, Spawn);
    }

    protected override void OnCreate()
    {
        if (Run.Find<OctopusSpawner>() is null) Run.Publish(this);
    }

    protected override VuzuvudBehaviour GetFishToSpawn(out bool didCreate) => VuzuvudPoolManager.Instance.GetFish(FishType.OctopusBoss, out didCreate);

    protected override void ClearAndAddSpawnerSwimBehaviours(VuzuvudBehaviour fish)
    {
        base.ClearAndAddSpawnerSwimBehaviours(fish);
        if (swimBehavioursShortTime.Count > 0) fish.GetSwimBehaviourMono().AddSwimBehaviours(swimBehavioursShortTime, delayTime, durationTime);
    }

    protected override void OnFishSpawned(VuzuvudBehaviour fish)
    {
        MonitorManager.Instance.GoToScreen(MonitorManager.Screen.Tutorial);
        var manager = OctopusManager.instance;
        if (fish is OctopusBehaviour octopus) octopus.init(manager.currentHpMult, manager.lastTotalDmgRecieved);
        fish.Node.LocalScale = Vector3.One * (Camera.Main.Size / Camera.DefaultSize);
        fish.GetSwimBehaviourMono().RestartTimer();
        Release(fish, Node.Position);
    }
}
