/*
 * Holds the weekly event's content to the rules that the event's screens and arithmetic rely on.
 * The test framework makes a new instance for each test, so each has its own running game, which
 * Dispose ends. The first test walks the challenges and their goals in the data alone. The second
 * also takes the first time-period event from InnGameNoticeManager and checks that it agrees with
 * the data and has its parts set.
 */
namespace Tidewick.Tests;

/// <summary>Rules on the weekly event's data whose breach would show only in the middle of some week.</summary>
public sealed class WeeklyEventDataTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_goal_has_a_reward_an_id_of_its_own_and_a_target_to_reach_and_none_counts_gems()
    {
        var data = WeeklyEventData.Current;
        Assert.NotEmpty(data.Challenges);
        Assert.Distinct(data.Challenges.Select(challenge => challenge.Id));
        Assert.All(data.Challenges, challenge =>
        {
            Assert.NotEmpty(challenge.goals);
            Assert.Distinct(challenge.goals.Select(goal => goal.Id));
            Assert.All(challenge.goals, goal =>
            {
                // A target of zero or less would be met before the player had done anything.
                Assert.True(goal.GetTargetValue() > 0, $"{challenge.Id}/{goal.Id} is reached at once");
                Assert.True(goal.GoalReward.Amount > 0 && goal.GoalReward.Icon is not null, $"{challenge.Id}/{goal.Id} pays nothing to see");
                Assert.False(goal is GatherResourceGoal { resourceTypeToCount: RES_Type.Gems }, $"{challenge.Id}/{goal.Id} counts gems, which are announced twice");
                if (goal is UseConsumableGoal use) Assert.NotNull(use.Consumable);
            });
        });
        // Goals of one kind climb, as the totals shown add up every goal so far.
        Assert.All(data.Challenges, challenge => Assert.Equal(challenge.goals.Select(goal => goal.GetTargetValue()).Order(), challenge.goals.Select(goal => goal.GetTargetValue())));
    }

    [Fact]
    public void The_ticket_fills_the_button_s_images_the_chest_stays_worth_gems_and_every_part_of_the_event_is_set()
    {
        var data = WeeklyEventData.Current;
        var weekly = InnGameNoticeManager.Instance.timePeriodEvents[0];
        Assert.Equal(data.Id, weekly.Id);
        Assert.Equal(INoticeV2EventChallengesDialog.MostTicketImages, data.Ticket.maxAmount);
        Assert.True(weekly.CostToUnlockRemaining > 0);
        // This is the share of the price left once the most tickets are held: a reduction of 0.15
        // with five tickets leaves 0.25. The lower bound keeps the chest from becoming free, the
        // upper one keeps the tickets worth collecting.
        Assert.InRange(1 - data.Ticket.priceReduction * data.Ticket.maxAmount, 0.05f, 0.5f);
        // The player starts with at least one ticket and at least one short of a full row.
        Assert.True(data.StartingTickets is > 0 and < INoticeV2EventChallengesDialog.MostTicketImages);
        Assert.NotNull(CConsumableResManager.Instance.GetConsumable(data.Ticket.Id));
        Assert.True(RES_Manager.Instance.IsMarketItem(data.SpecialOffer.ItemId), "the offer has no product, so its price reads nothing");
        Assert.All(data.BigReward, grant => Assert.True(grant is GrantedCrew or GrantedItem or GrantedGems or GrantedConsum, $"{grant} has no box to show it"));
        Assert.All((Color[])[weekly.ColorMain, weekly.ColorMainLighter, weekly.ColorMainBackground, weekly.ColorTextOnMainBackground],
            colour => Assert.NotEqual(Color.Black, colour));
        Assert.All((object?[])[weekly.StartingBonus, weekly.ReductionConsumable, weekly.SpecialOfferForEvent, weekly.IGNIconPrefab,
            weekly.RewardBasketPrefab, weekly.UIEventChallengePrefab, weekly.InfoContentPrefab], Assert.NotNull);
    }
}
