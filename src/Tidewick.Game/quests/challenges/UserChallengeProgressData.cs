namespace Tidewick.Game;

/// <summary>The stored progress of one task.</summary>
public sealed class UserChallengeProgressData
{
    public int questId { get; set; }

    /// <summary>From 0.</summary>
    public int questLv { get; set; }

    /// <summary>Counts on past the target while the reward waits.</summary>
    public int nowQuestProgress { get; set; }

    public bool canGet { get; set; }

    /// <summary>The last level has been claimed.</summary>
    public bool isComplete { get; set; }
}
