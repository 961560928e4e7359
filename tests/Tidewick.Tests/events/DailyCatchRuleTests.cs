/*
 * Checks how a daily table turns a day number into a row and a row into a gift, and how the daily
 * manager picks its big days from the saved streak. Most tests build a small table in memory and
 * ask it for a row or a rolled gift, so the expected result can be worked out by hand. The last
 * two run over the shipped daily and calendar rows and guard the data itself. xUnit builds the
 * class anew for each case, so each starts its own game, which the managers behind the tables
 * need, and disposes of it afterwards.
 */
namespace Tidewick.Tests;

/// <summary>The rules of the daily table and the streak that a long run would take weeks to show.</summary>
public sealed class DailyCatchRuleTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(Saves.AfterTutorial);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Builds a row with only the values a test cares about; the other fields keep their defaults.
    /// </summary>
    static Daily_Gift2ContentPossibilities Row(int day, int fishingExp = 0) => new() { AfterDayStreak = day, FishingExpProcentOfCurrent = fishingExp };

    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 1)]
    [InlineData(6, 3)]
    [InlineData(14, 14)]
    [InlineData(21, 7)]
    [InlineData(28, 14)]
    [InlineData(0, 14)]
    [InlineData(-9, 3)]
    public void A_day_takes_the_row_of_its_greatest_divisor(int day, int row)
    {
        // The row taken is the largest listed day that divides the given day without remainder.
        // Day 21 is divisible by 1, 3 and 7 but not 14, so row 7 serves it. Zero is divisible by
        // every row and takes the largest, 14, and the sign makes no difference: -9 goes to row 3.
        var table = new Daily_Gift2Rewards { dailyGiftContentPossibilities = [Row(1), Row(3), Row(7), Row(14)] };
        Assert.Equal(row, table.GetDailyGiftPossibilitiesForStreak(day)!.AfterDayStreak);
    }

    [Fact]
    public void Of_two_rows_for_one_day_the_first_serves_and_the_second_never_does()
    {
        // Both rows hold equal values, so only a comparison by reference can tell which one was
        // returned.
        var (first, second) = (Row(7), Row(7));
        var table = new Daily_Gift2Rewards { dailyGiftContentPossibilities = [Row(1), first, second] };
        Assert.Same(first, table.GetDailyGiftPossibilitiesForStreak(7));
        Assert.Same(first, table.GetDailyGiftPossibilitiesForStreak(14));
        // A day listed twice counts as one kind of day.
        Assert.Equal([1, 7], table.AvailableStreaks);
    }

    [Theory]
    [InlineData(0, new[] { 3, 7, 14 })]
    [InlineData(13, new[] { 3, 7, 14 })]
    [InlineData(14, new[] { 15, 21, 28 })]
    [InlineData(20, new[] { 15, 21, 28 })]
    [InlineData(28, new[] { 30, 35, 42 })]
    public void The_big_days_are_the_first_of_each_kind_in_the_current_fortnight(int streak, int[] days)
    {
        // The streak has to be stored before the load, since the manager takes it from the
        // preferences. Each window starts just after a multiple of 14: streaks 0 to 13 look at
        // days 1 to 14, while 14 already looks at days 15 to 28. There 15 is the first day served
        // by row 3, 21 the first by row 7 and 28 the first by row 14.
        EEEncryptedV2PlayerPrefs.SetInt(Daily_Gift2Manager.KEY_CURRENT_DAY_STREAK, streak);
        Daily_Gift2Manager.Instance.Load();
        Assert.Equal(days, Daily_Gift2Manager.Instance.GetBigRewardsDays());
    }

    [Fact]
    public void Fishing_experience_is_a_share_of_the_player_s_plus_ten_and_none_once_it_passes_32_bits()
    {
        var prestige = SkillManager.Instance.PrestigeSkill;
        var table = new Daily_Gift2Rewards { dailyGiftContentPossibilities = [Row(1, fishingExp: 10)] };
        // Ten per cent of 1000 is 100, and the fixed ten makes 110; with no experience only the
        // ten is left. Ten per cent of 30,000,000,000 is 3,000,000,000, more than an int can hold,
        // and the gift then carries 0 rather than a wrapped number.
        foreach (var (experience, expected) in new (long, int)[] { (1000, 110), (0, 10), (30_000_000_000, 0) })
        {
            prestige.SetCurrentLevelAsLong(experience, LLevelV2Change.Initialization);
            Assert.Equal(expected, table.GetDailyGiftContent(1).FishingExp);
        }
    }

    [Fact]
    public void A_spin_chance_of_0_never_gives_one_and_100_always_does_and_items_are_distinct_within_their_range()
    {
        // The unset minimum stays 0, so a roll may bring fewer than three items or none at all. An
        // item that does appear has an amount of at least 1.
        var never = new Daily_Gift2Rewards { dailyGiftContentPossibilities = [new() { AfterDayStreak = 1, DiffItems = 3, MaxItems = 2 }] };
        var always = new Daily_Gift2Rewards { dailyGiftContentPossibilities = [new() { AfterDayStreak = 1, ChanceForFreeSpin = 100 }] };
        // The gift is rolled at random, so the limits are tried over forty rolls; a single one
        // could pass by luck.
        for (var roll = 0; roll < 40; roll++)
        {
            var content = never.GetDailyGiftContent(1);
            Assert.Equal(0, content.FreeSpins);
            Assert.InRange(content.Items.Count, 0, 3);
            Assert.All(content.Items, pair => Assert.InRange(pair.Value, 1, 2));
            Assert.All(content.Items.Keys, item => Assert.Equal(Rarity.Common, item.Rarity));
            Assert.Equal(1, always.GetDailyGiftContent(1).FreeSpins);
        }
    }

    [Fact]
    public void A_grant_other_than_fireworks_in_their_season_is_dropped()
    {
        var gems = new GrantedGems { gemAmount = 5 };
        var fireworks = new GrantedConsum { consumable = BombFishingManager.Instance.Firework.Id, amount = 1 };
        var table = new Daily_Gift2Rewards { dailyGiftContentPossibilities = [new() { AfterDayStreak = 1, Grantable = gems }, new() { AfterDayStreak = 2, Grantable = fireworks }] };
        Assert.Null(table.GetDailyGiftContent(1).Grantable);
        // The expected result follows the game's own season and clock, so the test holds on
        // whatever date the game runs. Without a season the fireworks are expected to be dropped
        // too.
        var inSeason = BombFishingManager.Instance.Availability is { } season && TimeManager.Instance.IsWithinPeriod(season);
        Assert.Equal(inSeason ? fireworks : null, table.GetDailyGiftContent(2).Grantable);
    }

    [Fact]
    public void The_shipped_table_has_a_row_for_every_day_four_kinds_of_day_and_a_look_for_each()
    {
        var rows = DailyCatchData.Current.Rows;
        var table = new Daily_Gift2Rewards { dailyGiftContentPossibilities = rows };
        Assert.True(table.AvailableStreaks.Count >= 4);
        // Since 1 divides every day, this row guarantees that no day is left without a gift.
        Assert.Contains(1, table.AvailableStreaks);
        // A gift's items are distinct and common, so a row cannot ask for more kinds than there
        // are common items outside the holidays.
        var commons = ItemManager.Instance.GetItemsWith(Rarity.Common, includeHolidayItems: false).Count;
        Assert.All(rows, row =>
        {
            Assert.True(row.AfterDayStreak >= 1);
            Assert.InRange(row.MinGems, 0, row.MaxGems);
            Assert.InRange(row.MinItems, 0, row.MaxItems);
            Assert.InRange(row.DiffItems, 0, commons);
            Assert.InRange(row.FishingExpProcentOfCurrent, 0, 10);
            Assert.NotNull(row.Visuals.bobblerIcon);
            // A title that reads the same as its id would show the player a bare key.
            Assert.NotEqual(row.Visuals.title.Id, row.Visuals.title.Text);
            Assert.True(row.Grantable is null or GrantedConsum { consumable: "firework" });
        });
    }

    [Fact]
    public void The_calendar_has_a_row_of_its_own_for_each_door_and_holds_nothing_a_door_does_not_pay()
    {
        var table = new Daily_Gift2Rewards { dailyGiftContentPossibilities = ChristmasCalendarData.Current.Rows };
        Assert.All(Enumerable.Range(1, ChristmasLayout.Days), day =>
        {
            var row = table.GetDailyGiftPossibilitiesForStreak(day);
            // Without a row of its own a door would silently fall back to a divisor's row, as day
            // 5 falls to row 1 in a table of 1, 3, 7 and 14. A missing row fails here too, which
            // is why the lines below can take the row as present.
            Assert.Equal(day, row?.AfterDayStreak);
            Assert.InRange(row!.Visuals.Stars, 0, ChristmasLayout.StarsPerDay);
            Assert.True(row.MinGems > 0, $"door {day} may pay no gems");
            Assert.Equal(0, row.CrownExp);
            Assert.Null(row.Grantable);
            Assert.NotEqual(row.Visuals.title.Id, row.Visuals.title.Text);
        });
    }
}
