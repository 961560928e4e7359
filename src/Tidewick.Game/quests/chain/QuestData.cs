namespace Tidewick.Game;

/// <summary>A quest as it is written in content/data/quests/.</summary>
public sealed record QuestData
{
    /// <summary>The asset name, by which code and other data refer to the quest.</summary>
    public required string Name { get; init; }

    public required TextKey Title { get; init; }

    /// <summary>A text key, in which "{goal}" stands for the goal. The key also picks the hint that the Go button gives.</summary>
    public required string Description { get; init; }

    public required Skill Skill { get; init; }
    public required int Goal { get; init; }
    public Quest.QuestGoalType GoalType { get; init; }

    /// <summary>A lifetime goal counts only what is gained after the quest has begun.</summary>
    public bool RestartAfterCompletion { get; init; }

    public required int GemReward { get; init; }
    public MonitorManager.Screen Screen { get; init; }
}
