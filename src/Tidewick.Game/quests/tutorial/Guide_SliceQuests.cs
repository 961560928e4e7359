namespace Tidewick.Game;

/// <summary>
/// Points at the quest icon the first time a quest is ready to be claimed, once the money step is over and the player has
/// bought an upgrade; its button opens the quest, and so does a click on the quest itself through the ring, which puts the
/// pointer away as well.
/// </summary>
public sealed class Guide_SliceQuests : Guide_SliceBase
{
    const float NextAfterSeconds = 0.5f;

    bool listening;

    public bool hasdelayed { get; private set; }
    public required Quest questToListenTo { get; init; }

    /// <summary>The id of the step that must be complete first; none when the tutorial has no such step.</summary>
    public required string? tutorialNeededToContinue { get; init; }

    /// <summary>Counts the upgrades bought; must be above level 0.</summary>
    public required Skill upgradedskill { get; init; }

    public required UIInGameNotificationList notices { get; init; }

    public void ClickNext()
    {
        if (!hasdelayed) return;
        TargerSdkSupervisorDemo.GADesignEvent_NoKey("GoalFinish_win_Appear", 0);
        Exit(false);
        InnGameNoticeManager.Instance.OpenFirstOccurrenceOfIGN<INoticeV2Quest>();
    }

    protected override void OnFirstFrame()
    {
        BasisGameCatcher.OnFishCollected += OnFishCollected;
        listening = true;
    }

    // The player opened the quest from its icon, as the hint asks: left up, the hint would come back once the quest was
    // claimed and speak of a finished quest that is no longer there.
    protected override void OnFrame()
    {
        if (isEntering && !isExiting && notices.Questitems.FirstOrDefault()?.Dialog.IsOpen == true) Exit(false);
    }

    void OnFishCollected(VuzuvudBehaviour fish)
    {
        if (Run.Find<Guide_Manager>() is not { } manager) return;
        if (tutorialNeededToContinue is { } before && !manager.IsTutorialSliceCompleted(before)) return;
        if (Run.Find<QuestManager>() is not { } quests || quests.CurrentQuest != questToListenTo || !questToListenTo.IsCompleted) return;
        if (Run.Find<MonitorManager>() is not { } navigator || !navigator.NowIsThere(MonitorManager.Screen.Main)) return;
        if (upgradedskill.CurrentLevel <= 0) return;

        manager.SetTutorialRaycast(true);
        var icon = notices.Questitems.FirstOrDefault();
        if (icon?.Dialog.IsOpen == true)
        {
            Exit(false);
            return;
        }
        StopListening();
        TargerSdkSupervisorDemo.ins.AdjustEvent("Progress6_questGuide");
        DelayInvoke(NextAfterSeconds, () => hasdelayed = true);
        if (icon is not null && MaskCircle?.Get<GuideSpot>() is { } spot) spot.Target = icon.Node;
        Enter();
    }

    protected override void StopListening()
    {
        if (!listening) return;
        BasisGameCatcher.OnFishCollected -= OnFishCollected;
        listening = false;
    }
}
