namespace Tidewick.Game;

/// <summary>The variations that exist, and the player's experiment group. No group is ever assigned, so none of them applies.</summary>
public static class ABTTests
{
    const string NoGroup = "N/A";

    public static SkillTreeVariation SkillTreeA { get; } = new("a_032519");
    public static SkillTreeVariation SkillTreeB { get; } = new("b_032519");

    public static string? cachedCurrentExperimentGroup { get => Run.Slot<Assignment>().Group; set => Run.Slot<Assignment>().Group = value; }

    public static string CurrentExperimentGroup =>
        cachedCurrentExperimentGroup is { Length: > 0 } group ? group : cachedCurrentExperimentGroup = NoGroup;

    sealed class Assignment
    {
        public string? Group;
    }
}
