namespace Tidewick.Workbench;

// Ways through the quest chain.
public sealed partial class GameDriver
{
    /// <summary>Raises the skill that the current quest watches to its goal, for free.</summary>
    public void CompleteQuest()
    {
        Run.Enter();
        var quest = QuestManager.Instance.CurrentQuest ?? throw new DriveException("The quest chain is finished");
        if (quest.skill.GetExtraInfo().CacheCurrentLevelAsBigInteger && !quest.IsCompleted) quest.skill.SetCurrentLevelAsLong(quest.Goal, LLevelV2Change.LevelUpFree);
        while (!quest.IsCompleted)
            if (!quest.skill.LevelUpForFree()) throw new DriveException($"{quest} asks for more than {quest.skill} can reach");
        Frame();
    }

    /// <summary>Opens the quest notice and clicks its button.</summary>
    public void ClaimQuest()
    {
        Tap("QuestSlot/Icon");
        Tap("DialogCanvas/INoticeV2QuestDialog/Claim");
        Wait(0.3);
    }

    /// <summary>Relaunches with the named quest current and nothing counted towards it. Those before it count as claimed, unpaid.</summary>
    public void SkipToQuest(string name)
    {
        Run.Enter();
        var (chain, quest) = (QuestManager.Instance, QuestCatalogue.Get(name));
        chain.questSkill.SetCurrentLevel(chain.quests.IndexOf(quest), LLevelV2Change.Initialization);
        quest.Activate(isStartup: false);
        Relaunch();
        DismissCrewOffer();
    }

    /// <summary>Closes the offer of the first crew member, which a launch after the first quest opens by itself.</summary>
    public void DismissCrewOffer()
    {
        if (!TryWaitUntil(() => Sees("DialogCanvas/INoticeV2NewCrewDialog/Frame/Close"), 1)) return;
        Tap("DialogCanvas/INoticeV2NewCrewDialog/Frame/Close");
        Wait(0.5);
    }
}
