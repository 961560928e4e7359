/*
 * Plays the game with the clock at the calendar's first or last day and checks that the race is
 * closed there. One test starts on such a date, the other sees the race open before it moves the
 * clock under the running game. Both read the outcome from the button and from the manager.
 */
namespace Tidewick.Tests;

/// <summary>A player whose machine's clock is set as far as it goes, either way.</summary>
public sealed class FarClockTests
{
    static readonly DateTimeOffset LastDay = new(9999, 12, 31, 12, 0, 0, TimeSpan.Zero), FirstDay = new(1, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static TheoryData<DateTimeOffset> Ends => [LastDay, FirstDay];

    [Theory]
    [MemberData(nameof(Ends))]
    public void On_a_clock_at_either_end_of_the_calendar_the_game_plays_and_saves_and_the_race_stays_closed(DateTimeOffset date)
    {
        // Kiritimati is fourteen hours ahead of UTC, so noon UTC on LastDay is already 02:00 on a
        // day that DateTimeOffset cannot hold.
        using var game = GameDriver.Start(Saves.AfterTutorial, new() { Date = date, Zone = TimeZoneInfo.FindSystemTimeZoneById("Pacific/Kiritimati") });
        game.UnlockTournament();
        game.Trawl(30);
        game.Relaunch();
        game.Wait(3);

        game.OpenTournament();
        Assert.False(game.CanTap(GameDriver.TournamentAction));
        Assert.True(FTournamentBV2Manager.Instance.GetIsEndGame());
    }

    [Fact]
    public void A_clock_set_to_the_last_day_of_the_calendar_while_the_race_is_open_closes_it()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.UnlockTournament();
        game.Wait(2);
        game.OpenTournament();
        Assert.True(game.CanTap(GameDriver.TournamentAction));

        game.Clock.Set(LastDay);
        game.Wait(3);
        Assert.False(game.CanTap(GameDriver.TournamentAction));
        Assert.True(FTournamentBV2Manager.Instance.GetIsEndGame());
    }
}
