namespace Tidewick.Game;

/// <summary>Leads the player along the quest chain, and keeps the counters that quests watch. All its state is skill levels.</summary>
public sealed class QuestManager : Component
{
    static Vector2 GemsStart => new(0, 2.5f);

    Tab_SwapBehaviour tabSwap = null!;

    public static QuestManager Instance => Run.Get<QuestManager>();

    public event Action<Quest>? OnQuestProgress;
    public event Action<Quest>? OnQuestCompleted;

    /// <summary>With the quest skill, the claimed quest and the next one, which is null after the last claim.</summary>
    public event Action<Skill, Quest, Quest?>? OnQuestClaimed;

    /// <summary>Something has happened that the hunts' task lists count.</summary>
    public event Action<QuestType>? challengesAction;

    /// <summary>Its level is the number of quests claimed.</summary>
    public required Skill questSkill { get; init; }

    public required List<Quest> quests { get; init; }
    public required Skill fishCollectedCount { get; init; }
    public required Skill totalTierSkillsUpgradeCount { get; init; }
    public required Skill totalCrewMemberCounts { get; init; }

    /// <summary>The level of the best crew member.</summary>
    public required Skill crewMemberLevel { get; init; }

    public required Skill wheelSpinCounterSkill { get; init; }
    public required Skill LotteryCounterSkill { get; init; }
    public required UpgradedDlgTween upgrade { get; init; }
    public required Things_Spawner thing { get; init; }

    /// <summary>Null once the chain is finished.</summary>
    public Quest? CurrentQuest => quests.ElementAtOrDefault(QuestCount);

    /// <summary>How many quests have been claimed.</summary>
    public int QuestCount => questSkill.CurrentLevel;

    /// <summary>The place of the current quest in the chain, from 0.</summary>
    public int GetTaskIndex() => QuestCount;

    /// <summary>A quest outside the chain counts as claimed.</summary>
    public bool IsClaimed(Quest quest) => quests.IndexOf(quest) < QuestCount;

    public Tab_SwapBehaviour GetTab() => tabSwap;

    public void ChallengesQuest(QuestType type) => challengesAction?.Invoke(type);

    /// <summary>Makes sure that the current quest has its notice, and that a finished chain has none.</summary>
    public void LoadQuests()
    {
        var notices = InnGameNoticeManager.Instance;
        if (notices.GetActiveNotifications(InnGameNotice.IN_GAME_NOTIFY.Quest) is [INoticeV2Quest notice, ..])
        {
            notice.Quest = CurrentQuest;
            if (CurrentQuest is null) notice.SetExpiration(0);
        }
        else if (CurrentQuest is not null)
        {
            notices.Create(new INoticeV2Quest { Quest = CurrentQuest });
        }
    }

    public void OpenUpgradePage(MonitorManager.Screen screen)
    {
        upgrade.Open();
        if (screen is >= MonitorManager.Screen.ShipPage and <= MonitorManager.Screen.EquipPage) tabSwap.SetTab(screen - MonitorManager.Screen.ShipPage);
    }

    protected override void OnCreate()
    {
        Run.Publish(this);
        tabSwap = upgrade.Node.Require<Tab_SwapBehaviour>();
    }

    protected override void OnFirstFrame()
    {
        CountPlaceInTodaysOrder();
        BasisGameCatcher.OnFishCollected += CountCatch;
        SkillManager.Instance.OnSkillLevelChanged += CountLevel;
        SpinWheel_Behaviour.OnWheelSpun += () => wheelSpinCounterSkill.TryLevelUp();
        LotteryManager._ins.OnLotteryFinish += () => LotteryCounterSkill.TryLevelUp();
        foreach (var quest in quests)
        {
            quest.OnQuestProgress += changed => OnQuestProgress?.Invoke(changed);
            quest.OnQuestCompleted += completed => OnQuestCompleted?.Invoke(completed);
            quest.OnQuestClaimed += PayAndAdvance;
        }
        CurrentQuest?.Activate(isStartup: true);
        LoadQuests();
        thing.QuestInisde(CurrentQuest);
        OnQuestClaimed += thing.QuestClaimed;
    }

    /// <summary>The order of the chain that a save's place counts in, which the save keeps beside it.</summary>
    public const string KEY_QUEST_CHAIN_ORDER = "KEY_QUEST_CHAIN_ORDER";

    /// <summary>2: the first hire moved from the second place to behind the first voyage, the sixth.</summary>
    const int ChainOrder = 2;

    /// <summary>Set while a save of the first order has claimed the hire and has not yet come to it in today's order.</summary>
    public const string KEY_QUEST_HIRE_CLAIMED_EARLY = "KEY_QUEST_HIRE_CLAIMED_EARLY";

    const string HireQuest = "FirstCrew";

    // A save of the first order that had claimed the hire and not yet the voyage counts one quest more than it has claimed
    // in today's order: it takes up again at the first of those it had not claimed. The hire it had claimed is passed over
    // when the chain comes to it after the voyage, so that its gems are paid once.
    void CountPlaceInTodaysOrder()
    {
        if (EEEncryptedV2PlayerPrefs.GetInt(KEY_QUEST_CHAIN_ORDER, 1) < ChainOrder && questSkill.CurrentLevel is >= 2 and <= 5)
        {
            questSkill.SetCurrentLevel(questSkill.CurrentLevel - 1, LLevelV2Change.Initialization);
            EEEncryptedV2PlayerPrefs.SetInt(KEY_QUEST_HIRE_CLAIMED_EARLY, 1, true);
        }
        EEEncryptedV2PlayerPrefs.SetInt(KEY_QUEST_CHAIN_ORDER, ChainOrder, true);
        PassOverHireClaimedEarly();
    }

    void PassOverHireClaimedEarly()
    {
        if (CurrentQuest?.Name != HireQuest || EEEncryptedV2PlayerPrefs.GetInt(KEY_QUEST_HIRE_CLAIMED_EARLY) != 1) return;
        questSkill.SetCurrentLevel(QuestCount + 1, LLevelV2Change.Initialization);
        EEEncryptedV2PlayerPrefs.SetInt(KEY_QUEST_HIRE_CLAIMED_EARLY, 0, true);
    }

    void PayAndAdvance(Quest claimed)
    {
        var (index, gems) = (QuestCount, claimed.GemReward);
        var change = new RES_ChangeData($"contentId_quest_{index}", $"Quest {index}", gems, RES_Type.Gems, RES_ChangeType.Earn, RES_ChangeReason.QuestReward);
        gems_GainVisual.Instance.GainGems(gems, GemsStart, change);
        TargerSdkSupervisor.GADesignEvent_NoKey($"Quest_takeReward_{index}", -1000);
        questSkill.TryLevelUp();
        PassOverHireClaimedEarly();

        var next = CurrentQuest;
        OnQuestClaimed?.Invoke(questSkill, claimed, next);
        if (next is null) return;
        next.Activate(isStartup: false);
        InnGameNoticeManager.Instance.Create(new INoticeV2Quest { Quest = next });
    }

    void CountCatch(VuzuvudBehaviour fish)
    {
        fishCollectedCount.TryLevelUp();
        ChallengesQuest(QuestType.anyFish);
        if (fish.FishInfo.FishType == FishType.DWOctopus) ChallengesQuest(QuestType.octopus);
        if (VuzuvudPoolManager.Instance.FishIsSpecial(fish)) ChallengesQuest(QuestType.rareFish);
    }

    void CountLevel(Skill skill, LLevelV2Change change)
    {
        if (change == LLevelV2Change.LevelUp && skill.IsTierSkill) totalTierSkillsUpgradeCount.TryLevelUp();
        if (skill.List != SkillList.Crew) return;
        if (skill.CurrentLevel == 1) totalCrewMemberCounts.TryLevelUp();
        if (skill.CurrentLevel > crewMemberLevel.CurrentLevel) crewMemberLevel.TryLevelUp();
    }
}
