namespace Tidewick.Game;

/// <summary>The schedule's record: where the cycle stands, the unlock, and what the current phase has drawn and scored.</summary>
public sealed class FTournamentBV2SaveData
{
    /// <summary>The race window of the current cycle has closed.</summary>
    public bool isEndGame { get; set; }

    public bool isHasTournament { get; set; }

    /// <summary>The rivals of this phase have been drawn.</summary>
    public bool isAddAI { get; set; }

    /// <summary>Per rival, the largest multiplier drawn in this phase.</summary>
    public List<float> randomValue { get; set; } = [];

    /// <summary>Per rival, its row of the rival table.</summary>
    public List<int> aiID { get; set; } = [];

    /// <summary>The player's best score of the phase, as decimal text.</summary>
    public string playerScore { get; set; } = "0";

    /// <summary>Whole seconds left in the current phase.</summary>
    public long timeRemaining { get; set; }

    public int openTimes { get; set; }

    /// <summary>The index of the current cycle, as last judged.</summary>
    public int _lastTime { get; set; }
}
