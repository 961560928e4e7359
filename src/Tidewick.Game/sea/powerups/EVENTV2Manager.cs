namespace Tidewick.Game;

/// <summary>
/// The power-ups, and a few chores of the main scene: the shoal power-up and the timed shoals, the auto-catch circles, the
/// lobster hand's cage, the first crew member, the sea's colour at each depth, the first new-crew dialog after the second
/// conversation, the wheel's value notice, and the save-all at the quit.
/// </summary>
public sealed class EVENTV2Manager : Component
{
    const string KEY_CLAIMED_CHRISTMAS_PRESENT_DAY = "KEY_CLAIMED_CHRISTMAS_PRESENT_DAY";
    const int NewCrewConversation = 2;
    const float ShadeLockSeconds = 0.5f;

    float autoCatcherTimer, spawnShoalTimer;

    /// <summary>The power-up's skill, the shoal spawner's template and the holder of the shoal's start positions.</summary>
    public required Tuple<Skill, ITemplate<StimulateSpawner>, Node?> shoalSkill { get; init; }

    /// <summary>The power-up's skill and its catch circles, which start switched off.</summary>
    public required Tuple<Skill, IReadOnlyList<CircleCatcher>> autoFishSkill { get; init; }

    /// <summary>The crew member who brings a lobster cage; none while the crew has no such hand.</summary>
    public Skill? crewCatchLobster { get; init; }

    /// <summary>Unlocked when <see cref="questFirstAvailable"/> is claimed.</summary>
    public required Skill crewFirstAvailable { get; init; }

    public required Quest questFirstAvailable { get; init; }

    public bool isAutoCatchersActive { get; private set; }
    public INoticeV2FishValueBonus? fishValueBonusNotification { get; private set; }

    /// <summary>Kept for the Christmas calendar; nothing here changes it.</summary>
    public int lastClaimedChristmasPresentDay { get; private set; }

    protected override void OnCreate() =>
        lastClaimedChristmasPresentDay = EEEncryptedV2PlayerPrefs.GetInt(KEY_CLAIMED_CHRISTMAS_PRESENT_DAY, 0);

    protected override void OnFirstFrame()
    {
        var skills = SkillManager.Instance;
        if (skills.TierSkill.CurrentLevel == 0) skills.TierSkill.SetCurrentLevel(1, LLevelV2Change.LevelUp);

        questFirstAvailable.OnQuestClaimed += UnlockFirstCrewMember;
        if (crewCatchLobster is not null) crewCatchLobster.OnSkillActivation += _ => BringLobsterCage();
        shoalSkill.TupleOne.OnSkillActivation += _ => CreateStimSpawner(Whole<Skills.ShoalPowerUp>());
        autoFishSkill.TupleOne.OnSkillActivation += _ => SwitchAutoCatchers(true);
        skills.DeepWaterSkill.OnSkillLevelUp += (depth, _) => ColourSea(depth);
        ColourSea(skills.DeepWaterSkill);

        if (shoalSkill.TupleThree is null) Log.Warning("Missing TupleThree reference in inspector. (Not there because it didn't get commited properly!");

        fishValueBonusNotification = InnGameNoticeManager.Instance
            .GetActiveNotifications(InnGameNotice.IN_GAME_NOTIFY.FishValueBonus).OfType<INoticeV2FishValueBonus>().FirstOrDefault();
        fishValueBonusNotification?.Refresh(skills.FishValueBonusSkill);

        if (CConversationHandler.Instance is { } conversations) conversations.OnConversationCompleted += OnConversationCompleted;
        Streams.EveryFrame().Subscribe(_ => UpdateData()).AddTo(this);
    }

    protected override void OnPause() => EEEncryptedV2PlayerPrefs.SetInt(KEY_CLAIMED_CHRISTMAS_PRESENT_DAY, lastClaimedChristmasPresentDay, true);

    protected override void OnQuit()
    {
        if (LaunchAndDataManager.Instance is not { } loader) return;
        loader.SaveDataToCache();
        Preferences.Flush();
    }

    static int Whole<TKind>() where TKind : ISkillAttribute => (int)SkillManager.Instance.GetCurrentTotalValueFor<TKind>();

    // The tier's skills recount the flag at every balance, so it is announced at once.
    void UnlockFirstCrewMember(Quest quest)
    {
        crewFirstAvailable.IsUnlocked = true;
        crewFirstAvailable.UpdateData();
    }

    void BringLobsterCage()
    {
        var cage = new INoticeV2Lobster();
        cage.RanomizeContentInCage();
        InnGameNoticeManager.Instance.Create(cage);
    }

    void CreateStimSpawner(int fishAmount)
    {
        var shoal = shoalSkill.TupleTwo.Instantiate(Node);
        shoal.Init(shoalSkill.TupleThree);
        shoal.Activate(fishAmount);
    }

    void SwitchAutoCatchers(bool on)
    {
        foreach (var circle in autoFishSkill.TupleTwo) circle.Node.SetActive(on);
        isAutoCatchersActive = on;
    }

    static void ColourSea(Skill depth)
    {
        var colour = SeaColours.Of(depth);
        if (depth.CurrentLevel == 0) ChangeColorrHandler.SetColor(colour);
        else ChangeColorrHandler.TweenToColor(colour, 3);
    }

    void OnConversationCompleted(int id)
    {
        if (id != NewCrewConversation) return;
        var popups = PopupsInteractionHandler.Instance;
        popups.DisableCloseByClickingShade = true;
        InnGameNoticeManager.Instance.OpenFirstOccurrenceOfIGN<IGNNewCrew>();
        this.RunAfterDelay(ShadeLockSeconds, () => popups.DisableCloseByClickingShade = false);
    }

    void UpdateData()
    {
        if (isAutoCatchersActive && QMWHelper.HasSecondsPassed(SkillManager.Instance.GetCurrentTotalValueFor<Skills.AutoFishPowerUp>(), ref autoCatcherTimer))
            SwitchAutoCatchers(false);
        if (QMWHelper.HasSecondsPassed(SkillManager.Instance.GetCurrentTotalValueFor<Skills.ShoalAfterSeconds>(), ref spawnShoalTimer)
            && QMWHelper.DidRollWithChance(SkillManager.Instance.GetCurrentTotalValueFor<Skills.ShoalSpawnChance>()))
            CreateStimSpawner(Whole<Skills.ShoalAmount>());
    }

    /// <summary>Two things that the editor keeps together.</summary>
    public sealed record Tuple<T1, T2>(T1 TupleOne, T2 TupleTwo);

    /// <summary>Three things that the editor keeps together.</summary>
    public sealed record Tuple<T1, T2, T3>(T1 TupleOne, T2 TupleTwo, T3 TupleThree);
}
