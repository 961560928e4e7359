/*
 * Checks the race's timing, its award records and its leaderboard. The timing tests put the game's
 * clock on a chosen UTC second, build an FTournamentBV2Service by hand and compare its saveData,
 * where _lastTime holds the cycle's number and timeRemaining the seconds left in the window or
 * cooldown. The callback given to the service counts how often a race is filed. The award and
 * leaderboard tests work on the shared manager and on FTournamentBV2DB, where each step builds on
 * the state the step before it left.
 */
namespace Tidewick.Tests;

/// <summary>The tournament's cycles, its phase data and award records, and the leaderboard's window.</summary>
public class TournamentScheduleTests
{
    /// <summary>
    /// Starts on 15 July 2021 at 00:00 with 48 hours of play and 24 of cooldown, so a cycle takes
    /// 72 hours: cycle 0 begins on the 15th, 1 on the 18th, 2 on the 21st and 3 on the 24th. The
    /// dates and seconds in the tests below are worked out from this.
    /// </summary>
    static readonly DaravaduraCompetitionSetting TwoDaysOn = new(2021, 7, 15, 0, 0, 48, 24);

    // The start settles for a few seconds, and the clock is then put on the second asked for.
    static GameDriver At(DateTime utc)
    {
        // The zero offset is accepted for the unspecified-kind dates the callers pass; a
        // local-kind DateTime would throw on a machine away from UTC. Starting a minute early
        // means the Set that follows moves the clock forward, not back.
        var game = GameDriver.Start(Saves.AfterTutorial, new GameOptions { Date = new(utc.AddMinutes(-1), TimeSpan.Zero) });
        game.Clock.Set(new DateTimeOffset(utc, TimeSpan.Zero));
        return game;
    }

    /// <summary>
    /// 20 July 12:00 is 132 hours after the start: one cycle of 72 and 60 hours more, which is past
    /// the 48 of play, so cycle 1 is cooling down with 12 hours, or 43200 seconds, to go. 19 July
    /// 06:00 is 30 hours into cycle 1 and leaves 18; a start 30 minutes later adds 1800 seconds.
    /// </summary>
    [Theory]
    [InlineData("2021-07-20 12:00", 0, true, 43200, 1)]
    [InlineData("2021-07-19 06:00", 0, false, 64800, 1)]
    [InlineData("2021-07-19 06:00", 30, false, 66600, 1)]
    [InlineData("2021-07-16 23:59", 0, false, 60, 0)]
    public void The_trusted_now_falls_in_a_window_or_a_cooldown_of_its_cycle(string now, int minute, bool isEndGame, long timeRemaining, int cycle)
    {
        using var game = At(DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture));
        var service = new FTournamentBV2Service(TwoDaysOn with { minute = minute }, () => { });

        Assert.Equal((isEndGame, timeRemaining, cycle), (service.saveData.isEndGame, service.saveData.timeRemaining, service.saveData._lastTime));
        Assert.Equal(isEndGame, service.IsEndGame);
    }

    [Fact]
    public void A_window_that_runs_out_files_its_race_and_the_next_window_is_the_next_cycle()
    {
        // Two seconds before cycle 1's window closes, which the two ticks below use up.
        using var game = At(new(2021, 7, 19, 23, 59, 58));
        var filed = 0;
        // The count is put back to zero once the service is built, so a filing made during
        // construction is left out. The score is set at the same point, to be seen wiped.
        var service = new FTournamentBV2Service(TwoDaysOn, () => filed++);
        (filed, service.saveData.playerScore) = (0, "900");

        // The ticks count the seconds down by themselves, as the test doesn't move the clock here.
        // At zero the race is filed once, its score returns to "0" and the 24-hour cooldown
        // starts, still under cycle 1.
        service.Tick();
        service.Tick();
        Assert.Equal((true, 86400L, "0", 1, 1), (service.saveData.isEndGame, service.saveData.timeRemaining, service.saveData.playerScore, filed, service.saveData._lastTime));

        // Leftovers of the old race, which the new cycle must clear: the flag goes back to false
        // and the list to 50 values with none above zero.
        service.saveData.isAddAI = true;
        service.saveData.randomValue[3] = 40;
        // Ends the cooldown directly instead of through 86400 ticks, and opens cycle 2 with its
        // full 48 hours.
        service.SetEndHasTournament();
        Assert.Equal((false, 172800L, 2), (service.saveData.isEndGame, service.saveData.timeRemaining, service.saveData._lastTime));
        Assert.Equal((false, 50, 0f), (service.saveData.isAddAI, service.saveData.randomValue.Count, service.saveData.randomValue.Max()));

        // The countdown's cycle is the one the clock gives, so judging again wipes nothing.
        game.Clock.Set(new DateTimeOffset(2021, 7, 21, 0, 0, 5, TimeSpan.Zero));
        service.saveData.playerScore = "77";
        service.JudgeCurrentTime();
        Assert.Equal(("77", 2), (service.saveData.playerScore, service.saveData._lastTime));

        // A judgement that finds a later cycle files the race of the one gone by before wiping its data.
        filed = 0;
        // 217 hours after the start. Three cycles make 216, so this is one hour into cycle 3 while
        // the saved cycle is still 2.
        game.Clock.Set(new DateTimeOffset(2021, 7, 24, 1, 0, 0, TimeSpan.Zero));
        service.JudgeCurrentTime();
        Assert.Equal((1, "0", 3, false), (filed, service.saveData.playerScore, service.saveData._lastTime, service.saveData.isEndGame));
    }

    [Fact]
    public void Until_the_time_is_known_nothing_stored_changes_the_countdown_waits_and_no_window_is_open()
    {
        // With local time off and a handler that throws on each request, no endpoint can supply
        // the time, and GetCurrentLongTime answers 0.
        using var game = GameDriver.Start(Saves.AfterTutorial, new GameOptions().WithSetting("useLocalTime", false).WithSetting("timeEndpoints", (string[])["http://dead.test/"]) with { Http = new Unreachable() });
        Assert.Equal(0, TimeHelpr.GetCurrentLongTime());
        // Chosen so that a change would show: a working tick would take the 100 to 99, and a
        // judgement by a known time would replace cycle 2000.
        var stored = new FTournamentBV2SaveData { playerScore = "4321", timeRemaining = 100, _lastTime = 2000, isAddAI = true };
        stored.randomValue.AddRange(Enumerable.Repeat(7f, 50));
        stored.aiID.AddRange(Enumerable.Range(0, 50));
        // Must be written before the service is built, since the service takes its saveData from
        // this key.
        Preferences.SetString(FTournamentBV2Service.SaveKey, Stored.ToJson(stored));

        var filed = 0;
        var service = new FTournamentBV2Service(DaravaduraCompetitionSetting.Current, () => filed++);
        service.JudgeCurrentTime();
        service.Tick();

        Assert.Equal(Stored.ToJson(stored), Stored.ToJson(service.saveData));
        Assert.True(service.IsEndGame);
        Assert.True(FTournamentBV2Manager.Instance.GetIsEndGame());
        Assert.Equal(0, filed);
    }

    [Fact]
    public void A_prize_is_offered_once_for_a_race_after_the_first_cycle_whose_window_has_closed()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var race = FTournamentBV2Manager.Instance;
        Assert.Equal((-1, false), (race.lastUserJoinAndGetAward.lastTime, race.IsPlayerGetAward()));

        // CoverSave carries the new record over to the last one, which is the record the offer is
        // judged by. A good ranking in cycle 0 earns no offer; the same ranking in cycle 3 does.
        race.newUserJoinAndGetAward.lastTime = 0;
        race.newUserJoinAndGetAward.lastTimeRanking = 2;
        race.CoverSave();
        Assert.False(race.IsPlayerGetAward());

        race.newUserJoinAndGetAward.lastTime = 3;
        race.CoverSave();
        Assert.True(race.IsPlayerGetAward());
        // Marks the prize as taken. Covering again with the same cycle's record must not bring the
        // offer back.
        race.SavePlayerGetAward();
        race.CoverSave();
        Assert.False(race.IsPlayerGetAward());

        game.Relaunch();
        Assert.Equal((3, 2, true), (race.lastUserJoinAndGetAward.lastTime, race.lastUserJoinAndGetAward.lastTimeRanking, race.lastUserJoinAndGetAward.isGetAward));
    }

    // The race's prize and the award dialog agree up to fifteenth place; past it only the dialog pays, 3 gems, to the 51st.
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0, 500, 500)]
    [InlineData(1, 250, 250)]
    [InlineData(2, 100, 100)]
    [InlineData(4, 100, 100)]
    [InlineData(5, 25, 25)]
    [InlineData(14, 25, 25)]
    [InlineData(15, 0, 3)]
    [InlineData(50, 0, 3)]
    [InlineData(51, 0, 0)]
    public void A_place_pays_by_its_table_and_the_award_dialog_pays_a_little_past_fifteenth(int placement, int prize, int award)
    {
        // Placement counts from 0 and rank from 1, hence the added one: fifteenth place is
        // placement 14 and rank 15. Placement -1 becomes rank 0, which pays nothing in either
        // table.
        Assert.Equal(prize, FTournamentBV2Manager.PrizeOfPlace(placement));
        Assert.Equal(award, FTournamentBV2AwardDialog.PrizeOfRank(placement + 1));
    }

    [Fact]
    public void The_window_shows_six_neighbours_first_place_apart_and_rebuilding_never_lowers_a_rival()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.UnlockTournament();
        var player = FTournamentBV2DB.LocalPlayer;

        FTournamentBV2DB.UpdateLists(null);
        // ToDictionary throws on a repeated id, and the lookup below throws on a rival the first
        // build didn't have, so the comparison also holds the set of rivals steady.
        var scores = FTournamentBV2DB.allScores.Where(entry => !entry.IsLocalUser).ToDictionary(entry => entry.Id, entry => entry.Score);
        FTournamentBV2DB.UpdateLists(null);
        Assert.All(FTournamentBV2DB.allScores.Where(entry => !entry.IsLocalUser), entry => Assert.True(entry.Score >= scores[entry.Id]));
        Assert.Equal(51, FTournamentBV2DB.allScores.Count);
        Assert.Equal(50, FTournamentBV2DB.allScores.Select(entry => entry.Username).Distinct().Count() - 1);

        // A score no rival comes near, to put the player first. With nobody above, the six
        // neighbours are the places just below.
        FTournamentBV2DB.UpdateLocalPlayerScore(BigInteger.Pow(10, 30));
        FTournamentBV2DB.UpdateWindowedHighscoreList();
        Assert.Equal(0, player.Placement);
        Assert.Equal([0, 1, 2, 3, 4, 5, 6], FTournamentBV2DB.SurroundingPlayers.Select(entry => entry.Placement));
        Assert.Same(player, FTournamentBV2DB.FirstPlayer);
        Assert.Equal(500, FTournamentBV2Manager.PrizeOfPlace(player.Placement));

        // With nothing scored in the phase the player comes last, and the window holds the six above.
        FTournamentBV2Manager.Instance.SetPlayerScore("0");
        FTournamentBV2DB.InitScore();
        FTournamentBV2DB.UpdateLists(null);
        FTournamentBV2DB.UpdateLists(null);
        Assert.Equal(50, player.Placement);
        Assert.Equal([44, 45, 46, 47, 48, 49, 50], FTournamentBV2DB.SurroundingPlayers.Select(entry => entry.Placement));
        Assert.NotSame(player, FTournamentBV2DB.FirstPlayer);
    }

    [Theory]
    [InlineData("rival_01", false, "Bosun Marlowe")]
    [InlineData("rival_nobody", false, LANG_Manager.MissingPrefix + "rival_nobody")]
    [InlineData("Set_player_name", true, "Skipper")]
    [InlineData("rival_01", true, "rival_01")]
    public void A_row_names_a_rival_by_its_text_and_the_player_as_typed(string username, bool isPlayer, string shown)
    {
        // A rival's username is a text key, and an unknown key is shown behind the missing prefix.
        // The player's name isn't looked up, so a player called rival_01 keeps it; Set_player_name
        // is the exception and reads Skipper.
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var row = new UIHighscoreListItem
        {
            labelPlacement = Kit.Label("Place", TextStyle.Number),
            labelName = Kit.Label("Name", TextStyle.Name),
            labelScore = Kit.Label("Score", TextStyle.Name),
            imagePlacementBG = Kit.Disc("Disc", Tone.Navigate, 80),
            imageRowBG = Kit.Row("Row", 600, 90),
        };

        // The zero-based placement 15 is shown as 16.
        row.UpdateRow(new FTournamentBV2.User("7", username, 1234) { Placement = 15, IsLocalUser = isPlayer });

        Assert.Equal((shown, "16", "$1234"), (row.labelName.Text, row.labelPlacement.Text, row.labelScore.Text));
        Assert.Equal(isPlayer ? row.colorWhenUser : row.colorOfRow, row.imageRowBG.Color);
    }

    sealed class Unreachable : HttpMessageHandler
    {
        /// <summary>
        /// Throws before a task is returned, so no request leaves the test machine.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) =>
            throw new HttpRequestException(HttpRequestError.ConnectionError);
    }
}
