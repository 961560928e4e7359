namespace Tidewick.Game;

/// <summary>
/// Releases the rare creatures, each on a trigger of its own: long play, a night and a morning on the device's clock
/// (once a window), the winter months, the fifth depth, and three that the skills make possible. Its frame checks
/// rest while a race runs; the level-up and releases already on their way do not.
/// </summary>
public sealed class ZibspecialFishSpawner : BasisGameFishSpawner, ISaved
{
    public const int SPECIAL_FISH_1_CONSECUTIVE_PLAY_TIME_REQUIREMENT = 1800;
    public const string SPECIAL_FISH_2_DID_SPAWN_KEY = "SPECIAL_FISH_2_DID_SPAWN_KEY";
    public const string SPECIAL_MORNING_FISH_DID_SPAWN_KEY = "SPECIAL_MORNING_FISH_DID_SPAWN_KEY";
    public const int SPECIAL_FISH_3_DWLEVEL_AT_WHICH_IT_SPAWN = 5, SPECIAL_FISH_3_DELAY_UNTIL_SPAWN_SECONDS = 2, SPECIAL_FISH_3_CHANCE_FOR_SPAWN = 20;

    /// <summary>Seconds from the opening of a window to its creature.</summary>
    const float WindowDelaySeconds = 240;

    const float WinterSeconds = 500, PinkySeconds = 80, ValueFishSeconds = 40, HeartSeconds = 40;
    const int HeartDepth = 3;

    static readonly TimeSpan specialNightFishSpawnTime = new(23, 0, 0), specialNightFishSpawnEndTime = new(3, 0, 0);
    static readonly TimeSpan specialMorningFishSpawnTime = new(5, 30, 0), specialMorningFishSpawnEndTime = new(7, 30, 0);

    float specialFishConsecutiveTimer, pinkyFishSpawnTimer, fishValueFishSpawnTimer, winterFishSpawnTimer, specialHeartFishSpawnTimer;
    DateTime currentDate;

    public bool isHorisontalScreenArea { get; init; }
    public bool isVerticalScreenArea { get; init; }
    public bool isAreaOffset { get; init; }

    /// <summary>What the next <see cref="BasisGameFishSpawner.Spawn"/> releases.</summary>
    public FishType fishToSpawn { get; set; } = FishType.Special1;

    public bool specialNightFishSpawned { get; private set; }
    public bool specialMorningFishSpawned { get; private set; }

    /// <summary>While this lives, whatever is released starts where it is and heads its way.</summary>
    public Node? overrideTransform { get; private set; }

    /// <summary>Whether the time of day lies in the window, both ends included; a window may run past midnight.</summary>
    public static bool TimeBetween(DateTime datetime, TimeSpan start, TimeSpan end)
    {
        var time = datetime.TimeOfDay;
        return start < end ? start <= time && time <= end : time >= start || time <= end;
    }

    public void Save()
    {
        EEEncryptedV2PlayerPrefs.SetInt(SPECIAL_FISH_2_DID_SPAWN_KEY, specialNightFishSpawned ? 1 : 0, true);
        EEEncryptedV2PlayerPrefs.SetInt(SPECIAL_MORNING_FISH_DID_SPAWN_KEY, specialMorningFishSpawned ? 1 : 0, true);
    }

    protected override void OnCreate()
    {
        Run.Publish(this);
        currentDate = Clock.Now;

        // A flag is kept only by a start inside its window, give or take a minute.
        specialNightFishSpawned = EEEncryptedV2PlayerPrefs.GetInt(SPECIAL_FISH_2_DID_SPAWN_KEY, 0) != 0;
        if (TimeBetween(currentDate, new(3, 1, 0), new(22, 59, 0))) specialNightFishSpawned = false;
        specialMorningFishSpawned = EEEncryptedV2PlayerPrefs.GetInt(SPECIAL_MORNING_FISH_DID_SPAWN_KEY, 0) != 0;
        if (TimeBetween(currentDate, new(7, 31, 0), new(5, 29, 0))) specialMorningFishSpawned = false;

        SkillManager.Instance.DeepWaterSkill.OnSkillLevelUp += OnDeepWaterLevelUp;
    }

    protected override void OnFrame()
    {
        if (FTournamentBV2Manager.Instance.IsInsideTournament) return;
        var skills = SkillManager.Instance;

        if (QMWHelper.HasSecondsPassed(SPECIAL_FISH_1_CONSECUTIVE_PLAY_TIME_REQUIREMENT, ref specialFishConsecutiveTimer, true) && Dice.Range(0, 10) == 0)
            Release(FishType.Special1);

        var now = Clock.Now;
        if (!specialNightFishSpawned && TimeBetween(now, specialNightFishSpawnTime, specialNightFishSpawnEndTime))
        {
            this.RunAfterDelay(WindowDelaySeconds, () => Release(FishType.Special2));
            specialNightFishSpawned = true;
        }
        if (!specialMorningFishSpawned && TimeBetween(now, specialMorningFishSpawnTime, specialMorningFishSpawnEndTime))
        {
            this.RunAfterDelay(WindowDelaySeconds, () => Release(FishType.Special10));
            specialMorningFishSpawned = true;
        }

        if (currentDate.Month is 12 or 1 or 2 && QMWHelper.HasSecondsPassed(WinterSeconds, ref winterFishSpawnTimer, true)
            && QMWHelper.DidRollWithChance(skills.GetCurrentTotalValueFor<Skills.SpawnWinterChance>()))
            Release(FishType.Special9);

        var pinkySeconds = PinkySeconds - skills.GetCurrentTotalValueFor<Skills.SpawnPinkyAfterSeconds>();
        if (QMWHelper.HasSecondsPassed(pinkySeconds, ref pinkyFishSpawnTimer, true)
            && QMWHelper.DidRollWithChance(skills.GetCurrentTotalValueFor<Skills.SpawnPinkyChance>()))
        {
            // The pink one swims at the head of a shoal of its own.
            overrideTransform = ShoalSpawnerUtil.Instance.SpawnShoal().Node;
            Release(FishType.Special5);
        }

        if (QMWHelper.HasSecondsPassed(ValueFishSeconds, ref fishValueFishSpawnTimer, true)
            && QMWHelper.DidRollWithChance(skills.GetCurrentTotalValueFor<Skills.SpawnFishValueFishChance>()))
            Release(FishType.Special6);

        if (skills.DeepWaterSkill.CurrentLevel == HeartDepth && QMWHelper.HasSecondsPassed(HeartSeconds, ref specialHeartFishSpawnTimer, true)
            && QMWHelper.DidRollWithChance(skills.GetCurrentTotalValueFor<Skills.SpawnHeartFishChance>()))
            Release(FishType.Special11);
    }

    protected override void OnPause() => Save();

    protected override void OnQuit() => Save();

    protected override VuzuvudBehaviour GetFishToSpawn(out bool didCreate) => VuzuvudPoolManager.Instance.GetFish(fishToSpawn, out didCreate);

    protected override void OnFishSpawned(VuzuvudBehaviour fish)
    {
        if (overrideTransform is { IsAlive: true } leader)
        {
            (fish.Node.Angle, fish.Node.Position) = (leader.Angle, leader.Position);
            fish.ActivateSwimming();
        }
        else Release(fish, PickPlace(isHorisontalScreenArea, isVerticalScreenArea, isAreaOffset));
    }

    void Release(FishType kind)
    {
        fishToSpawn = kind;
        Spawn();
    }

    void OnDeepWaterLevelUp(Skill skill, LLevelV2Change change)
    {
        if (change != LLevelV2Change.LevelUp || skill.CurrentLevel != SPECIAL_FISH_3_DWLEVEL_AT_WHICH_IT_SPAWN) return;
        if (Dice.Range(0, 100) <= SPECIAL_FISH_3_CHANCE_FOR_SPAWN)
            this.RunAfterDelay(SPECIAL_FISH_3_DELAY_UNTIL_SPAWN_SECONDS, () => Release(FishType.Special3));
    }
}
