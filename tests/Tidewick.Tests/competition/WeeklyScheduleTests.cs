using static Tidewick.Game.InnGameNotice;

namespace Tidewick.Tests;

/// <summary>The weekly schedule: where the two events stand at a launch, and how they move on with ticks, pauses and the first start.</summary>
public class WeeklyScheduleTests
{
    const long Day = 86400, Week = 7 * Day, HalfDay = Day / 2;
    static readonly DateTimeOffset FirstStart = new(2020, 12, 31, 12, 0, 0, TimeSpan.Zero);

    /// <summary>The octopus hunt puts its notice in the side list; until its look is there, this stands in for it.</summary>
    internal static void GiveTheHuntALook()
    {
        var notices = InnGameNoticeManager.Instance;
        if (notices.availableNotificationsPrefabs.Exists(template => template.IGNType == IN_GAME_NOTIFY.OctopusHunt)) return;
        notices.availableNotificationsPrefabs.Add(new(IN_GAME_NOTIFY.OctopusHunt, () => NoticesLayout.Item(
            NoticeIcon.Of("icons/bait", Tone.Sea), Kit.Dialog("Frame", "weekly_caption_title", Tone.Sea, 600, 600), new HuntLook())));
    }

    /// <summary>Launches, and starts the schedule as the octopus hunt does once its quest has been claimed.</summary>
    internal static GameDriver Launch(DateTimeOffset at, TimeZoneInfo? zone = null, GameOptions? options = null, Save? save = null)
    {
        var game = GameDriver.Start(save ?? Saves.AfterTutorial, (options ?? new()) with { Date = at, Zone = zone ?? TimeZoneInfo.Utc });
        GiveTheHuntALook();
        // The launch has taken a few seconds; the schedule starts at the moment asked for.
        game.Clock.Set(at);
        InnGameNoticeManager.Instance.ActiveCheck();
        game.Frame();
        return game;
    }

    internal static EventDicSaveData Record(string id) => GameEveneDataManager._ins!.game.SaveData._dicData[id];

    internal static GameEventSaveData Current => GameEveneDataManager._ins!.saveData._CurrentData;

    internal static int Notices(IN_GAME_NOTIFY type) => InnGameNoticeManager.Instance.GetActiveNotifications(type).Count;

    [Theory]
    // Twenty days on: the second round of the challenge, one day of it left; the hunt opens the next day.
    [InlineData(20 * Day, EventSatge.Open, Day, 0, 14 * Day, EventSatge.Close, 21 * Day, "0")]
    [InlineData(14 * Day, EventSatge.Ready, 0, HalfDay, 14 * Day, EventSatge.Close, 21 * Day, "0")]
    [InlineData(14 * Day + HalfDay, EventSatge.Open, Week - HalfDay, 0, 14 * Day, EventSatge.Close, 21 * Day, "0")]
    // The challenge ends as the hunt is announced.
    [InlineData(14 * Day + Week, EventSatge.Close, 0, 0, 28 * Day, EventSatge.Ready, 21 * Day, "1")]
    [InlineData(-Day, EventSatge.Close, 0, 0, 0, EventSatge.Close, 7 * Day, "")]
    public void A_launch_finds_each_event_where_the_clock_puts_it(
        long sinceFirstStart, EventSatge challenge, long openLeft, long announceLeft, long challengeStart, EventSatge hunt, long huntStart, string current)
    {
        using var game = Launch(FirstStart.AddSeconds(sinceFirstStart));

        var (work, octopus) = (Record("0"), Record("1"));
        Assert.Equal((challenge, openLeft, announceLeft), (work.Stage, work.CurrentDuration, work.CurrentAnnounce));
        Assert.Equal((FirstStart.AddSeconds(challengeStart).ToUnixTimeSeconds(), work.EventStartDataTime + Week), (work.EventStartDataTime, work.EventEndDateTime));
        Assert.Equal((hunt, FirstStart.AddSeconds(huntStart).ToUnixTimeSeconds()), (octopus.Stage, octopus.EventStartDataTime));
        Assert.Equal(current, Current.EventId);
        Assert.Equal(challenge == EventSatge.Open ? 1 : 0, Notices(IN_GAME_NOTIFY.ChallengeEvent));
    }

    [Fact]
    public void Rounds_start_at_noon_on_the_device_s_own_clock_and_keep_to_fourteen_days_across_a_change_of_summer_time()
    {
        var paris = TimeZoneInfo.FindSystemTimeZoneById("Europe/Paris");
        // Noon in Paris on the first Thursday is 11:00 universal time; in July, with summer time, rounds still start at 11:00.
        using var game = Launch(new DateTimeOffset(2021, 7, 15, 20, 0, 0, TimeSpan.Zero), paris);

        var start = DateTimeOffset.FromUnixTimeSeconds(Record("0").EventStartDataTime);
        Assert.Equal(new DateTimeOffset(2021, 7, 15, 11, 0, 0, TimeSpan.Zero), start);
        Assert.Equal(EventSatge.Ready, Record("0").Stage);
    }

    [Fact]
    public void The_idle_check_notices_the_very_first_start()
    {
        using var game = Launch(FirstStart.AddSeconds(-5));
        game.Wait(6);
        Assert.Equal((EventSatge.Ready, "0"), (Record("0").Stage, Current.EventId));
    }

    [Fact]
    public void The_countdown_opens_the_announced_event()
    {
        using var game = Launch(FirstStart.AddSeconds(HalfDay - 5));
        Assert.Equal(0, Notices(IN_GAME_NOTIFY.ChallengeEvent));
        game.Wait(6);
        Assert.Equal((EventSatge.Open, 1), (Record("0").Stage, Notices(IN_GAME_NOTIFY.ChallengeEvent)));
        Assert.InRange(Current.CurrentDuration, Week - HalfDay - 2, Week - HalfDay);
    }

    [Fact]
    public void After_a_pause_with_frames_stopped_the_events_stand_where_the_clock_says()
    {
        using var game = Launch(FirstStart.AddSeconds(14 * Day + 60));
        Assert.Equal(EventSatge.Ready, Record("0").Stage);

        game.Minimise(TimeSpan.FromHours(13));
        Assert.Equal((EventSatge.Open, 1), (Record("0").Stage, Notices(IN_GAME_NOTIFY.ChallengeEvent)));

        game.Minimise(TimeSpan.FromDays(6.5));
        Assert.Equal((EventSatge.Close, 0), (Record("0").Stage, Notices(IN_GAME_NOTIFY.ChallengeEvent)));
        Assert.Equal((EventSatge.Ready, "1"), (Record("1").Stage, Current.EventId));

        game.Minimise(TimeSpan.FromHours(12));
        Assert.Equal((EventSatge.Open, 1), (Record("1").Stage, Notices(IN_GAME_NOTIFY.OctopusHunt)));
    }

    [Fact]
    public void Without_a_trusted_time_nothing_opens_until_the_retry_finds_one()
    {
        var content = ContentFolder.Locate();
        var offline = content.With("settings.json", content.Text("settings.json").Replace("\"useLocalTime\": true", "\"useLocalTime\": false"));
        using var game = Launch(FirstStart.AddSeconds(20 * Day), options: new() { Content = offline });

        Assert.Equal((EventSatge.Close, EventSatge.Close, ""), (Record("0").Stage, Record("1").Stage, Current.EventId));
        Assert.True(InnGameNoticeManager.Instance.gameEventService!.isErrorToNet);
        Assert.Equal(0, Notices(IN_GAME_NOTIFY.ChallengeEvent));
    }

    sealed class HuntLook : InGameNotificationDialog<INoticeV2OctopusHunt>;
}
