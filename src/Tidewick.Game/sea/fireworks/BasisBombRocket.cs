namespace Tidewick.Game;

/// <summary>
/// What both rockets share: the flight to a point with its sounds, then the wait after the burst, then the creatures, one a
/// frame, five for each whole of the attribute, and at last the rocket's own end two seconds later.
/// </summary>
public abstract class BasisBombRocket : Component
{
    const float FlightSeconds = 0.5f, FlightZ = 90, DestroyAfter = 2, LeastVolume = 0.2f, MostVolume = 0.8f;

    int currentDelay, currentSpawns;

    public required IReadOnlyList<SoundClip> launchSound { get; init; }
    public required IReadOnlyList<SoundClip> bangSound { get; init; }

    /// <summary>Frames between the burst and the first creature.</summary>
    public int delay { get; init; } = 20;

    public Vector2 targetPosition { get; private set; }
    public bool hasReachedDestination { get; private set; }
    public bool hasTriggerSelfDestruct { get; private set; }
    public int fishToSpawnFromFirework { get; private set; }

    public virtual void AnimateFirework(Vector2 target)
    {
        targetPosition = target;
        Node.LookAt2D(new Vector3(target, Node.Position.Z));
        AudioManager.Instance.OneShooter(Dice.Pick(launchSound), Dice.Range(LeastVolume, MostVolume));
        this.TweenMove(new Vector3(target, FlightZ), FlightSeconds).OnComplete(() =>
        {
            OnBurst();
            AudioManager.Instance.OneShooter(Dice.Pick(bangSound), Dice.Range(LeastVolume, MostVolume));
            hasReachedDestination = true;
        });
    }

    protected override void OnFirstFrame()
    {
        fishToSpawnFromFirework = FishFor(SkillManager.Instance.GetCurrentTotalValueFor<Skills.FireworkFishAmount>());
        SkillManager.Instance.OnSkillAttributeValueChanged += OnAttributeChanged;
        Streams.EveryFrame().Subscribe(_ => Step()).AddTo(this);
    }

    protected override void OnDestroy()
    {
        if (Run.Find<SkillManager>() is { } skills) skills.OnSkillAttributeValueChanged -= OnAttributeChanged;
        this.KillTweens();
    }

    protected virtual void OnBurst() { }

    protected abstract void SpawnOne();

    protected virtual void OnLastFish() { }

    static int FishFor(float total) => 5 * (int)total;

    void OnAttributeChanged(ISkillAttribute kind, float total)
    {
        if (kind is Skills.FireworkFishAmount) fishToSpawnFromFirework = FishFor(total);
    }

    // A rocket that is switched off on the way stops where it is.
    void Step()
    {
        if (!hasReachedDestination || !Node.ActiveInHierarchy) return;
        if (currentDelay < delay) currentDelay++;
        else if (currentSpawns < fishToSpawnFromFirework)
        {
            SpawnOne();
            if (++currentSpawns == fishToSpawnFromFirework) OnLastFish();
        }
        else if (!hasTriggerSelfDestruct)
        {
            hasTriggerSelfDestruct = true;
            this.RunAfterDelay(DestroyAfter, () => Node.Destroy());
        }
    }
}
