/*
 * Plays treasure hunts through the game's own screens: a test unlocks the hunt, buys maps, sends
 * an expedition and lets time pass by clock, relaunch, video or gems. The expedition's state lives
 * as strings in PreciousManager's _datas, which the tests read beside what the dialogs show. Only
 * fixes which expedition the weighted draw picks, so that its length and price are known, while
 * Found adds up all treasures because the one brought home is not. Other tests cover the weekly
 * reset at local Monday midnight, notices that were lost, and the functions behind the price and
 * the countdown.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Tidewick.Tests;

/// <summary>A player buys maps, sends the crew after treasure, waits or pays or watches videos, and brings the treasure home.</summary>
public class TreasureHuntJourneyTests
{
    /// <summary>
    /// Receive serves two cases: while time is left it asks for gems, and once the expedition is
    /// over it collects for nothing.
    /// </summary>
    const string Expedition = GameDriver.ExpeditionDialog + "/Frame", Receive = Expedition + "/Receive", Sooner = Expedition + "/Sooner";

    /// <summary>
    /// A property and not a field, so that a read after a relaunch goes to the manager in place at
    /// that moment.
    /// </summary>
    static Dictionary<string, string> Datas => PreciousManager._instance._datas;
    /// <summary>
    /// The explicit cast from BigInteger throws on an amount beyond int instead of wrapping round.
    /// </summary>
    static int Maps => (int)RES_Manager.Instance.GetResourceAmount(RES_Type.Map);
    static int Gems => (int)RES_Manager.Instance.GetResourceAmount(RES_Type.Gems);
    static long Now => TimeHelpr.GetCurrentLongTime();
    /// <summary>
    /// Throws for a key that isn't there and for an empty value, so it suits the keys whose default
    /// is "0".
    /// </summary>
    static long Stored(string key) => long.Parse(Datas[key], CultureInfo.InvariantCulture);
    static int Expeditions => InnGameNoticeManager.Instance.GetActiveNotifications(InnGameNotice.IN_GAME_NOTIFY.TreasureHuntPages).Count;
    /// <summary>
    /// Level and experience are compared as a pair, so a gain that also changes the level still
    /// counts as a difference.
    /// </summary>
    static (int, BigInteger) CrownProgress => (SkillTreeManager.Instance.CrownLevelSkill.CurrentLevel, RES_Manager.Instance.GetResourceAmount(RES_Type.CrownExp));
    /// <summary>
    /// Goes through the names in the Info table and adds their counts, so a test needn't know which
    /// treasure was drawn.
    /// </summary>
    static int Found => PreciousManager._instance._configs["Info"]._data["name"].Sum(PreciousManager._instance.GetNumber);

    /// <summary>Every expedition goes to the one place: 0 lasts 20 minutes, 3 three hours for 100 gems, 5 ten hours.</summary>
    static GameOptions Only(int kind, GameOptions? options = null)
    {
        options ??= new GameOptions();
        // The draw takes no row of weight 0, so the one row left with weight 1 is certain to be
        // picked. The edited table replaces only the content, and a date or setting in the given
        // options stays.
        var table = JsonNode.Parse(options.Content.Text("config/Hunt.json"))!;
        foreach (var row in table["config"]!.AsArray()) row!["weight"] = (int)row["id"]! == kind ? 1 : 0;
        return options with { Content = options.Content.With("config/Hunt.json", table.ToJsonString()) };
    }

    static GameDriver Unlocked(GameOptions? options = null)
    {
        var game = GameDriver.Start(Saves.AfterTutorial, options);
        game.UnlockTreasureHunt();
        game.SettleReturn();
        game.Give(RES_Type.Gems, 1000);
        return game;
    }

    /// <summary>
    /// One purchase brings the five maps that one expedition uses up, so no maps are left over
    /// afterwards.
    /// </summary>
    static void SendOut(GameDriver game)
    {
        game.OpenTreasureHunt();
        game.BuyMaps();
        game.SendExpedition();
        game.CloseTreasureHunt();
    }

    [Fact]
    public void An_expedition_waited_out_across_a_relaunch_brings_one_treasure_home_and_a_quit_during_its_reveal_keeps_it()
    {
        using var game = Unlocked(Only(0));
        Assert.True(game.Sees(GameDriver.HuntNotice));
        game.OpenTreasureHunt();
        game.BuyMaps();
        Assert.Equal(5, Maps);
        game.SendExpedition();
        // Departure spends the five maps and puts up the expedition's notice. While it runs, the
        // start button can't be tapped, so a second one can't be sent.
        Assert.Equal((0, 1), (Maps, Expeditions));
        Assert.True(game.Sees($"{GameDriver.HuntDialog}/Chest/Running"));
        Assert.False(game.CanTap($"{GameDriver.HuntDialog}/Buttons/Start"));
        game.CloseTreasureHunt();

        // One minute more than the 20 the expedition lasts, all of it spent with the game closed.
        game.Relaunch(after: TimeSpan.FromMinutes(21));
        game.SettleReturn();
        game.OpenTreasureHunt();
        Assert.True(game.Sees($"{GameDriver.HuntDialog}/Chest/Finished"));

        // The hunt page's button leads to the expedition's own dialog, which collects for nothing.
        game.Tap($"{GameDriver.HuntDialog}/Finished/Collect");
        game.Wait(1);
        Assert.Equal(new TextKey("Vorling_15").Text, game.TextOf($"{Receive}/Caption"));
        // Taken before the tap, to show that collecting a finished expedition leaves the gems as
        // they were.
        var paid = Gems;
        game.Tap(Receive);
        game.Wait(1);
        Assert.True(game.Sees("Unlock_TreasureGetItemEffect"));
        // The treasure is already counted and the notice gone while the reveal is still on screen.
        // That order is what lets the quit below lose nothing and pay nothing twice.
        Assert.Equal((1, paid, 0), (Found, Gems, Expeditions));

        game.Relaunch();
        game.SettleReturn();
        Assert.Equal((1, 0), (Found, Expeditions));
        Assert.False(game.Sees(GameDriver.ExpeditionNotice));
        // A start time of 0 means that no expedition is under way.
        Assert.Equal(0, Stored("HuntStartTime"));

        // The find counts for the week's treasure task, whose first level asks for one.
        game.OpenTreasureHunt(tab: 1);
        // The row at index 3 of the week's tasks is the one for treasures. Claiming its first
        // level pays 10 gems and moves it on to the next, which asks for 3.
        var task = ChallengesQuestManager._ins!.challengQuestItem[3];
        Assert.Equal("Find 1 treasure", task.DescriptionText.Text);
        var gems = Gems;
        game.Tap(task.getAwardBut.Node);
        Assert.Equal((gems + 10, "Find 3 treasures"), (Gems, task.DescriptionText.Text));
    }

    [Fact]
    public void Videos_cut_an_hour_each_until_the_expedition_is_over_and_each_pays_crown_experience()
    {
        using var game = Unlocked(Only(3));
        SendOut(game);
        var end = Stored("HuntEndTime");
        // The few seconds of slack cover the time that passes between the start and this reading.
        Assert.InRange(end - Now, 3 * 3600 - 5, 3 * 3600);
        game.OpenExpedition();
        Assert.Equal(new TextKey("Vorling_03").Text, game.TextOf($"{Receive}/Caption"));
        // Seconds after the start 179 whole minutes are left of 180, and 179 * 100 / 180 rounds
        // down to 99. After one video 119 are left, which gives 66.
        Assert.Equal("99", game.TextOf($"{Receive}/Gems"));

        var crown = CrownProgress;
        game.WatchVideo(Sooner);
        game.Wait(1.2);
        Assert.NotEqual(crown, CrownProgress);
        Assert.Equal("66", game.TextOf($"{Receive}/Gems"));
        game.CloseExpedition();
        // A video moves the stored end an hour earlier and adds 3600 to the seconds counted, so
        // the two must change together.
        Assert.Equal(end - 3600, Stored("HuntEndTime"));
        Assert.InRange(Stored("SliderValue"), 3600, 3610);

        // Reopened, it picks up where it was; two more videos bring it home.
        game.OpenExpedition();
        game.WatchVideo(Sooner);
        game.Wait(0.5);
        // The third video makes three hours in all, the whole length of the expedition. Nothing is
        // left to shorten, so the video button goes dead and collecting costs no gems.
        game.WatchVideo(Sooner);
        game.Wait(0.5);
        Assert.Equal(new TextKey("Vorling_15").Text, game.TextOf($"{Receive}/Caption"));
        Assert.False(game.CanTap(Sooner));
        var gems = Gems;
        game.ReceiveExpedition();
        Assert.Equal((1, gems), (Found, Gems));
    }

    [Fact]
    public void Gems_finish_an_expedition_at_a_price_that_falls_with_the_time_left()
    {
        using var game = Unlocked(Only(3));
        SendOut(game);
        // Leaves 29 whole minutes of 180, and 29 * 100 / 180 rounds down to 16.
        game.Clock.Advance(TimeSpan.FromMinutes(150));
        game.Frame();
        // Takes all but 15 gems, one short of the price. The tap must then neither spend them nor
        // bring the treasure; with one gem more the same button does both.
        RES_Manager.Instance.TakeResource(RES_Type.Gems, Gems - 15);
        game.OpenExpedition();
        Assert.Equal("16", game.TextOf($"{Receive}/Gems"));
        game.Tap(Receive);
        game.Wait(0.5);
        Assert.Equal((15, 0), (Gems, Found));

        game.Give(RES_Type.Gems, 1);
        game.ReceiveExpedition();
        Assert.Equal((0, 1, 0), (Gems, Found, Expeditions));
    }

    [Fact]
    public void A_window_left_open_into_monday_starts_the_week_again_and_a_running_expedition_still_brings_its_treasure()
    {
        // A Saturday forenoon.
        using var game = Unlocked(Only(5, new GameOptions { Date = new(2027, 6, 12, 10, 0, 0, TimeSpan.Zero) }));
        game.OpenTreasureHunt();
        // Two purchases, at 10 and 20 gems, bring the price to 40. A price back at 10 later on is
        // the sign that the week has started again.
        game.BuyMaps();
        game.BuyMaps();
        Assert.Equal("40", game.TextOf($"{GameDriver.HuntDialog}/Buy/Price"));
        game.SendExpedition();
        var quests = QuestManager.Instance;
        // Two events are enough to leave a task ready to claim, which is what the red point
        // reports.
        quests.ChallengesQuest(QuestType.cashBox);
        quests.ChallengesQuest(QuestType.cashBox);
        var tasks = ChallengesQuestManager._ins!;
        Assert.True(tasks.GetCompleteForRedPoint());

        // Sunday night is still the same week.
        game.Clock.Advance(TimeSpan.FromHours(37.9));
        game.Wait(1.5);
        Assert.True(tasks.GetCompleteForRedPoint());
        Assert.Equal("40", game.TextOf($"{GameDriver.HuntDialog}/Buy/Price"));

        game.Clock.Advance(TimeSpan.FromHours(0.2));
        game.Wait(1.5);
        Assert.False(tasks.GetCompleteForRedPoint());
        Assert.Equal("10", game.TextOf($"{GameDriver.HuntDialog}/Buy/Price"));
        Assert.Equal("0", Datas["BuyCount"]);

        game.CloseTreasureHunt();
        // The reset clears purchases and task progress but not the expedition, whose ten hours ran
        // out on Saturday evening.
        game.OpenExpedition();
        Assert.Equal(new TextKey("Vorling_15").Text, game.TextOf($"{Receive}/Caption"));
        var gems = Gems;
        game.ReceiveExpedition();
        Assert.Equal((1, gems), (Found, Gems));
    }

    [Theory]
    [InlineData(LanguageType.KO, "6일 14시간")]
    [InlineData(LanguageType.CN, "6天14小时")]
    [InlineData(LanguageType.CNT, "6天14小時")]
    [InlineData(LanguageType.EN, "6d 14h")]
    public void The_weeks_countdown_reads_as_days_and_hours_left_in_the_players_language(LanguageType language, string shown)
    {
        // Monday 09:00: the week turns at the coming Monday's midnight, 6 days and 14 hours and some minutes on.
        using var game = Unlocked(new GameOptions { Date = new(2027, 6, 14, 9, 0, 0, TimeSpan.Zero), Zone = TimeZoneInfo.Utc, Language = language });
        game.OpenTreasureHunt(tab: 1);
        // At 09:00 exactly 6 days and 15 hours are left. The seconds spent on starting and waiting
        // take it below that, and since part hours are dropped, 14 is shown.
        game.Wait(2);
        Assert.Equal(shown, game.TextOf($"{GameDriver.HuntDialog}/Week/Time"));
    }

    [Fact]
    public void Far_east_of_universal_time_the_week_turns_at_the_local_midnight_of_monday()
    {
        // Sunday 23:00 at UTC+14.
        var zone = TimeZoneInfo.CreateCustomTimeZone("Far east", TimeSpan.FromHours(14), "Far east", "Far east");
        using var game = Unlocked(new GameOptions { Date = new(2027, 6, 13, 9, 0, 0, TimeSpan.Zero), Zone = zone });
        game.OpenTreasureHunt(tab: 1);
        QuestManager.Instance.ChallengesQuest(QuestType.cashBox);
        // Less than an hour of Sunday is left, so days and hours both read 0 while the progress
        // still stands.
        game.Wait(61);
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, new TextKey("treasureTime").Text, 0, 0), game.TextOf($"{GameDriver.HuntDialog}/Week/Time"));
        Assert.Equal(1, ChallengesQuestManager._ins!.userProgress[2].nowQuestProgress);

        // About 10:00 on Monday in the local zone but still Sunday evening in UTC. The cleared
        // progress therefore shows that the local date decides.
        game.Clock.Advance(TimeSpan.FromHours(11));
        game.Wait(61);
        Assert.Equal(0, ChallengesQuestManager._ins!.userProgress[2].nowQuestProgress);
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, new TextKey("treasureTime").Text, 6, 13), game.TextOf($"{GameDriver.HuntDialog}/Week/Time"));
    }

    [Fact]
    public void Before_the_trusted_time_is_known_no_expedition_starts()
    {
        // With local time off and no endpoints there is nothing to learn the time from. The five
        // maps are given directly, so a lack of maps can't be what stops the start, and they must
        // not be spent.
        var offline = new GameOptions().WithSetting("useLocalTime", false).WithSetting("timeEndpoints", Array.Empty<string>());
        using var game = Unlocked(offline);
        game.Give(RES_Type.Map, 5);
        game.OpenTreasureHunt();
        game.SendExpedition();
        Assert.Equal((5, 0, 0L), (Maps, Expeditions, Stored("HuntStartTime")));
    }

    [Fact]
    public void A_pause_while_the_views_are_closed_keeps_the_count_that_videos_brought()
    {
        using var game = Unlocked(Only(3));
        SendOut(game);
        game.OpenExpedition();
        game.WatchVideo(Sooner);
        game.Wait(0.5);
        game.CloseExpedition();
        var (count, end) = (Stored("SliderValue"), Stored("HuntEndTime"));
        Assert.InRange(count, 3600, 3610);

        // With both views closed, a minute in the background must leave the stored count and end
        // untouched.
        game.Minimise(TimeSpan.FromMinutes(1));
        Assert.Equal((count, end), (Stored("SliderValue"), Stored("HuntEndTime")));

        // The hunt page, reopened later, starts from that count and the time since.
        game.Relaunch(after: TimeSpan.FromMinutes(10));
        game.SettleReturn();
        game.OpenTreasureHunt();
        // The slider runs from 0 to 1 over the 10800 seconds of the expedition. 660 is the minute
        // in the background plus the ten minutes away, and the upper bound allows 40 seconds for
        // starting up.
        Assert.InRange(game.Find($"{GameDriver.HuntDialog}/Running/Progress").Require<Slider>().Value, (count + 660f) / 10800, (count + 700f) / 10800);
    }

    [Fact]
    public void The_hunt_comes_back_when_its_quest_is_claimed_even_if_the_saved_notices_were_lost_and_never_twice()
    {
        using var game = Unlocked();
        game.OpenTreasureHunt();
        game.CloseTreasureHunt();
        Assert.Equal(1, Preferences.GetInt(INoticeV2TreasureHuntDialog.OpenedKey));

        // As when the saved list fails to load: the notice is not among those brought back.
        var notices = InnGameNoticeManager.Instance;
        notices.Remove(notices.GetActiveNotifications(InnGameNotice.IN_GAME_NOTIFY.TreasureHunt)[0]);
        game.Relaunch();
        game.SettleReturn();
        Assert.True(game.Sees(GameDriver.HuntNotice));

        SetupManager.Instance.OpenTreasureHunt();
        // Clearing the key between two calls shows that a second notice is held off even when the
        // key doesn't say the hunt was opened.
        Preferences.SetInt(INoticeV2TreasureHuntDialog.OpenedKey, 0);
        SetupManager.Instance.OpenTreasureHunt();
        game.Relaunch();
        game.SettleReturn();
        Assert.Single(InnGameNoticeManager.Instance.GetActiveNotifications(InnGameNotice.IN_GAME_NOTIFY.TreasureHunt));
    }

    [Fact]
    public void Claiming_the_hunts_quest_brings_its_notice_at_once()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.SkipToQuest("UnlockTreasureHunt");
        game.SettleReturn();
        Assert.False(game.Sees(GameDriver.HuntNotice));
        // Completing the quest isn't the trigger on its own; the notice is looked for only after
        // the claim, with no relaunch in between.
        game.CompleteQuest();
        game.ClaimQuest();
        game.Wait(1);
        Assert.True(game.Sees(GameDriver.HuntNotice));
    }

    [Fact]
    public void A_finished_expedition_whose_notice_was_lost_still_brings_its_treasure_home_from_the_hunt_page()
    {
        using var game = Unlocked(Only(0));
        SendOut(game);
        var notices = InnGameNoticeManager.Instance;
        // Drops the expedition's notice while its stored times stay. The hunt page's collect
        // button must then be enough to reach the expedition's dialog.
        notices.Remove(notices.GetActiveNotifications(InnGameNotice.IN_GAME_NOTIFY.TreasureHuntPages)[0]);
        game.Relaunch(after: TimeSpan.FromMinutes(30));
        game.SettleReturn();
        Assert.Equal(0, Expeditions);
        game.OpenTreasureHunt();
        game.Tap($"{GameDriver.HuntDialog}/Finished/Collect");
        game.Wait(1);
        game.ReceiveExpedition();
        Assert.Equal((1, 0), (Found, Expeditions));
    }

    /// <summary>
    /// The price is the gem cost times the share of minutes left, rounded down: 90 of 240 minutes
    /// at 100 gems is 37.5, so 37. With no minutes left it is 0, which makes collecting free.
    /// </summary>
    [Theory]
    [InlineData(90, 240, 100, 37)]
    [InlineData(30, 120, 80, 20)]
    [InlineData(0, 180, 100, 0)]
    public void The_price_of_finishing_falls_with_the_minutes_left(int minutesLeft, int costTime, int costGem, int price) =>
        Assert.Equal(price, INoticeV2TreasureHuntPagesDialog.PriceFor(minutesLeft, costTime, costGem));

    /// <summary>
    /// A Monday counts towards the next Monday, not itself: 10:00 on the 14th leaves 6 days and 14
    /// hours. Wednesday the 9th at midnight leaves 5 whole days.
    /// </summary>
    [Theory]
    [InlineData("2027-06-14T10:00", 6, 14)]
    [InlineData("2027-06-13T23:00", 0, 1)]
    [InlineData("2027-06-09T00:00", 5, 0)]
    public void The_week_ends_at_the_coming_monday(string now, int days, int hours)
    {
        var left = INoticeV2TreasureHuntDialog.UntilMonday(DateTime.Parse(now, CultureInfo.InvariantCulture));
        Assert.Equal((days, hours, 0), (left.Days, left.Hours, left.Minutes));
    }
}
