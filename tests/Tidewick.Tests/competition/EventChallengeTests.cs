/*
 * Builds a small event named trial, with one challenge c, and checks its goals, its saved state
 * and the price of its big reward in a running game. The tests of saved state write a counter and
 * a claim flag under the event's keys, build the content through Event and read the copy that
 * Create returns, so the entries must be written before Create. Others drive the resource ledger
 * or the consumable manager and watch the copy's goals follow. The ticket registered in the
 * constructor serves both as the price reduction and as the consumable whose uses are counted.
 */
using static Tidewick.Game.InnGameNotice;

namespace Tidewick.Tests;

/// <summary>Goals, challenges and the event's saved state, on a small event of their own.</summary>
public sealed class EventChallengeTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the game is up by the time the
    /// constructor asks for the consumable manager.
    /// </summary>
    readonly GameDriver game = GameDriver.Start(Saves.AfterTutorial);
    /// <summary>
    /// Each ticket takes a tenth off the big reward. The cap of 20 is also the largest grant made
    /// here.
    /// </summary>
    readonly EVENTV2ReductionTicket ticket = new() { id = "trial_ticket", maxAmount = 20, priceReduction = 0.1f };

    public EventChallengeTests() => CConsumableResManager.Instance.AddConsumable(ticket);

    public void Dispose() => game.Dispose();

    static GatherFishGoal Fish(string id, int target) => new() { id = id, targetFishAmount = target, goalReward = new GrantedGems { gemAmount = 5 } };

    /// <summary>
    /// The ids set here, trial and c, are repeated by hand in the saved keys below, so a change
    /// must be made in both places. The dialog factory throws, which would show up any path that
    /// tried to open the dialog.
    /// </summary>
    EVENTV2Content Event(params BasisGoal[] goals)
    {
        var content = new EVENTV2Content
        {
            id = "trial",
            IGNEventChallengesDialogPrefab = new(IN_GAME_NOTIFY.ChallengeEvent, () => throw new InvalidOperationException("Not shown")),
            ReductionConsumable = ticket,
            BigRewardInitialCost = 1000,
        };
        content.Challenges.Add(new() { id = "c", goals = [.. goals] });
        return content;
    }

    static void Saved(string goal, string counter, bool claimed)
    {
        // The counter is stored as text, which leaves room for values past the integer range and
        // for text that is no number. Goal a is kept under GoalCounter_trial_c_a.
        EEEncryptedV2PlayerPrefs.SetString($"GoalCounter_trial_c_{goal}", counter);
        EEEncryptedV2PlayerPrefs.SetInt($"IsClaimed_trial_c_{goal}", claimed ? 1 : 0);
    }

    /// <summary>
    /// Unclaimed, 12 of 10 is cut to 10 and complete. Claimed, 3 of 10 is raised to 10. The third
    /// row keeps a count too big for a 64-bit integer, and a counter that does not parse loads as
    /// 0.
    /// </summary>
    [Theory]
    [InlineData("12", false, "10", "10", true)]
    [InlineData("3", true, "10", "10", true)]
    [InlineData("100000000000000000000", false, "1000000000000000000000", "100000000000000000000", false)]
    [InlineData("twelve", false, "10", "0", false)]
    public void A_saved_counter_loads_capped_to_its_target_and_a_claim_counts_as_reached(
        string counter, bool claimed, string target, string loaded, bool completed)
    {
        Saved("g", counter, claimed);
        var goal = new GatherResourceGoal { id = "g", targetResourceAmount = Handle(target), goalReward = new GrantedGems { gemAmount = 5 } };

        var copy = Event(goal).Create().Challenges[0].goals[0];

        Assert.Equal((BigInteger.Parse(loaded), completed), (copy.GetCurrentValue(), copy.IsCompleted));
    }

    [Fact]
    public void A_challenge_stands_on_its_first_unclaimed_goal_and_sums_every_goal_up_to_it()
    {
        Saved("a", "10", true);
        Saved("b", "5", false);
        Saved("c", "30", true);
        var challenge = Event(Fish("a", 10), Fish("b", 20), Fish("c", 30)).Create().Challenges[0];
        // Goal b is the first unclaimed one, at index 1, though c after it is claimed. The sums
        // stop at b: 10 + 5 = 15 of 10 + 20 = 30.
        Assert.Equal((1, false), (challenge.currentGoalIndex, challenge.isCompleted));
        Assert.Equal((15, 30), ((int)challenge.TotalProgress, (int)challenge.TotalRequiredTargetValue));

        Saved("b", "20", true);
        Saved("c", "5", false);
        var later = Event(Fish("a", 10), Fish("b", 20), Fish("c", 30)).Create().Challenges[0];
        // With a and b claimed, c is current and the sums take in all three: 10 + 20 + 5 = 35 of
        // 60.
        Assert.Equal((35, 60), ((int)later.TotalProgress, (int)later.TotalRequiredTargetValue));

        Saved("c", "30", true);
        var done = Event(Fish("a", 10), Fish("b", 20), Fish("c", 30)).Create().Challenges[0];
        // Once all are claimed the index stays on the last goal, 2, and does not run past the
        // list.
        Assert.Equal((2, true), (done.currentGoalIndex, done.isCompleted));
    }

    [Fact]
    public void A_resource_goal_adds_what_the_ledger_announces_spending_included_and_a_claim_below_target_pays_nothing()
    {
        var goal = new GatherResourceGoal { id = "cash", resourceTypeToCount = RES_Type.Cash, targetResourceAmount = Handle("1000"), goalReward = new GrantedGems { gemAmount = 40 } };
        var copy = Event(goal).Create().Challenges[0].goals[0];
        var ledger = RES_Manager.Instance;
        var gems = ledger.GetResourceAmount(RES_Type.Gems);

        // 500 given and 200 taken count as 700, since spending adds to the goal too. The gems are
        // of another type and leave it alone.
        ledger.GiveResource(RES_Type.Cash, 500);
        ledger.TakeResource(RES_Type.Cash, 200);
        ledger.GiveResource(RES_Type.Gems, 3);
        // Called at 700 of 1000, so the 40 gems must not arrive and no claim may be saved.
        copy.CollectReward();

        Assert.Equal(700, (int)copy.GetCurrentValue());
        Assert.Equal((gems + 3, false), (ledger.GetResourceAmount(RES_Type.Gems), copy.IsClaimed));
        Assert.False(EEEncryptedV2PlayerPrefs.HasKey("IsClaimed_trial_c_cash"));
    }

    [Fact]
    public void One_use_of_a_consumable_counts_once_whatever_it_takes_and_completing_stops_the_count()
    {
        var goal = new UseConsumableGoal { id = "use", consumable = ticket.Id, targetUseAmount = 2, goalReward = new GrantedGems { gemAmount = 5 } };
        var challenge = Event(goal).Create().Challenges[0];
        var completions = 0;
        challenge.OnGoalCompleted += (_, _) => completions++;
        CConsumableResManager.Instance.Grant(ticket, 20, RES_ChangeReason.Unknown);

        CConsumableResManager.Instance.Consume(ticket, 5, RES_ChangeReason.Unknown);
        // The count is 1 after a grant of 20 and a use of 5, so neither the grant nor the amount
        // used adds to it.
        Assert.Equal(1, (int)challenge.CurrentGoal.GetCurrentValue());
        // The first of these uses reaches the target of 2. The other two must neither raise the
        // count nor report completion again.
        for (var i = 0; i < 3; i++) CConsumableResManager.Instance.Consume(ticket, 1, RES_ChangeReason.Unknown);

        Assert.Equal((2, 1), ((int)challenge.CurrentGoal.GetCurrentValue(), completions));
    }

    /// <summary>
    /// The price is 1000 less 100 a ticket: 3 tickets give 700 and 10 give 0. 14 would come to -400
    /// and are held at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1000)]
    [InlineData(3, 700)]
    [InlineData(10, 0)]
    [InlineData(14, 0)]
    public void Each_ticket_takes_its_share_off_the_big_reward_and_the_price_never_falls_below_nothing(int tickets, int price)
    {
        CConsumableResManager.Instance.Grant(ticket, tickets, RES_ChangeReason.Unknown);
        Assert.Equal(price, Event().CostToUnlockRemaining);
    }

    [Fact]
    public void Unlocking_uses_up_the_tickets_and_clearing_ends_every_saved_trace_of_the_event()
    {
        var content = Event(Fish("a", 10));
        CConsumableResManager.Instance.Grant(ticket, 3, RES_ChangeReason.Unknown);
        var copy = content.Create();
        // The argument is worked out before the call, so the price of 700 still has the three
        // tickets in it when Grant uses them up.
        copy.Grant(copy.CostToUnlockRemaining);
        Assert.Equal((0, true), (CConsumableResManager.Instance.GetAmount(ticket), copy.HasUnlockedBigReward));
        Assert.Equal(1, EEEncryptedV2PlayerPrefs.GetInt(EVENTV2Content.KEY_HAS_UNLOCKED_BIG_REWARD + "trial"));

        // Unlocking left no tickets, so new ones are granted to show that Clear removes those as
        // well.
        CConsumableResManager.Instance.Grant(ticket, 2, RES_ChangeReason.Unknown);
        content.Clear();

        Assert.Equal(0, CConsumableResManager.Instance.GetAmount(ticket));
        string[] keys = [EVENTV2Content.KEY_HAS_RECEIVED_EVENT_STARTING_BONUS + "trial", EVENTV2Content.KEY_HAS_UNLOCKED_BIG_REWARD + "trial",
            EVENTV2Content.KEY_LAST_SHOWED_EVENT_INFO + "trial", "IsClaimed_trial_c_a", "GoalCounter_trial_c_a"];
        Assert.DoesNotContain(keys, EEEncryptedV2PlayerPrefs.HasKey);
    }

    /// <summary>
    /// Takes text so that targets too long for a numeric literal can be given.
    /// </summary>
    static BigIntWrapperHandle Handle(string text)
    {
        var handle = new BigIntWrapperHandle();
        handle.SetValue(text);
        return handle;
    }
}
