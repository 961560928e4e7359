namespace Tidewick.Workbench;

/// <summary>The pace a new player should meet, as figures of a bot's run.</summary>
public static class Pacing
{
    /// <summary>The depth levels whose arrival days are held to bounds.</summary>
    public const int EarlyLevel = 5, MiddleLevel = 10;

    /// <summary>The figures of the first hour: what a test holds the game to on every build.</summary>
    public static List<Figure> FirstHour(PacingRecord run) =>
    [
        Seconds(run, "first upgrade", run.FirstUpgrade, atMost: 90),
        Seconds(run, "whole interface", run.WholeInterface, atMost: 6 * 60),
        Seconds(run, "first step deeper", run.FirstDepth, atMost: 12 * 60),
        new($"seed {run.Seed}: longest stretch of the first hour with nothing to buy or claim", run.LongestIdleStretch, "s", AtMost: 3 * 60),
        new($"seed {run.Seed}: videos in one sitting", run.MostVideosInASitting, "", AtMost: 3),
        new($"seed {run.Seed}: quests that could not be done when given", run.QuestFaults.Count, "", AtMost: 0, Detail: string.Join("; ", run.QuestFaults.Take(3))),
        // Whether it comes within the hour or later, the first prestige must not come before half an hour.
        new($"seed {run.Seed}: first prestige, if any yet", (run.FirstPrestige ?? double.PositiveInfinity) / 60, "minutes of play", AtLeast: 30),
    ];

    /// <summary>The figures of the whole run, the first hour's among them.</summary>
    public static List<Figure> Whole(PacingRecord run)
    {
        return
        [
            .. FirstHour(run).Where(figure => !figure.Name.EndsWith("if any yet", StringComparison.Ordinal)),
            new($"seed {run.Seed}: first prestige", (run.FirstPrestige ?? double.PositiveInfinity) / 60, "minutes of play", 30, 90),
            Day(run, EarlyLevel, atLeast: double.NegativeInfinity, atMost: 3),
            Day(run, MiddleLevel, atLeast: 5, atMost: 14),
            Day(run, run.LastLevel, atLeast: 21, atMost: 60),
            new($"seed {run.Seed}: quests claimed", run.QuestsClaimed, $"of {run.QuestCount}", run.QuestCount, Detail: run.QuestLeft is { } left ? $"stopped at {left}" : ""),
            new($"seed {run.Seed}: gated features still shut", run.FeaturesShut.Count, "", AtMost: 0, Detail: string.Join(", ", run.FeaturesShut)),
            new($"seed {run.Seed}: texts that overflow or fault", run.TextFaults.Count, "", AtMost: 0, Detail: string.Join("; ", run.TextFaults.Take(3))),
            // The money text names powers of ten up to 78, and shows three digits before the point.
            new($"seed {run.Seed}: digits of the largest amount", run.LargestAmountDigits, "", AtMost: 81),
            new($"seed {run.Seed}: races run", run.Races.Count, "", AtLeast: 2),
            .. run.Races.SelectMany(race => Race(run, race)),
        ];
    }

    /// <summary>A race played as the bot plays it ends among the prizes, against a field whose best is a match for it.</summary>
    static IEnumerable<Figure> Race(PacingRecord run, PacingRecord.RaceResult race)
    {
        var name = $"seed {run.Seed}: the race of day {Figure.Text(race.Days)}";
        yield return new($"{name}, place", race.Place, $"of {race.Rivals.Count + 1}", AtMost: 15);
        var best = race.Rivals.DefaultIfEmpty(0).Max();
        yield return new($"{name}, the best rival's score beside the player's", race.Score <= 0 ? 0 : best / race.Score, "times", AtLeast: 0.1);
    }

    static Figure Seconds(PacingRecord run, string name, double? seconds, double atMost) =>
        new($"seed {run.Seed}: {name}", seconds ?? double.PositiveInfinity, "s of play", AtMost: atMost, Detail: seconds is null ? "never" : "");

    static Figure Day(PacingRecord run, int level, double atLeast, double atMost) =>
        new($"seed {run.Seed}: depth level {level}", run.DepthReached.TryGetValue(level, out var day) ? day : double.PositiveInfinity, "days",
            atLeast, atMost, Detail: run.DepthReached.ContainsKey(level) ? "" : $"never; the deepest was {run.DepthReached.Keys.DefaultIfEmpty(0).Max()}");
}
