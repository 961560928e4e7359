/*
 * Draws from the lottery in a running game and checks the halo, the tickets and the texts that
 * result. Tests of the dialog start with Open, which creates the notice, hands out the tickets and
 * opens the dialog, so Panel has something to return. Force then fixes the outcome through the
 * slots' weights, and StepsOfDraw taps the button and counts the halo's moves until the draw ends.
 * The slow-down and the weighted pick are also called directly with plain numbers.
 */
namespace Tidewick.Tests;

/// <summary>The lottery's draw: the pick, the halo's run round the ring, the pay and the bar of the big prize.</summary>
public sealed class LotteryTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(Saves.AfterTutorial);

    public void Dispose() => game.Dispose();

    LotteryPanel Panel => game.LotteryPanel!;

    static BigInteger Tickets => RES_Manager.Instance.GetResourceAmount(RES_Type.Raffle);

    void Open(int tickets)
    {
        InnGameNoticeManager.Instance.Create(new INoticeV2Lottery());
        game.Frame();
        game.Give(RES_Type.Raffle, tickets);
        game.OpenLottery();
    }

    /// <summary>Only the slot at <paramref name="place"/> can come up.</summary>
    void Force(int place)
    {
        // A weight of 0 keeps a slot out of the pick, so the one slot left with weight 1 makes a
        // random draw predictable.
        foreach (var slot in Panel.Slots) slot.slotReward.weight = slot.ItemID == place ? 1 : 0;
    }

    /// <summary>The halo's steps from the tap of the button to its rest.</summary>
    int StepsOfDraw()
    {
        var (steps, last) = (0, Panel.haloIndex);
        game.Tap(GameDriver.DrawButton);
        // The check for zero steps keeps the loop going if drawEnd still holds from before the
        // tap; without it the count could end before the halo has moved.
        while (!Panel.drawEnd || steps == 0)
        {
            game.Frame();
            if (Panel.haloIndex != last) (steps, last) = (steps + 1, Panel.haloIndex);
            Assert.True(steps < 100, "the halo never stops");
        }
        game.DismissReveal();
        return steps;
    }

    /// <summary>
    /// A pick beyond the target gives the difference: 5 - 4 = 1 and 7 - 4 = 3. A pick at or below
    /// the target gives the ring's size less the target, whatever the pick: 8 - 4 = 4 for picks 0,
    /// 1, 3 and 4, and 8 - 3 = 5 for pick 2 with target 3.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 4)]  // onto the pick itself: it stops there with no slow steps
    [InlineData(1, 4, 4)]
    [InlineData(3, 4, 4)]
    [InlineData(0, 4, 4)]
    [InlineData(5, 4, 1)]
    [InlineData(7, 4, 3)]
    [InlineData(2, 3, 5)]
    public void The_slow_down_begins_its_target_before_the_pick_or_back_round_the_ring(int pick, int target, int expected) =>
        Assert.Equal(expected, LotteryPanel.SlowDownIndex(pick, 8, target));

    [Fact]
    public void A_withdrawn_slot_is_never_drawn_and_takes_one_unit_from_the_slot_after_it()
    {
        // Slot 1 has weight 1, so losing one unit leaves it nothing and index 2 is the only
        // possible result. With even odds between the two, 200 draws in a row could hardly all
        // give 2 by chance.
        for (var draw = 0; draw < 200; draw++) Assert.Equal([2], PreciousTool.RandomToGet([0, 1, 2], [SlotRewardItem.Withdrawn, 1, 1], 1, true));
    }

    [Fact]
    public void Each_draw_runs_two_laps_from_where_the_last_one_stopped_and_spends_its_ticket_only_when_paid()
    {
        Open(tickets: 3);
        var finished = 0;
        LotteryManager._ins.OnLotteryFinish += () => finished++;

        // A pick on the slow-down place itself: two laps and on to it, no slow steps.
        Force(4);
        Assert.Equal(2 * 8 + 4, StepsOfDraw());
        Assert.Equal((4, 2, 1), (Panel.haloIndex, (int)Tickets, finished));

        // From 4, a pick at 2 slows down back at 4 once two laps are run, and goes on round to 2.
        Force(2);
        // While this draw runs, neither the close button nor a second tap may take effect: the
        // dialog must stay open and the tickets stay at 2 until the prize is paid.
        game.Tap(GameDriver.DrawButton);
        game.Frame();
        game.Tap(GameDriver.LotteryDialog + "/Frame/Close");
        game.Tap(GameDriver.DrawButton);
        game.Frame();
        Assert.True(game.Sees(GameDriver.DrawButton));
        Assert.Equal(2, (int)Tickets);
        game.WaitUntil(() => Panel.drawEnd, "the draw to end");
        Assert.Equal((2, 1, 2), (Panel.haloIndex, (int)Tickets, finished));
    }

    [Fact]
    public void Without_tickets_the_button_opens_the_help_on_where_tickets_come_from()
    {
        Open(tickets: 0);
        game.Tap(GameDriver.DrawButton);
        game.Wait(0.5);
        Assert.Equal(new TextKey("help_ticket_title").Text, game.HelpTitle);
        Assert.True(Panel.drawEnd);
    }

    [Fact]
    public void A_prize_of_tickets_is_booked_before_the_draws_own_ticket_is_taken()
    {
        // The slot at 3 pays two tickets, so the balance goes 1 + 2 - 1 = 2, and the label must
        // end on the same figure.
        Open(tickets: 1);
        Force(3);
        StepsOfDraw();
        Assert.Equal(2, (int)Tickets);
        Assert.EndsWith("2", game.TextOf(GameDriver.LotteryDialog + "/Frame/LotteryPanel/Tickets"));
    }

    [Fact]
    public void The_tickets_and_the_big_prize_read_in_the_language_switched_to_with_the_lottery_open()
    {
        Open(tickets: 2);
        const string Bar = GameDriver.LotteryDialog + "/Frame/LotteryPanel/BigReward";
        Assert.Equal(("Tickets: 2", "Fishy Compass", "0 / 10"), (game.TextOf(GameDriver.LotteryDialog + "/Frame/LotteryPanel/Tickets"), game.TextOf($"{Bar}/Prize"), game.TextOf($"{Bar}/Count")));

        game.PressKey(Key.A);
        Assert.Equal(("奖券：2", "寻鱼罗盘", "0 / 10"), (game.TextOf(GameDriver.LotteryDialog + "/Frame/LotteryPanel/Tickets"), game.TextOf($"{Bar}/Prize"), game.TextOf($"{Bar}/Count")));
    }

    [Fact]
    public void The_floating_tip_rises_five_world_units_from_its_point_fading_and_then_goes()
    {
        Open(tickets: 0);
        Panel.SpawnUpgradeInfoFeedback();
        // The tip is found by its text among the panel's siblings; Single also fails if the call
        // put up two of them.
        var tip = Panel.Node.Parent!.Children.Select(child => child.Get<Label>()).OfType<Label>().Single(label => label.Text == new TextKey("ADSlotTitle_tips").Text);
        var start = Panel.upgradeInfoFeedbackLabelTargetPoint.Position;
        Assert.True(Vector2.Distance(start.XY(), tip.Node.Position.XY()) < 0.001f, "the tip starts at its point");
        game.Wait(0.5);
        Assert.InRange(tip.Node.Position.Y - start.Y, 0.5f, 4.5f);
        Assert.True(tip.Alpha < 1);
        game.Wait(0.45);
        Assert.InRange(tip.Node.Position.Y - start.Y, 4, 5.01f);
        // The waits add up to 1.15 seconds, past the end of a rise that was nearly complete at
        // 0.95.
        game.Wait(0.2);
        Assert.False(tip.Node.IsAlive);
    }
}
