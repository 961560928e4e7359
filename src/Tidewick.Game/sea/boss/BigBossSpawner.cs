using R3;

namespace Tidewick.Game;

/// <summary>Brings on the bosses: one to a depth when the next can be afforded, one for a quest, one for the tutorial and any that are bought.</summary>
public sealed class BigBossSpawner : BasisGameFishSpawner, ISaved
{
    const string KEY_HAS_SPAWNED_BOSS_FISH = "KEY_HAS_SPAWNED_BOSS_FISH", SpecialBossStr = "SpecialBossStr", TutorialBossStr = "TutorialBossStr";
    const float WarningSeconds = 0.5f, QuestBossSeconds = 40;
    const int WeaponLessonDepth = 2;

    /// <summary>This depth's boss has come.</summary>
    bool hasSpawnedBossFish;

    /// <summary>The quest's boss is still to be beaten, and cash brings none until then.</summary>
    bool SpecialBoss;

    bool SpecialBossComplete, TutorialBoss;
    IDisposable? questBossVisits;

    /// <summary>Rises at each reset, so that a boss announced before it stays away.</summary>
    int resets;

    public event Action? onBossSpawned;

    public static BigBossSpawner Instance => Run.Get<BigBossSpawner>();

    public Action? onBossRunAway { get; set; }
    public Action? onBossKill { get; set; }

    /// <summary>The share of the next depth's price at which the boss comes.</summary>
    public float requiredPercentUntilSpawn { get; init; } = 1;

    /// <summary>Where the tutorial's boss comes in; the spawner's own place when there is none.</summary>
    public Node? guideEntrance { get; init; }

    /// <summary>From this quest on, a boss keeps coming to the harbour until one is caught.</summary>
    public Quest? TargetQuest { get; set; }

    /// <summary>Counts every boss caught, which is what the quest's goal counts: the stars of a new kind would count any new kind.</summary>
    public Skill? bossesCaught { get; init; }

    static Skill NowMap => SkillManager.Instance.DeepWaterSkill;
    static bool IsSeaCalm => !SwimStraight.isSimulatingBoatMovement && !CAM_Movement.bossTime;

    /// <summary>Brings back the zoom, the music and the sea's colour.</summary>
    public static void EndBossTime()
    {
        CAM_Movement.Instance.BossTimeZoomEnd();
        AudioManager.Instance.BossTimeEnd();
        ChangeColorrHandler.BossmodeColorEnd();
    }

    public override void Spawn()
    {
        BeforSpawn();
        onBossSpawned?.Invoke();
        AfterWarning(base.Spawn);
    }

    /// <summary>The tutorial's fight, with the controls put away until it is won.</summary>
    public void GuideToFight()
    {
        MonitorManager.Instance.GoToScreen(MonitorManager.Screen.Tutorial);
        OctopusManager.instance.BoatMove(Camera.Main.Size * 0.5f);
        onBossKill += GoBack;
        BeforSpawn();
        AfterWarning(GuideBossSpawn);
    }

    /// <summary>Any boss that is caught settles the quest's.</summary>
    public void ResrtQuestSubscribe()
    {
        bossesCaught?.TryLevelUp();
        SpecialBoss = false;
        questBossVisits?.Dispose();
        QuestManager.Instance.OnQuestClaimed -= SpecialBossOnQuest;
        Preferences.SetInt(SpecialBossStr, 1);
        if (TutorialBoss || Dw_LProgressBehaviour.instance.GetNowIndex() != WeaponLessonDepth) return;
        Log.Error("引导Boss击杀，引导结束");
        EEEncryptedV2PlayerPrefs.SetInt(TutorialBossStr, 1, true);
    }

    /// <summary>Does nothing: the tutorial's fight is ended by <see cref="GoBack"/>.</summary>
    public void TutorialBossActionDoing() { }

    public void Save() => EEEncryptedV2PlayerPrefs.SetInt(KEY_HAS_SPAWNED_BOSS_FISH, hasSpawnedBossFish ? 1 : 0, true);

    protected override void OnCreate()
    {
        Run.Publish(this);
        SpecialBossComplete = Preferences.GetInt(SpecialBossStr, 0) == 1;
        TutorialBoss = EEEncryptedV2PlayerPrefs.GetInt(TutorialBossStr, 0) == 1;

        // Read at once as well, as the loading of the cash must not bring a second boss.
        Load();
        OfflineTime_Manager.Instance.OnUserReturnCallback += (_, _, _) => Load();
        OfflineTime_Manager.Instance.OnUserLeaveCallback += (_, isQuit) =>
        {
            if (!isQuit) Save();
        };
        RES_Manager.Instance.OnResourceChanged += OnResourceChanged;
        SkillManager.Instance.OnSkillsReset += CallOffFight;
        NowMap.OnSkillLevelUp += (_, change) => hasSpawnedBossFish &= change != LLevelV2Change.LevelUp;
    }

    protected override void OnFirstFrame()
    {
        // A save from before the count was kept had caught a boss when it set the key.
        if (SpecialBossComplete && bossesCaught is { LifetimeLevel: 0 }) bossesCaught.LevelUpForFree();
        if (SpecialBossComplete) return;
        if (QuestManager.Instance.CurrentQuest is { IsCompleted: false } quest && quest == TargetQuest) SpawnBoss();
        else QuestManager.Instance.OnQuestClaimed += SpecialBossOnQuest;
    }

    protected override VuzuvudBehaviour GetFishToSpawn(out bool didCreate) => VuzuvudPoolManager.Instance.GetBossFishAtCurrentDW(out didCreate);

    protected override void OnFishSpawned(VuzuvudBehaviour fish)
    {
        ((BigBossAttributes)fish).Reset();
        Release(fish, Node.Position);
    }

    protected override void OnReset(VuzuvudBehaviour fish) => hasSpawnedBossFish = false;

    void Load() => hasSpawnedBossFish = EEEncryptedV2PlayerPrefs.GetInt(KEY_HAS_SPAWNED_BOSS_FISH, 0) == 1;

    void BeforSpawn()
    {
        hasSpawnedBossFish = true;
        CAM_Movement.Instance.BossTimeZoomStart();
        AudioManager.Instance.BossTimeStart();
        ChangeColorrHandler.BossModeColorStart();
        AudioManager.Instance.BossStormAudio();
    }

    void AfterWarning(Action release)
    {
        var resetsBefore = resets;
        this.RunAfterDelay(WarningSeconds, () =>
        {
            if (resets == resetsBefore) release();
        });
    }

    // A race or a prestige takes a live boss back to its pool, which is neither a kill nor an escape.
    void CallOffFight()
    {
        resets++;
        if (CAM_Movement.bossTime) EndBossTime();
    }

    void OnResourceChanged(RES_Type type, BigInteger amount, BigInteger total)
    {
        if (type != RES_Type.Cash || SpecialBoss || hasSpawnedBossFish || !IsSeaCalm || MonitorManager.Instance.IsInsideTournament) return;
        if (total >= NowMap.CostForNextLevelUp.MultiplyFloat(requiredPercentUntilSpawn)) Spawn();
    }

    void SpecialBossOnQuest(Skill skill, Quest now, Quest? next)
    {
        SpecialBoss = true;
        if (next is not null && next == TargetQuest) SpawnBoss();
    }

    void SpawnBoss() => questBossVisits = Streams.Interval(QuestBossSeconds).Subscribe(_ =>
    {
        // A race sets the depth to 0 as well, and is kept free of this boss by its travel.
        if (IsSeaCalm && NowMap.CurrentLevel == 0) Spawn();
    }).AddTo(this);

    void GuideBossSpawn()
    {
        var boss = VuzuvudPoolManager.Instance.GetFish(FishType.DW3GuideFishBoss);
        onBossSpawned?.Invoke();
        ((BigBossAttributes)boss).Reset();
        Release(boss, (guideEntrance ?? Node).Position);

        // In a second fight it would otherwise start to circle before it is in view.
        boss.GetSwimBehaviourMono().RestartTimer();
        boss.GetSwimBehaviourMono().Begin();
    }

    void GoBack()
    {
        MonitorManager.Instance.GoToScreen(MonitorManager.Screen.Main);
        OctopusManager.instance.BoatMove(0);
        onBossKill -= GoBack;
        Guide_Manager.Instance.OnFightToBossGuideOver();
    }
}
