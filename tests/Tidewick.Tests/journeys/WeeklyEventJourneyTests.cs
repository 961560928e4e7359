using static Tidewick.Game.InnGameNotice;

namespace Tidewick.Tests;

/// <summary>Two weeks of the schedule: the challenge week played to its end, the hunt's week with an octopus beaten, and the challenge back again.</summary>
public class WeeklyEventJourneyTests
{
    [Fact]
    public void A_player_finishes_a_challenge_in_the_lantern_week_and_finds_it_kept_when_the_week_comes_round_again()
    {
        // Small targets, so that a few minutes of fishing finish the first challenge.
        var content = ContentFolder.Locate();
        var quick = content.With(WeeklyEventData.File, content.Text(WeeklyEventData.File)
            .Replace("\"targetFishAmount\": 150", "\"targetFishAmount\": 2")
            .Replace("\"targetFishAmount\": 450", "\"targetFishAmount\": 4")
            .Replace("\"targetFishAmount\": 1200", "\"targetFishAmount\": 6"));
        using var game = WeeklyScheduleTests.Launch(new(2027, 6, 11, 10, 0, 0, TimeSpan.Zero), options: new() { Content = quick });
        var ticket = CConsumableResManager.Instance.GetConsumable("lantern_ticket")!;
        int Tickets() => CConsumableResManager.Instance.GetAmount(ticket);

        game.SettleReturn();
        game.OpenWeeklyEvent();
        game.ShowWeeklyChallenges();
        Assert.True(game.Sees($"{GameDriver.WeeklyEvent}/full_nets"));
        Assert.Equal("(1/3) ", game.TextOf($"{GameDriver.WeeklyEvent}/full_nets/Goal"));
        Assert.Equal(1, Tickets());
        var row = game.Find($"{GameDriver.WeeklyEvent}/full_nets").Require<UIEventChallenge>();
        game.CloseWeeklyEvent();

        for (var goal = 0; goal < 3; goal++)
        {
            game.WaitUntil(() => { game.Trawl(2); return row.CurrentChallenge!.CurrentGoal.IsCompleted; }, "the goal to be reached", 240);
            Assert.True(game.Sees("Notices/ChallengeEvent/Badge"), "a goal reached while the dialog is closed shows on its icon");
            game.OpenWeeklyEvent();
            game.ShowWeeklyChallenges();
            game.ClaimWeeklyGoal("full_nets");
            game.CloseWeeklyEvent();
        }
        Assert.Equal(3, Tickets());
        game.OpenWeeklyEvent();
        Assert.True(game.Sees($"{GameDriver.WeeklyEvent}/full_nets/Completed"));
        Assert.Equal((12, 12), ((int)row.CurrentChallenge!.TotalProgress, (int)row.CurrentChallenge.TotalRequiredTargetValue));
        game.CloseWeeklyEvent();

        // The week ends, and the hunt takes its turn.
        game.Minimise(TimeSpan.FromDays(6.2));
        game.SettleReturn();
        Assert.Empty(InnGameNoticeManager.Instance.GetActiveNotifications(IN_GAME_NOTIFY.ChallengeEvent));
        game.Minimise(TimeSpan.FromDays(1));
        game.SettleReturn();
        Assert.Single(InnGameNoticeManager.Instance.GetActiveNotifications(IN_GAME_NOTIFY.OctopusHunt));

        // In the hunt's week a bait calls the octopus, and a veteran's drags beat it for the hunt's task.
        SkillManager.Instance.PrestigeSkill.SetCurrentLevelAsLong(400, LLevelV2Change.Initialization);
        game.Give(RES_Type.Bait, 1);
        game.OpenOctopusHunt();
        game.CallOctopus();
        game.FightOctopus();
        game.WaitUntil(() => OctopusManager.instance.caughtCount == 1 && game.Octopus is null, "the octopus beaten", 10);
        game.Wait(3);
        var tasks = Scene.Root.GetInChildren<OctopusQuestManager>(includeInactive: true)!.challengQuestItem.Values;
        Assert.True(tasks.Single(task => task.challengeQuestData.questType == QuestType.rareOctopus).userProgress.canGet);
        var huntTickets = game.Balance(RES_Type.Ticket);
        game.OpenOctopusHunt();
        game.Tap($"{GameDriver.OctopusDialog}/Frame/TasksPage/TaskList/Tasks/Task/Claim");
        game.CloseOctopusHunt();
        Assert.Equal(huntTickets + 1, game.Balance(RES_Type.Ticket));
        game.Minimise(TimeSpan.FromDays(1));
        game.SettleReturn();
        Assert.Equal(1, OctopusManager.instance.caughtCount);

        // A week on, the lanterns are back with the finished challenge and the tickets as they were.
        game.Minimise(TimeSpan.FromDays(7));
        game.SettleReturn();
        Assert.Empty(InnGameNoticeManager.Instance.GetActiveNotifications(IN_GAME_NOTIFY.OctopusHunt));
        game.OpenWeeklyEvent();
        game.ShowWeeklyChallenges();
        Assert.True(game.Sees($"{GameDriver.WeeklyEvent}/full_nets/Completed"));
        Assert.Equal(3, Tickets());
    }

    [Fact]
    public void A_race_in_the_lantern_week_gives_the_event_its_notice_back_with_its_progress()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, new() { Date = new(2027, 6, 11, 10, 0, 0, TimeSpan.Zero) });
        game.UnlockTournament();
        game.GiveCrew(3);
        game.Wait(2);
        WeeklyScheduleTests.GiveTheHuntALook();
        // The offers of new crew would fill the side list, and the event's icon would wait its turn below them.
        InnGameNoticeManager.Instance.GetActiveNotifications(IN_GAME_NOTIFY.NewCrew).ForEach(notice => InnGameNoticeManager.Instance.Remove(notice));
        InnGameNoticeManager.Instance.ActiveCheck();
        game.Wait(0.5);
        game.OpenWeeklyEvent();
        game.ShowWeeklyChallenges();
        var row = game.Find($"{GameDriver.WeeklyEvent}/full_nets").Require<UIEventChallenge>();
        game.CloseWeeklyEvent();
        game.Trawl(20);
        var caught = row.CurrentChallenge!.TotalProgress;
        Assert.True(caught > 0);

        var (outside, raceCatches) = (0, 0);
        Action<VuzuvudBehaviour> count = _ =>
        {
            if (game.Tournament.IsInsideTournament) raceCatches++;
            else outside++;
        };
        BasisGameCatcher.OnFishCollected += count;
        game.JoinRace();
        Assert.Empty(InnGameNoticeManager.Instance.GetActiveNotifications(IN_GAME_NOTIFY.ChallengeEvent));
        game.Trawl(30);
        game.LeaveRace();
        game.DismissPopups();
        BasisGameCatcher.OnFishCollected -= count;

        Assert.Single(InnGameNoticeManager.Instance.GetActiveNotifications(IN_GAME_NOTIFY.ChallengeEvent));
        game.OpenWeeklyEvent();
        game.ShowWeeklyChallenges();
        var back = game.Find($"{GameDriver.WeeklyEvent}/full_nets").Require<UIEventChallenge>();
        // What the race caught is not the player's, but for a catch in the frame that it begins or ends in; what landed outside it is.
        Assert.True(raceCatches > 5, $"the race caught {raceCatches}");
        Assert.InRange(back.CurrentChallenge!.TotalProgress, caught, caught + outside + 1);
        game.CloseWeeklyEvent();
        // It counts again.
        game.Trawl(20);
        Assert.True(back.CurrentChallenge.TotalProgress > caught);
    }
}
