namespace Tidewick.Game;

/// <summary>
/// Runs lists of reactions at the levels of one skill. A load or a reset jumps straight to a level and runs only that level's
/// lists, so each must be complete in itself.
/// </summary>
public sealed class PerformOnLevelUp : Component
{
    public const int EveryLevel = -1;

    public required Skill ListenForLevelUp { get; init; }
    public required IReadOnlyList<LevelAndReactions> ObjectsToHandleOnLevelUp { get; init; }

    protected override void OnCreate() => SkillManager.Instance.OnSkillLevelChanged += React;

    protected override void OnDestroy() => SkillManager.Instance.OnSkillLevelChanged -= React;

    void React(Skill skill, LLevelV2Change change)
    {
        if (skill.Name != ListenForLevelUp.Name) return;
        foreach (var (level, reactions) in ObjectsToHandleOnLevelUp)
        {
            if (level >= 0 && level != skill.CurrentLevel) continue;
            foreach (var reaction in reactions) reaction.OnLevelUp(Node, skill);
        }
    }

    /// <param name="ActivateOnLevel">Any negative number means every level.</param>
    public sealed record LevelAndReactions(int ActivateOnLevel, params IReadOnlyList<ILevelUpListener> LevelUpListeners);
}
