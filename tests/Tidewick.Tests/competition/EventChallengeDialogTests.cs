/*
 * Drives the weekly event in games launched on a fixed date: its prices and purchases, its
 * notices, its opening by itself after an absence, and what outlasts a crash or relaunch. A test
 * typically opens the event, turns to its information or challenges and acts there, then compares
 * the texts with the balances in the managers. After a restart, GiveTheHuntALook, ActiveCheck and
 * a short wait come before the event is opened again.
 */
using static Tidewick.Game.InnGameNotice;

namespace Tidewick.Tests;

/// <summary>The weekly event's dialog: its tickets and price, the big reward, and what it saves.</summary>
public class EventChallengeDialogTests
{
    // The challenge's round from 10 June 2027 at noon; a day in, it is open.
    static readonly DateTimeOffset InTheWeek = new(2027, 6, 11, 10, 0, 0, TimeSpan.Zero);
    /// <summary>
    /// Completes the preference keys, so that the flags read below are those of this event.
    /// </summary>
    const string Event = "lantern_tide";

    static BasisConsumable Ticket => CConsumableResManager.Instance.GetConsumable("lantern_ticket")!;
    static int Tickets => CConsumableResManager.Instance.GetAmount(Ticket);
    static INoticeV2EventChallengesDialog Dialog(GameDriver game) => game.Find(GameDriver.WeeklyEvent).Require<INoticeV2EventChallengesDialog>();

    [Fact]
    public void Held_tickets_light_their_images_and_lower_the_price_and_the_chest_once_bought_only_closes_the_dialog()
    {
        using var game = WeeklyScheduleTests.Launch(InTheWeek);
        game.OpenWeeklyEvent();
        game.ShowWeeklyEventInfo();
        var dialog = Dialog(game);
        Assert.Equal(1, Tickets);
        Assert.Equal("600", game.TextOf($"{GameDriver.WeeklyEvent}/Original"));
        // One ticket is held from the start and takes off 90 gems: 600 - 90 = 510.
        Assert.Equal("510", game.TextOf($"{GameDriver.WeeklyEvent}/Discounted"));

        CConsumableResManager.Instance.Grant(Ticket, 1, RES_ChangeReason.GoalReward);
        // Two of the six images are opaque for the two tickets now held, and four stay faded.
        // Rounding keeps float error out of the comparison.
        Assert.Equal([1, 1, 0.3f, 0.3f, 0.3f, 0.3f], dialog.ticketsOnButton.Select(image => MathF.Round(image.Color.A, 2)));
        Assert.True(game.Sees($"{GameDriver.WeeklyEvent}/Strike"));

        RES_Manager.Instance.GiveGems(1000, null);
        var gems = RES_Manager.Instance.GetResourceAmount(RES_Type.Gems);
        // Two tickets bring the price to 600 - 2 × 90 = 420, and the purchase uses up both.
        game.BuyWeeklyChest();
        // The chest holds 250 gems of its own.
        Assert.Equal(gems - 420 + 250, RES_Manager.Instance.GetResourceAmount(RES_Type.Gems));
        Assert.Equal(0, Tickets);
        Assert.True(game.Sees($"{GameDriver.WeeklyEvent}/Rewards") && game.Sees($"{GameDriver.WeeklyEvent}/OpenEffect"));
        Assert.False(game.Sees($"{GameDriver.WeeklyEvent}/Chest") || game.Sees($"{GameDriver.WeeklyEvent}/Original"));
        Assert.Equal("Collected", game.TextOf($"{GameDriver.WeeklyEvent}/BigRewardButton/Caption"));

        game.BuyWeeklyChest();
        Assert.False(dialog.IsOpen);
    }

    [Fact]
    public void Too_few_gems_say_how_many_are_missing_and_change_nothing()
    {
        using var game = WeeklyScheduleTests.Launch(InTheWeek);
        var ledger = RES_Manager.Instance;
        ledger.GiveGems(10, null);
        // Brings the balance to exactly ten whatever the save held. With one ticket the chest
        // costs 510, so 500 gems are missing.
        ledger.TakeGems((int)ledger.GetResourceAmount(RES_Type.Gems) - 10, null);
        game.OpenWeeklyEvent();
        game.ShowWeeklyEventInfo();

        game.BuyWeeklyChest();

        Assert.True(game.Sees("NotEnoughGemsDialog"));
        Assert.Equal("500", PopupsInteractionHandler.Instance.GetDialog<NotEnoughGemsDialog>()!.gemsLeft.Text);
        Assert.Equal((10, 1), ((int)RES_Manager.Instance.GetResourceAmount(RES_Type.Gems), Tickets));
    }

    [Fact]
    public void Opening_an_event_that_is_already_shown_keeps_its_one_notice()
    {
        using var game = WeeklyScheduleTests.Launch(InTheWeek);
        var start = WeeklyScheduleTests.Record("0").EventStartDataTime;
        InnGameNoticeManager.Instance.GmaeAction(0, start);
        InnGameNoticeManager.Instance.GmaeAction(1, start);
        // The repeated call must not add a second notice of its kind.
        InnGameNoticeManager.Instance.GmaeAction(1, start);
        game.Frame();

        Assert.Single(InnGameNoticeManager.Instance.GetActiveNotifications(IN_GAME_NOTIFY.ChallengeEvent));
        Assert.Single(InnGameNoticeManager.Instance.GetActiveNotifications(IN_GAME_NOTIFY.OctopusHunt));
    }

    [Fact]
    public void A_dialog_gone_before_its_first_frame_leaves_the_bonus_and_the_bought_chest_as_they_were()
    {
        using var game = WeeklyScheduleTests.Launch(InTheWeek);
        game.OpenWeeklyEvent();
        RES_Manager.Instance.GiveGems(1000, null);
        game.ShowWeeklyEventInfo();
        // Spends the starting ticket and marks the big reward as bought, the state that the later
        // dialog must not disturb.
        game.BuyWeeklyChest();
        game.CloseWeeklyEvent();

        // Asleep into the next round: the wake shuts the old notice and makes the new one, whose first frame never comes.
        game.Run.Pause();
        game.Clock.Advance(TimeSpan.FromDays(14));
        game.Run.Resume();
        game.Quit();

        // Both flags are read straight from the preferences before the next start, which could
        // write them again.
        Assert.Equal(1, EEEncryptedV2PlayerPrefs.GetInt(EVENTV2Content.KEY_HAS_UNLOCKED_BIG_REWARD + Event));
        Assert.Equal(1, EEEncryptedV2PlayerPrefs.GetInt(EVENTV2Content.KEY_HAS_RECEIVED_EVENT_STARTING_BONUS + Event));
        game.Crash();
        WeeklyScheduleTests.GiveTheHuntALook();
        InnGameNoticeManager.Instance.ActiveCheck();
        game.Wait(0.5);
        game.OpenWeeklyEvent();
        game.ShowWeeklyEventInfo();
        Assert.Equal("Collected", game.TextOf($"{GameDriver.WeeklyEvent}/BigRewardButton/Caption"));
        // A starting bonus granted twice would show up here as a ticket.
        Assert.Equal(0, Tickets);
    }

    [Fact]
    public void After_a_day_away_the_event_opens_itself_on_its_information_once_the_catch_made_away_is_collected()
    {
        // A player who earns while away, and so is shown the catch made meanwhile.
        using var game = WeeklyScheduleTests.Launch(InTheWeek, save: Saves.NightWatch);
        game.Wait(0.5);

        game.Minimise(TimeSpan.FromHours(25));
        game.Wait(2);
        // The event waits until the catch is collected, so it is looked for only after this step.
        game.SettleReturn();
        Assert.True(game.Sees($"{GameDriver.WeeklyEvent}/InfoView") && game.Sees($"{GameDriver.WeeklyEvent}/ChallengesTab/Badge"));
        Assert.False(game.Sees($"{GameDriver.WeeklyEvent}/ChallengesView"));
        game.CloseWeeklyEvent();

        // Three hours are less than a day, so this return must not open the event.
        game.Minimise(TimeSpan.FromHours(3));
        game.Wait(2);
        game.SettleReturn();
        Assert.False(game.Sees(GameDriver.WeeklyEvent));
    }

    [Fact]
    public void Progress_kept_by_the_periodic_save_survives_a_crash()
    {
        using var game = WeeklyScheduleTests.Launch(InTheWeek);
        game.OpenWeeklyEvent();
        game.ShowWeeklyChallenges();
        // The challenge is kept in a local so that its progress can be read after the dialog has
        // closed.
        var nets = game.Find($"{GameDriver.WeeklyEvent}/full_nets").Require<UIEventChallenge>().CurrentChallenge!;
        game.CloseWeeklyEvent();
        game.Trawl(15);
        // Leaves time for the periodic save, since the crash is not expected to save anything
        // itself.
        game.Wait(11);
        var caught = nets.TotalProgress;
        // Without a minimum, the tolerance of two below could pass with nothing kept; from 6
        // caught, at least 4 must survive.
        Assert.True(caught > 5, $"only {caught} caught");

        game.Crash();
        WeeklyScheduleTests.GiveTheHuntALook();
        InnGameNoticeManager.Instance.ActiveCheck();
        game.Wait(0.5);
        game.OpenWeeklyEvent();
        game.ShowWeeklyChallenges();

        // The boat's own rod may land one either side of the last save.
        var kept = game.Find($"{GameDriver.WeeklyEvent}/full_nets").Require<UIEventChallenge>().CurrentChallenge!.TotalProgress;
        Assert.InRange(kept, caught - 2, caught + 2);
    }

    [Fact]
    public void The_bundle_bought_in_the_dialog_brings_its_tickets_and_is_not_offered_again()
    {
        using var game = WeeklyScheduleTests.Launch(InTheWeek);
        game.OpenWeeklyEvent();
        game.ShowWeeklyEventInfo();
        // Taken before the purchase, as the bundle's 300 gems are measured against it.
        var gems = RES_Manager.Instance.GetResourceAmount(RES_Type.Gems);

        game.Tap($"{GameDriver.WeeklyEvent}/Offer/lantern_offer/Buy");
        game.ConfirmPurchase();
        game.Wait(0.5);

        // The ticket held from the start and two from the bundle make three.
        Assert.Equal((3, gems + 300), (Tickets, RES_Manager.Instance.GetResourceAmount(RES_Type.Gems)));
        Assert.False(game.Sees($"{GameDriver.WeeklyEvent}/lantern_offer"));
        game.CloseWeeklyEvent();
        // The relaunch shows that the offer stays away because the purchase was stored, not just
        // because the open dialog had hidden it.
        game.Relaunch();
        WeeklyScheduleTests.GiveTheHuntALook();
        InnGameNoticeManager.Instance.ActiveCheck();
        game.Wait(0.5);
        game.OpenWeeklyEvent();
        game.ShowWeeklyEventInfo();
        Assert.False(game.Sees($"{GameDriver.WeeklyEvent}/lantern_offer"));
    }
}
