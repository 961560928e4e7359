namespace Tidewick.Game;

// STAND-IN: there are no quests yet.
/// <summary>The quest chain.</summary>
public sealed class QuestManager : Component
{
    public static QuestManager Instance => Run.Get<QuestManager>();

    public Action<Skill, Quest, Quest?>? OnQuestClaimed { get; set; }
    public Quest? CurrentQuest => null;

    public int GetTaskIndex() => SkillManager.Instance.QuestSkill.CurrentLevel;

    public void OpenUpgradePage(MonitorManager.Screen screen)
    {
        if (PopupsInteractionHandler.Instance.Node.Find("UpgradeDialogHolder") is not { } holder) return;
        holder.Require<UpgradedDlgTween>().Open();
        if (screen is >= MonitorManager.Screen.ShipPage and <= MonitorManager.Screen.EquipPage)
            holder.Require<Tab_SwapBehaviour>().SetTab(screen - MonitorManager.Screen.ShipPage);
    }

    protected override void OnCreate() => Run.Publish(this);
}
