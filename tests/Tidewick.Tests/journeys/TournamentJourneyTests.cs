using Conduct = Tidewick.Tests.LoopbackDatabase.Conduct;

namespace Tidewick.Tests;

/// <summary>A player unlocks the tournament, races with a chosen crew, gets the game back as it was and claims the prize.</summary>
public sealed class TournamentJourneyTests
{
    static FTournamentBV2Manager Race => FTournamentBV2Manager.Instance;

    /// <summary>All that a race must give back: cash, every level, every attribute total and the notices.</summary>
    sealed class Snapshot(Dictionary<string, string> taken)
    {
        readonly Dictionary<string, string> values = taken;

        public BigInteger Cash => BigInteger.Parse(values["cash"]);
        public string Notices => values["notices"];

        public static Snapshot Take(GameDriver game)
        {
            game.Run.Enter();
            var skills = SkillManager.Instance;
            var values = new Dictionary<string, string> { ["cash"] = $"{game.Cash}", ["notices"] = string.Join(",", ActiveNotices().Order()) };
            foreach (var skill in SkillCatalogue.All.Where(skill => skill != Race.TournamentDWLevelSkill))
                values[skill.Name] = $"{skill.CurrentLevel}/{skill.CurrentLevelAsLong}";
            foreach (var kind in Skills.All) values[kind.GetType().Name] = $"{skills.GetCurrentTotalValueFor(kind)}";
            return new(values);
        }

        /// <summary>Only what differs, so that a failure says what the race failed to give back.</summary>
        public void AssertSame(Snapshot after, params IReadOnlyList<string> except)
        {
            var differences = values.Where(entry => !except.Contains(entry.Key) && after.values.GetValueOrDefault(entry.Key) != entry.Value)
                .Select(entry => $"{entry.Key}: {entry.Value} before, {after.values.GetValueOrDefault(entry.Key)} after");
            Assert.True(!differences.Any(), string.Join("\n", differences));
        }
    }

    static IEnumerable<string> ActiveNotices() =>
        Enum.GetValues<InnGameNotice.IN_GAME_NOTIFY>().Distinct().SelectMany(InnGameNoticeManager.Instance.GetActiveNotifications).Select(notice => $"{notice.Type}");

    /// <summary>The state as the race is joined, before anything is reset.</summary>
    static Func<Snapshot> AtJoin(GameDriver game)
    {
        Snapshot? taken = null;
        Race.OnJoinTournament += _ => taken = Snapshot.Take(game);
        return () => taken ?? throw new InvalidOperationException("No race was joined");
    }

    /// <summary>The state as the last race has given it back, before the boat catches anything more.</summary>
    static Func<Snapshot> AtRestore(GameDriver game)
    {
        Snapshot? taken = null;
        Race.OnStateRestored += () => taken = Snapshot.Take(game);
        return () => taken ?? throw new InvalidOperationException("No race was restored");
    }

    static GameDriver Ready(GameOptions? options = null)
    {
        var game = GameDriver.Start(Saves.AfterTutorial, options);
        game.UnlockTournament();
        game.GiveCrew(3);
        // The quest's gems are on their way.
        game.Wait(2);
        return game;
    }

    [Fact]
    public void A_race_runs_from_a_fresh_boat_with_the_chosen_crew_and_gives_everything_back_and_its_prize_is_paid_once_the_window_closes()
    {
        using var game = Ready();
        game.Give(RES_Type.Cash, 123_456);
        var crew = SkillManager.Instance.CrewMembers;
        crew[1].LevelUpForFree();
        game.PickRaceCrew(1);
        var (joined, restored) = (AtJoin(game), AtRestore(game));

        game.Tap(GameDriver.TournamentAction);
        game.Wait(0.6);
        Assert.True(Race.IsInsideTournament);
        var before = joined();
        Assert.Contains("Tournament", before.Notices);
        Assert.Equal((0, 2, 0), (crew[0].CurrentLevel, crew[1].CurrentLevel, crew[2].CurrentLevel));
        Assert.Equal((1, 0), (SkillManager.Instance.TierSkill.CurrentLevel, SkillManager.Instance.DeepWaterSkill.CurrentLevel));
        Assert.Equal(0, SkillManager.Instance.PrestigeSkill.CurrentLevelAsLong);
        Assert.True(game.Sees("RaceTimer"));
        Assert.False(game.Sees("Settings/Button"));
        Assert.Equal(["Tournament"], ActiveNotices());

        // The race climbs a depth at each sixth of its length, and its own creatures come up.
        var depths = new List<int>();
        Race.TournamentDWLevelSkill.OnSkillLevelUp += (skill, _) => depths.Add(skill.CurrentLevel);
        game.Trawl(300);
        Assert.Contains(Scene.Root.GetAllInChildren<VuzuvudBehaviour>(includeInactive: true), fish => fish.FishInfo.FishType.ToString().StartsWith("SpecialTournament"));
        game.WaitUntil(() => !Race.IsInsideTournament, "the race to run out", withinSeconds: TournamentRace.Current.DurationInSeconds - 300 + 30);
        game.DismissPopups();
        Assert.Equal([1, 2, 3, 4, 5], depths);
        before.AssertSame(restored());
        Assert.True(game.Sees("Settings/Button"));
        var (placement, score) = (FTournamentBV2DB.LocalPlayer.Placement, FTournamentBV2DB.LocalPlayer.Score);
        Assert.True(score > 0, "the race's cash is its score");
        Assert.Equal(Stored.Text(score), Race.GetPlayerScore());

        // The prize waits for the window to close, and comes with the tournament's notice.
        Assert.False(game.Sees(GameDriver.TournamentAwardNotice));
        game.Relaunch(after: TimeSpan.FromHours(17.5));
        game.SettleReturn();
        game.WaitFor(GameDriver.TournamentAwardNotice, 5);
        var gems = game.Gems;
        game.ClaimTournamentAward();
        Assert.Equal(FTournamentBV2AwardDialog.PrizeOfRank(placement + 1), game.Gems - gems);
        Assert.False(game.Sees(GameDriver.TournamentAwardNotice));

        // In the cooldown there is no joining, and the countdown names the hours and minutes to the next window.
        game.OpenTournament();
        Assert.False(game.CanTap(GameDriver.TournamentAction));
        Assert.Matches("^Next race in [01]h [0-9]+m$", game.TextOf(GameDriver.TournamentDialog + "/Countdown"));
        game.Tap(GameDriver.TournamentDialog + "/Frame/Close");
        game.Relaunch();
        game.Wait(2);
        Assert.True(game.Sees(GameDriver.TournamentNotice));
        Assert.False(game.Sees(GameDriver.TournamentAwardNotice));
    }

    [Fact]
    public void The_first_race_is_free_the_next_shows_its_fee_and_takes_it_and_short_of_gems_the_dialog_stays_and_says_how_many_are_missing()
    {
        const string Fee = GameDriver.TournamentDialog + "/EntryFee";
        using var game = Ready();
        game.Give(RES_Type.Gems, 20 - game.Gems);
        game.OpenTournament();
        Assert.False(game.Sees(Fee));
        game.JoinRace();
        Assert.Equal(20, game.Gems);
        game.LeaveRace();

        game.Wait(1);
        game.OpenTournament();
        Assert.Equal("20", game.TextOf(Fee + "/Price/Amount"));
        Assert.True(game.Sees(Fee + "/Price/Amount/gem"));
        // A switch of language announces the player's name again, and the record is read anew under the open dialog.
        game.SwitchLanguage(LanguageType.KO);
        game.Wait(1);
        Assert.Equal("20", game.TextOf(Fee + "/Price/Amount"));
        game.SwitchLanguage(LanguageType.EN);
        game.JoinRace();
        Assert.Equal(0, game.Gems);
        Assert.False(game.Sees(Fee));
        game.LeaveRace();

        // With 15 gems of the 20: the shortage popup over the dialog, and the dialog there to race once the gems are found.
        game.Wait(1);
        game.Give(RES_Type.Gems, 15);
        game.OpenTournament();
        game.Tap(GameDriver.TournamentAction);
        game.Wait(0.6);
        Assert.False(Race.IsInsideTournament);
        Assert.Equal(15, game.Gems);
        Assert.Equal("5", game.TextOf("NotEnoughGemsDialog/MissingLine/Missing"));
        game.Tap("NotEnoughGemsDialog/Frame/Close");
        game.Wait(0.6);
        Assert.True(game.CanTap(GameDriver.TournamentAction));
        game.Give(RES_Type.Gems, 5);
        game.Tap(GameDriver.TournamentAction);
        game.Wait(0.6);
        Assert.True(Race.IsInsideTournament);
        Assert.Equal(0, game.Gems);
    }

    [Fact]
    public void After_a_race_the_quick_button_offers_what_it_offered_before_and_its_click_buys_that_and_no_boat()
    {
        using var game = Ready();
        // The bait came within reach long before the second boat, which is within reach now too.
        var skills = SkillManager.Instance;
        game.Give(RES_Type.Cash, 700 - game.Cash);
        game.Wait(1);
        game.Give(RES_Type.Cash, 2100);
        game.Wait(1);
        var quick = Scene.Root.GetInChildren<MainUpgradeButtonBehaviour>()!;
        var (bait, boat) = (skills.AllTierSkills[0], skills.TierSkill);
        Assert.True(boat.IsAvailableForLevelUp);
        Assert.Equal(bait.GetExtraInfo().Icon, quick.SkillPartImage.Picture);
        var offeredBefore = (quick.SkillPartImage.Picture, quick.LevelLabel.Text, quick.SkillsToLevelUpLabel.Text);

        game.JoinRace();
        game.Trawl(20);
        game.LeaveRace();
        game.DismissPopups();

        Assert.Equal(offeredBefore, (quick.SkillPartImage.Picture, quick.LevelLabel.Text, quick.SkillsToLevelUpLabel.Text));
        game.Tap("MainUpgradeButton/QuickBuy");
        Assert.Equal((1, 1), (bait.CurrentLevel, boat.CurrentLevel));
    }

    [Fact]
    public void A_race_played_well_finishes_among_the_prizes_against_rivals_who_are_a_match_for_it()
    {
        // Three hands, and the race played as the bots of the pacing play it.
        using var game = Ready();
        game.PickRaceCrew(0, 1, 2);
        game.Tap(GameDriver.TournamentAction);
        game.Wait(0.6);
        PacingBot.PlayRace(game);
        game.DismissPopups();

        var player = FTournamentBV2DB.LocalPlayer;
        var best = FTournamentBV2DB.allScores.Where(entry => !entry.IsLocalUser).Max(entry => entry.Score);
        Assert.InRange(player.Placement + 1, 1, 15);
        Assert.True(best * 10 >= player.Score, $"${player.Score} against the best rival's ${best}");
    }

    [Fact]
    public void A_race_left_to_the_rod_alone_with_one_hand_finishes_below_the_prizes_of_the_top_places()
    {
        // No drag and nothing bought: the rod fishes on its own until the clock runs out.
        using var game = Ready();
        game.JoinRace();
        while (Race.IsInsideTournament) game.Wait(5);
        game.DismissPopups();

        var player = FTournamentBV2DB.LocalPlayer;
        var best = FTournamentBV2DB.allScores.Where(entry => !entry.IsLocalUser).Max(entry => entry.Score);
        Assert.True(player.Placement + 1 > 5, $"place {player.Placement + 1} with ${player.Score}, the best rival ${best}");
    }

    [Fact]
    public void A_crew_slot_opens_the_owned_crew_each_picked_once_and_a_second_click_closes_it()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.UnlockTournament();
        game.OpenTournament();
        Assert.True(game.Sees(GameDriver.TournamentDialog + "/Hint"));
        game.Tap(GameDriver.TournamentDialog + "/Slot0");
        Assert.Empty(game.FindAll(GameDriver.TournamentDialog + "/CrewPicker/Grid/Content/icon"));
        game.Tap(GameDriver.TournamentDialog + "/Slot0");
        Assert.False(game.Sees(GameDriver.TournamentDialog + "/CrewPicker"));

        // Without a crew there is no race, and the dialog stays with the line that asks for one.
        game.Tap(GameDriver.TournamentAction);
        game.Wait(0.6);
        Assert.False(Race.IsInsideTournament);
        Assert.True(game.CanTap(GameDriver.TournamentAction));
        Assert.Equal("Click a slot to pick one crew member at least; up to three can come.", game.TextOf(GameDriver.TournamentDialog + "/Hint"));

        game.DismissPopups();
        game.GiveCrew(3);
        game.PickRaceCrew(2, 0);
        var popup = Scene.Root.GetInChildren<UISelectCrewMemberPopup>(includeInactive: true)!;
        var crew = SkillManager.Instance.CrewMembers;
        Assert.Equal([crew[2], crew[0]], popup.SelectedCrewMembers);
        Assert.False(game.Sees(GameDriver.TournamentDialog + "/Hint"));

        game.Tap(GameDriver.TournamentDialog + "/Slot1");
        Assert.Equal([false, true, false], popup.allAvailableCrewMembersAsUIItems.Take(3).Select(item => item.Btn.Interactable));
        game.Tap(GameDriver.TournamentDialog + "/Slot2");
        Assert.True(game.Sees(GameDriver.TournamentDialog + "/CrewPicker"));
        Assert.Equal(2, popup.selectionIndex);
        game.Tap(popup.allAvailableCrewMembersAsUIItems[1].Icon);
        Assert.Equal([crew[2], crew[0], crew[1]], popup.SelectedCrewMembers);

        game.Tap(GameDriver.TournamentDialog + "/ScoreTab");
        Assert.True(game.Sees(GameDriver.TournamentDialog + "/Board/FirstPlace"));
        Assert.False(game.Sees(GameDriver.TournamentDialog + "/Prizes"));
        game.Tap(GameDriver.TournamentDialog + "/InfoTab");
        Assert.True(game.Sees(GameDriver.TournamentDialog + "/Prizes"));
    }

    [Fact]
    public void Leaving_early_minimising_past_the_end_turning_the_clock_back_and_quitting_in_mid_race_all_lose_nothing()
    {
        using var game = Ready();
        game.Give(RES_Type.Cash, 5000);
        var (joined, restored) = (AtJoin(game), AtRestore(game));

        game.JoinRace();
        game.Trawl(20);
        game.LeaveRace();
        joined().AssertSame(restored());

        game.Give(RES_Type.Gems, 100);
        game.JoinRace();
        game.Minimise(TimeSpan.FromSeconds(TournamentRace.Current.DurationInSeconds + 5));
        game.Frame();
        game.SettleReturn();
        Assert.False(Race.IsInsideTournament);
        joined().AssertSame(restored());

        game.JoinRace();
        game.TurnClockBack(TimeSpan.FromMinutes(1));
        game.Frame();
        game.SettleReturn();
        if (game.Sees("CCheaterProtectionDialog/Ok")) game.Tap("CCheaterProtectionDialog/Ok");
        Assert.False(Race.IsInsideTournament);
        Assert.Contains(game.Logged, line => line.Message == "Some cheating going on here...");
        // Taken at the restore: the boat goes on fishing while the return settles.
        Assert.Equal(joined().Cash, restored().Cash);
        Assert.InRange(game.Cash, joined().Cash, joined().Cash + 200);

        // Whatever a race changes is never saved; the chests and the book saved at the join are.
        game.JoinRace();
        var before = joined();
        game.Trawl(30);
        game.Wait(15);
        game.Quit();
        game.Crash();
        Assert.False(Race.IsInsideTournament);
        // The new run fishes as it settles, and its features make their own notices.
        before.AssertSame(Snapshot.Take(game), except: ["cash", "notices", "FishCollectedCount"]);
        Assert.InRange(game.Cash, before.Cash, before.Cash + 200);
        // The window is still open, and so is the way back into it.
        Assert.False(Race.GetIsEndGame());
        Assert.True(game.CanTap(GameDriver.TournamentNotice));
    }

    [Theory]
    // The machine's clock gains two seconds on every frame, six hours in three minutes of racing: the afternoon, with the
    // window open for some twelve hours more, until three in the night.
    [InlineData(9, true, 0, 11)]
    // The same from nine in the evening: the window closes while the race runs, and the next opens at five.
    [InlineData(21, false, 1, 56)]
    public void A_race_closed_in_the_middle_on_a_clock_that_runs_fast_comes_back_as_joined_with_the_race_open_while_its_window_is(
        int hour, bool stillOpen, int countdownFirst, int countdownSecond)
    {
        using var game = Ready(new GameOptions { Date = new DateTimeOffset(2027, 6, 9, hour, 0, 0, TimeSpan.Zero) });
        game.Give(RES_Type.Cash, 5000);
        var joined = AtJoin(game);
        game.JoinRace();
        // No gap between two frames is long enough to count as a sleep of the machine, so the race plays on.
        for (var frame = 0; frame < 3 * 60 * 60; frame++) game.SetClock(TimeSpan.FromSeconds(2));
        Assert.True(Race.IsInsideTournament);
        Assert.InRange(Race.TimeLeft, 7 * 60 - 5, 7 * 60);

        // Closed, started, and started once more.
        for (var start = 0; start < 2; start++)
        {
            game.Relaunch();
            Assert.False(Race.IsInsideTournament);
            joined().AssertSame(Snapshot.Take(game), except: ["cash", "notices", "FishCollectedCount"]);
            Assert.InRange(game.Cash, joined().Cash, joined().Cash + 200);
            Assert.True(game.CanTap(GameDriver.TournamentNotice));
            // The race left unfinished is lost with its score: there is no prize for it.
            Assert.False(game.Sees(GameDriver.TournamentAwardNotice));
        }

        // The regatta's time is the clock's, and its button races exactly while the window is open.
        game.OpenTournament();
        var format = stillOpen ? INoticeV2TournamentDialog.WindowCountdown : INoticeV2TournamentDialog.CooldownCountdown;
        Assert.Equal(new TextKey(format).Format(countdownFirst, countdownSecond), game.TextOf(GameDriver.TournamentDialog + "/Countdown"));
        Assert.Equal(stillOpen, game.CanTap(GameDriver.TournamentAction));
        if (!stillOpen)
        {
            game.Relaunch(TimeSpan.FromHours(2));
            game.SettleReturn();
        }
        game.JoinRace();
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(1, false)]
    [InlineData(-1, true)]
    public void The_fireworks_after_a_race_are_those_of_the_join_whatever_the_race_did_with_them(int change, bool killed)
    {
        using var game = Ready();
        game.GiveFireworks(5 - game.Fireworks);
        game.JoinRace();
        // One spent, or one made by the powder keg, and then the timed save.
        game.GiveFireworks(change);
        game.Trawl(15);

        if (killed) game.Crash();
        else game.LeaveRace();
        Assert.False(Race.IsInsideTournament);
        Assert.Equal(5, game.Fireworks);
    }

    [Fact]
    public void The_boat_pages_video_pays_what_it_offered_from_the_income_of_the_game_it_is_watched_in()
    {
        const string Offer = "BoatVideo/Price/Amount", Watch = "BoatVideo/Watch";
        using var game = Ready();
        // The player's own boat earns far more than the fresh one of a race.
        for (var level = 0; level < 20; level++) SkillCatalogue.Get("FatBait").LevelUpForFree();
        game.Give(RES_Type.Cash, 46_584);
        game.JoinRace();
        game.Tap("Upgrades");
        game.Wait(1);
        var raceOffer = game.TextOf(Offer);

        // Watched in the last seconds of the race, which waits for it: the video pays into the race.
        game.Wait(TournamentRace.Current.DurationInSeconds - 5, frameSeconds: 0.25f);
        Assert.Equal(raceOffer, game.TextOf(Offer));
        Assert.Equal(raceOffer, Paid(game, () => game.WatchVideo(Watch)));
        Assert.True(Race.IsInsideTournament);

        // Left open as the race runs out, the page offers the player's own income, and pays just that.
        game.WaitUntil(() => !Race.IsInsideTournament, "the race to run out", withinSeconds: 10);
        game.Wait(0.5);
        var ownOffer = game.TextOf(Offer);
        Assert.NotEqual(raceOffer, ownOffer);
        game.WaitForVideo();
        Assert.Equal(ownOffer, Paid(game, () => game.WatchVideo(Watch)));
    }

    /// <summary>The one payment of cash larger than a catch, as money text.</summary>
    static string Paid(GameDriver game, Action watch)
    {
        var gains = new List<BigInteger>();
        void Note(RES_Type type, BigInteger amount, BigInteger total)
        {
            if (type == RES_Type.Cash) gains.Add(amount);
        }
        RES_Manager.Instance.OnResourceChanged += Note;
        watch();
        RES_Manager.Instance.OnResourceChanged -= Note;
        return MoneyFormatter.SimpleToCashRepresentation(gains.Max(), 3, false, true);
    }

    [Fact]
    public void What_cannot_be_saved_during_a_race_is_saved_as_it_is_joined()
    {
        using var game = Ready();
        game.PickRaceCrew(0);
        var rare = VuzuvudPoolManager.Instance.GetFish(FishType.Special1);
        VuzuvudBook.Instance.TryAddToBook(rare);
        Assert.True(VuzuvudBook.Instance.HasCaught(rare));
        var chests = CChestBoxManager.Instance.ReceivedChests.Count;
        CChestBoxManager.Instance.RecieveChest();

        game.Tap(GameDriver.TournamentAction);
        Assert.True(Race.IsInsideTournament);
        game.Crash();

        Assert.False(Race.IsInsideTournament);
        Assert.Contains(VuzuvudBook.Instance.SpecialFishes, entry => entry is { FishType: FishType.Special1, IsCaught: true });
        Assert.Equal(chests + 1, CChestBoxManager.Instance.ReceivedChests.Count);
        Assert.True(game.CanTap(GameDriver.TournamentNotice));
    }

    [Fact]
    public void After_a_race_each_notice_of_a_run_comes_back_once()
    {
        using var game = Ready();
        CChestBoxManager.Instance.RecieveChest();
        game.Wait(1);
        var before = ActiveNotices().Order().ToList();
        Assert.Contains("DailyGift", before);
        Assert.Contains("ItemChest", before);

        game.JoinRace();
        game.Trawl(10);
        game.LeaveRace();
        game.Wait(2);
        Assert.Equal(before, ActiveNotices().Order());
    }

    [Fact]
    public void Before_its_quest_is_claimed_the_button_pays_the_place_of_the_phase_from_where_it_stands_and_moves_the_schedule_on()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.SkipToQuest("UnlockTournament");
        game.CompleteQuest();
        // A best score of the phase that no rival reaches.
        Race.SetPlayerScore(Stored.Text(BigInteger.Pow(10, 30)));
        game.Relaunch();
        game.WaitFor(GameDriver.TournamentNotice, 5);
        Assert.Equal(FTournamentBV2Status.Ended, Race.CurrentTournament!.Status);

        game.OpenTournament();
        Assert.Equal("Claim prize", game.TextOf(GameDriver.TournamentAction + "/Caption"));
        var finished = new List<(string, int)>();
        Race.OnFinishedTournament += (id, placement, _) => finished.Add((id, placement));
        var (gems, button) = (game.Gems, game.Find(GameDriver.TournamentAction).WorldRect);
        Assert.False(Race.GetIsEndGame());

        game.Tap(GameDriver.TournamentAction);
        var flight = Scene.Root.GetInChildren<gems_VisualSpawner>()!;
        Assert.True(Vector2.Distance(flight.Node.Position.XY(), button.Centre) < button.Height / 4, $"The gems fly from {flight.Node.Position}, not from the button at {button}");
        game.Wait(1.5);
        Assert.Equal(500, game.Gems - gems);
        Assert.Equal([(Race.CurrentTournament!.Id!, 0)], finished);
        Assert.True(Race.GetIsEndGame());
        Assert.True(game.Sees(GameDriver.TournamentNotice));
    }

    [Theory]
    [InlineData(Conduct.Hangs)]
    [InlineData(Conduct.Fails)]
    [InlineData(Conduct.AnswersRubbish)]
    public void Against_a_host_that_stops_answering_in_mid_race_the_race_ends_as_usual_and_the_next_stays_free(Conduct conduct)
    {
        using var server = new LoopbackDatabase();
        using var game = Ready(server.Options);
        var gems = game.Gems;
        var (joined, restored) = (AtJoin(game), AtRestore(game));

        game.JoinRace();
        var before = joined();
        server.Behaviour = conduct;
        game.Trawl(30);
        game.LeaveRace();
        game.Wait(GameSettings.Current.CloudTimeoutSeconds + 1, frameSeconds: 0.25f);

        Assert.False(Race.IsInsideTournament);
        before.AssertSame(restored());
        Assert.False(Race.CurrentTournament!.HasPlayedBefore("0"));
        server.Behaviour = Conduct.Answers;
        game.JoinRace();
        Assert.Equal(gems, game.Gems);
    }

    [Fact]
    public void Against_a_host_the_score_reaches_the_record_and_a_record_gone_in_mid_race_leaves_the_default_one_on_show()
    {
        using var server = new LoopbackDatabase();
        using var game = Ready(server.Options);

        game.JoinRace();
        game.Trawl(30);
        game.LeaveRace();
        game.Wait(1);
        Assert.Contains(server.Requests, request => request.Method == "PUT" && request.Target == "/v2/tournaments/t1/users/0");
        Assert.True(Race.CurrentTournament!.HasPlayedBefore("0"));
        Assert.Contains("\"score\":\"" + Stored.Text(FTournamentBV2DB.LocalPlayer.Score) + "\"", server.Json.Replace(" ", ""));

        // The record is closed while the player races: no id, no upload, and the game goes on.
        game.Give(RES_Type.Gems, 100);
        game.JoinRace();
        server.Json = "{}";
        server.Requests.Clear();
        game.OpenTournament();
        game.Wait(1);
        Assert.Null(Race.CurrentTournament);
        var dialog = Scene.Root.GetInChildren<INoticeV2TournamentDialog>()!;
        Assert.Equal(["500", "250", "100", "25"], dialog.prizesLabels.Select(label => label.Text));
        // Without a record the button only puts the notice away; the race runs out and ends without an upload.
        game.Tap(GameDriver.TournamentAction);
        game.Wait(1);
        Assert.True(Race.IsInsideTournament);
        Assert.False(game.Sees(GameDriver.TournamentNotice));
        game.WaitUntil(() => !Race.IsInsideTournament, "the race to run out", withinSeconds: TournamentRace.Current.DurationInSeconds);
        Assert.DoesNotContain(server.Requests, request => request.Method == "PUT");
        Assert.Equal(Stored.Text(FTournamentBV2DB.LocalPlayer.Score), Race.GetPlayerScore());
    }
}
