namespace Tidewick.Game;

/// <summary>
/// The twentieth step: on the claim that makes the prestige quest the current one, the pending fishing experience is
/// topped up, the experience conversation plays, the map opens, and the overlay points at the experience display.
/// </summary>
public sealed class Guide_SliceCollectFishingExperience : Guide_SliceBase
{
    public const string FirstGatherKey = "FIRSTGATHER";
    const int ExperienceConversation = 4;
    const float EnterDelay = 0.5f;

    /// <summary>Each level is one point of fishing experience.</summary>
    public required Skill bonusFishingExperience { get; init; }

    public required Quest prestiegeQuest { get; init; }

    /// <summary>The pending experience that the top-up brings the player to.</summary>
    public int bonusPrestiegeGain { get; init; } = 100;

    public event Action? OnCompleted;

    public override void Setup()
    {
        if (Run.Find<QuestManager>() is { } quests) quests.OnQuestClaimed += Instance_OnQuestClaimed;
        if (CConversationHandler.Instance is { } conversations) conversations.OnConversationCompleted += Instance_OnConversationCompleted;
    }

    public void Instance_OnQuestClaimed(Skill questSkill, Quest claimedQuest, Quest? nextQuest)
    {
        if (nextQuest != prestiegeQuest) return;
        var pending = (int)DaravaduraExperienceHolder.Instance.TotalFishingExp;
        bonusFishingExperience.SetCurrentLevel(bonusFishingExperience.CurrentLevel + Math.Max(0, bonusPrestiegeGain - pending), LLevelV2Change.LevelUpFree);
        DelayedEnter();
    }

    public void DelayedEnter()
    {
        CConversationHandler.Instance?.TutorialCollectFishingExperiance();
        Manager.SetTutorialRaycast(true);
    }

    public void Instance_OnConversationCompleted(int conversationID)
    {
        if (conversationID != ExperienceConversation) return;
        TargerSdkSupervisorDemo.ins.AdjustEvent("Progress11_expCollect");
        MonitorManager.Instance.GoToScreen(MonitorManager.Screen.Map);
        Preferences.SetInt(FirstGatherKey, 1);
        this.After(EnterDelay, Enter);
    }

    public void ClickedOnFishingExperienceButton()
    {
        DaravaduraExperienceHolder.Instance.ToggleInfo();
        Exit();
    }

    public override void Entered() { }

    public override void Exited() => OnCompleted?.Invoke();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Run.Find<QuestManager>() is { } quests) quests.OnQuestClaimed -= Instance_OnQuestClaimed;
        if (CConversationHandler.Instance is { } conversations) conversations.OnConversationCompleted -= Instance_OnConversationCompleted;
    }
}
