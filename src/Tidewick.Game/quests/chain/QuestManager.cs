namespace Tidewick.Game;

// STAND-IN: there are no quests yet.
/// <summary>The quest chain.</summary>
public sealed class QuestManager : Component
{
    public static QuestManager Instance => Run.Get<QuestManager>();

    public int GetTaskIndex() => SkillManager.Instance.QuestSkill.CurrentLevel;

    protected override void OnCreate() => Run.Publish(this);
}
