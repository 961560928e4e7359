namespace Tidewick.Workbench;

/// <summary>What one bot's run saw: its milestones in seconds of play, and a sample of the game every so often.</summary>
public sealed class PacingRecord(int seed)
{
    /// <summary>One look at the game. Play is seconds played in sittings; days count from the first launch.</summary>
    public sealed record Sample(double Play, double Days, int Depth, int HighestDepth, double Cash, double IncomePerMinute, long Experience, int CrownLevel);

    public int Seed { get; } = seed;
    public List<Sample> Samples { get; } = [];

    public double? FirstUpgrade { get; set; }
    public double? WholeInterface { get; set; }
    public double? FirstDepth { get; set; }
    public double? FirstPrestige { get; set; }

    /// <summary>The longest stretch of the first hour, in seconds, with nothing to buy or claim.</summary>
    public double LongestIdleStretch { get; set; }

    /// <summary>The days from the first launch at which each deep-water level was first reached.</summary>
    public SortedDictionary<int, double> DepthReached { get; } = [];

    /// <summary>The deepest level there is.</summary>
    public int LastLevel { get; set; }

    public int QuestsClaimed { get; set; }
    public int QuestCount { get; set; }
    public string? QuestLeft { get; set; }

    /// <summary>Quests that could not be done when they were given, or whose button led where they could not be done.</summary>
    public List<string> QuestFaults { get; } = [];

    /// <summary>Quests whose goal was met before they were given.</summary>
    public List<string> QuestsMetBeforeGiven { get; } = [];
    public List<string> FeaturesShut { get; } = [];
    public List<string> TextFaults { get; } = [];

    /// <summary>The largest cash and largest price met, as decimal exponents.</summary>
    public int LargestAmountDigits { get; set; }

    /// <summary>
    /// One race: the day it was run, the player's score and place, the rivals' scores as the race ended and the most each
    /// could reach in the phase, best first, and the crew that sailed.
    /// </summary>
    public sealed record RaceResult(double Days, double Score, int Place, IReadOnlyList<double> Rivals, IReadOnlyList<double> RivalCeilings, string Crew);

    public List<RaceResult> Races { get; } = [];

    public int Prestiges { get; set; }
    public int Videos { get; set; }
    public int MostVideosInASitting { get; set; }
    public List<string> Stumbles { get; } = [];
    public double RunSeconds { get; set; }
    public double Days { get; set; }
    public double Played { get; set; }
}
