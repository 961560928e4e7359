/*
 * Checks the tournament's rivals, its repeating schedule and the race's tuning against each other
 * and against the main game's skills. The game starts from the save after the tutorial. The last
 * check sets the boat skill back to level 0, which is harmless to the other test because each has
 * its own game.
 */
namespace Tidewick.Tests;

/// <summary>The tournament's shipped data: rivals a player can reach, a schedule that divides, and a race its depths can hold.</summary>
public sealed class TournamentDataTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(Saves.AfterTutorial);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_rivals_are_enough_distinct_named_and_scored_in_whole_numbers()
    {
        var rivals = FTournamentBV2AIData.Table;
        // A rival's name is a key of the language table, not the text shown.
        var texts = LanguageTable.Shipped.Rows.Select(row => row.ID).ToHashSet();
        Assert.True(rivals.Count >= 60, $"{rivals.Count} rivals");
        Assert.Distinct(rivals.Select(rival => rival.ID));
        Assert.DoesNotContain(rivals, rival => $"{rival.ID}" == UserManager.Instance.LocalUser!.LocalId);
        Assert.All(rivals, rival => Assert.Contains(rival.AIName, texts));
        // The seed is a string and must read as a positive whole number: "120" passes, while "0",
        // "012" and "1.5" fail.
        Assert.All(rivals, rival => Assert.Matches("^[1-9][0-9]*$", rival.nullSeed));
    }

    [Fact]
    public void The_schedule_and_the_race_fit_together()
    {
        var schedule = DaravaduraCompetitionSetting.Current;
        Assert.InRange(schedule.duration, 1, 100);
        Assert.InRange(schedule.cd, 1, 24);
        Assert.InRange(schedule.minute, 0, 59);
        // More than one full cycle must have passed since the start.
        Assert.True(Clock.Now - schedule.Start > schedule.CycleLength);
        Assert.True(schedule.duration > schedule.cd, "the race window is open most of each cycle");

        var race = TournamentRace.Current;
        var depth = FTournamentBV2Manager.Instance.TournamentDWLevelSkill;
        Assert.InRange(race.IncreaseDWLevelInterval, 1, race.DurationInSeconds);
        // With an interval of 5, the race's depth skill needs at least 4 levels, and no more than
        // the main game has.
        Assert.InRange(depth.MaxLevel, race.IncreaseDWLevelInterval - 1, SkillManager.Instance.DeepWaterSkill.MaxLevel);
        // A race of 300 seconds allows at most 30 between tries, which leaves room for ten.
        Assert.InRange(race.TrySpawnEveryXSeconds, 1, race.DurationInSeconds / 10);
        // The order counts too: the entries must run from SpecialTournament0 to
        // SpecialTournament4.
        Assert.Equal(Enumerable.Range(0, 5).Select(kind => $"SpecialTournament{kind}"), race.FishesAndChances.Select(entry => $"{entry.fishType}"));
        Assert.All(race.FishesAndChances, entry => Assert.InRange(entry.chance, 1, 100));

        // A race begins with no cash and buys its first boat.
        var boat = SkillManager.Instance.TierSkill;
        boat.SetCurrentLevel(0, LLevelV2Change.HardReset);
        Assert.Equal(0, boat.CostForNextLevelUp);
    }
}
