/*
 * Drives the lottery panel through real draws whose outcome is fixed beforehand: Force rewrites
 * the slot weights, the draw runs, and balances, bar and draw button are compared with their state
 * before it. The first test goes through the slots in order, the second fills and claims the bar,
 * and the third quits in the middle of a draw and again after one has paid. LotteryPanel is read
 * again after each relaunch, once the lottery has been reopened.
 */
namespace Tidewick.Tests;

/// <summary>A player unlocks the lottery with its quest, draws each kind of prize in turn and fills the bar of the big prize.</summary>
public sealed class LotteryJourneyTests
{
    static BigInteger Balance(RES_Type type) => RES_Manager.Instance.GetResourceAmount(type);

    static void Force(GameDriver game, int place)
    {
        // With weight 1 on one place and 0 on the others, a draw by weight can only land there.
        // This overwrites a Withdrawn weight too, so that mark has to be checked before the next
        // call.
        foreach (var slot in game.LotteryPanel!.Slots) slot.slotReward.weight = slot.ItemID == place ? 1 : 0;
    }

    [Fact]
    public void The_quest_brings_the_lottery_and_each_kind_of_prize_is_paid_as_it_says()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        Assert.False(game.Sees(GameDriver.LotteryNotice));
        game.UnlockLottery();
        game.Wait(1);
        Assert.True(game.Sees(GameDriver.LotteryNotice));

        // One ticket for each of the eight draws below.
        game.Give(RES_Type.Raffle, 8);
        game.OpenLottery();
        // For a crew prize the slot's num is the ID of the skill it unlocks, not an amount.
        var crew = SkillManager.Instance.GetsSkillByID(game.LotteryPanel!.Slots[6].slotReward.num)!;
        Assert.Equal(0, crew.CurrentLevel);
        var finished = 0;
        LotteryManager._ins.OnLotteryFinish += () => finished++;

        (RES_Type Type, Func<BigInteger> Measure, BigInteger Gain)[] prizes =
        [
            (RES_Type.ItemBox0, () => CChestBoxManager.Instance.ReceivedChests.Count, 1),
            (RES_Type.CashForTime, () => Balance(RES_Type.Cash) > 0 ? 1 : 0, 0),
            (RES_Type.Gems, () => Balance(RES_Type.Gems), 20),
            (RES_Type.Raffle, () => Balance(RES_Type.Raffle), 1),
            (RES_Type.ItemBox1, () => CChestBoxManager.Instance.ReceivedChests.Count, 1),
            (RES_Type.Bomb, () => Balance(RES_Type.Bomb), 3),
            (RES_Type.Crew, () => crew.CurrentLevel, 1),
            (RES_Type.Wheel, () => RES_Manager.Instance.GetFreeSpinAmount(), 1),
        ];
        // A row's index is its slot's place. Gains are net of the ticket: the raffle prize pays
        // two and its draw costs one, so the balance goes from 5 to 6 and the row says 1.
        foreach (var (place, (type, measure, gain)) in prizes.Index())
        {
            game.OpenLottery();
            Assert.Equal(type, game.LotteryPanel!.Slots[place].slotReward.resourceType);
            Force(game, place);
            // Cash is noted apart from the measure because cash for time has no fixed amount to
            // expect, only a rise.
            var (before, cash) = (measure(), Balance(RES_Type.Cash));
            game.DrawLottery();
            if (type == RES_Type.Crew)
            {
                Assert.Equal(SlotRewardItem.Withdrawn, game.LotteryPanel.Slots[place].slotReward.weight);
                // The crew member's own reveal, sent away through the shade by clicks as quick as they come, leaves the
                // lottery open beneath it.
                game.SkipReveals();
                Assert.True(game.Sees(GameDriver.DrawButton));
            }
            if (type == RES_Type.CashForTime) Assert.True(Balance(RES_Type.Cash) > cash, "cash for time paid nothing");
            else Assert.Equal(gain, measure() - before);
            // The event has to come once per draw, so after place 0 the count is 1 and after place
            // 7 it is 8.
            Assert.Equal(place + 1, finished);
        }

        // Eight tickets spent and two won; the crew member, owned now, never comes up again, also after a relaunch.
        Assert.Equal(2, (int)Balance(RES_Type.Raffle));
        Assert.Equal(8, game.LotteryPanel!.dsSlotBigReward.NowProgress);
        game.Relaunch();
        game.SettleReturn();
        game.OpenLottery();
        // Force wrote over this weight for the draw of place 7, so the mark is looked for in the
        // panel as it stands after the relaunch.
        Assert.Equal(SlotRewardItem.Withdrawn, game.LotteryPanel!.Slots[6].slotReward.weight);
    }

    [Fact]
    public void A_full_bar_stops_the_draws_until_its_card_is_claimed_and_the_prizes_come_round_in_turn()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.UnlockLottery();
        // Has to cover two full bars, at one ticket a draw.
        game.Give(RES_Type.Raffle, 30);
        game.OpenLottery();
        var bar = game.LotteryPanel!.dsSlotBigReward;
        const string Claim = GameDriver.LotteryDialog + "/Frame/LotteryPanel/BigReward";
        Assert.False(bar.GetButton.Interactable);

        var prizes = bar.Equipskill;
        for (var round = 0; round <= prizes.Count; round++)
        {
            // Held from before the claim, since the claim moves the bar on to its next prize.
            var prize = bar.Prize;
            Assert.Equal(prizes[round % prizes.Count], prize);
            for (var draw = 0; draw < bar.GetCount; draw++)
            {
                // Place 2 pays gems, which adds neither tickets nor cards to what is counted here.
                Force(game, 2);
                game.DrawLottery();
            }
            Assert.False(game.LotteryPanel.drawBtn.Interactable);
            Assert.Equal(new TextKey("ADSlotTitle_claim").Text, bar.ProgressText.Text);
            // Counted after the last draw, so that the one card more can only come from the claim.
            var cards = prize.CurrentItemAmount;
            game.Tap(Claim);
            game.DismissReveal();
            Assert.Equal(cards + 1, prize.CurrentItemAmount);
            Assert.True(game.LotteryPanel.drawBtn.Interactable);
            Assert.Equal(0, bar.NowProgress);
            // Two claims, in rounds 0 and 1, bring the bar to index 2, the value expected after
            // the relaunch.
            if (round == 1) break;
        }

        // The bar's place survives a relaunch.
        game.Relaunch();
        game.SettleReturn();
        game.OpenLottery();
        Assert.Equal(2, game.LotteryPanel!.dsSlotBigReward.NowIndex);
    }

    [Fact]
    public void A_quit_during_a_draw_costs_nothing_and_a_quit_with_its_prize_showing_keeps_the_prize_once()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.UnlockLottery();
        game.Give(RES_Type.Raffle, 2);
        game.OpenLottery();
        var gems = Balance(RES_Type.Gems);

        // Cut short by a quit: no ticket spent, no prize, no step on the bar.
        Force(game, 2);
        game.Tap(GameDriver.DrawButton);
        game.Wait(1);
        // Proves that the quit falls inside the draw; had the halo come to rest already, the
        // checks below would be about a paid draw.
        Assert.False(game.LotteryPanel!.drawEnd);
        game.Relaunch();
        game.SettleReturn();
        Assert.Equal((2, gems), ((int)Balance(RES_Type.Raffle), Balance(RES_Type.Gems)));
        game.OpenLottery();
        Assert.Equal(0, game.LotteryPanel!.dsSlotBigReward.NowProgress);

        // Paid, then quit while its reveal still shows: the prize, the spent ticket and the step all stay, and only once.
        Force(game, 2);
        game.Tap(GameDriver.DrawButton);
        // The prize is paid by the time drawEnd is true, while the reveal is still up, so this is
        // the moment to quit.
        game.WaitUntil(() => game.LotteryPanel is { drawEnd: true }, "the halo to come to rest");
        Assert.True(game.Sees("Unlock_TreasureGetItemEffect"));
        game.Relaunch();
        game.SettleReturn();
        // One of the two tickets is gone and the 20 gems of place 2 have come once; a prize paid
        // again on return would make it 40.
        Assert.Equal((1, gems + 20), ((int)Balance(RES_Type.Raffle), Balance(RES_Type.Gems)));
        game.OpenLottery();
        Assert.Equal(1, game.LotteryPanel!.dsSlotBigReward.NowProgress);
        Assert.False(game.Sees("Unlock_TreasureGetItemEffect"));
    }
}
