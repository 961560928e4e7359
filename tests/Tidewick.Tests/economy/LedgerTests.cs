/*
 * Exercises the resource ledger inside a running game, from free spins, takes and purchases to the
 * cash counter that shows the result. Each test starts its own game, changes balances through the
 * driver or the ledger, and reads back a balance, a change event or the text and size of a label.
 * Free spins and first purchases also depend on state kept in the save, so the order of steps
 * within those tests matters.
 */
namespace Tidewick.Tests;

public class LedgerTests
{
    /// <summary>
    /// Looked up at each use, so a test that relaunches the game does not hold on to an instance
    /// from before.
    /// </summary>
    static RES_Manager Ledger => RES_Manager.Instance;

    [Fact]
    public void A_reward_of_a_free_spin_tops_up_to_one_and_keeps_the_spins_saved_up()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        Assert.Equal(1, Ledger.GetFreeSpinAmount());

        // One starting spin and three more make four; the reward must leave four alone and only
        // lift zero to one.
        game.Give(RES_Type.Wheel, 3);
        Ledger.GiveFreeSpin();
        Assert.Equal(4, Ledger.GetFreeSpinAmount());

        Ledger.freeSpinSkill.SetCurrentLevel(0, LLevelV2Change.Initialization);
        Ledger.GiveFreeSpin();
        Assert.Equal(1, Ledger.GetFreeSpinAmount());

        // The starting spin comes once in the life of a save.
        Ledger.freeSpinSkill.SetCurrentLevel(0, LLevelV2Change.Initialization);
        // With no spins left, a starting spin handed out again would show as one.
        game.Relaunch();
        Assert.Equal(0, Ledger.GetFreeSpinAmount());
    }

    [Fact]
    public void A_take_needs_the_whole_amount_and_a_take_of_nothing_is_not_announced()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.Give(RES_Type.Ticket, 20);
        var announced = new List<(RES_Type, BigInteger, BigInteger)>();
        Ledger.OnResourceChanged += (type, amount, total) => announced.Add((type, amount, total));

        // From 20, taking 8 leaves 12, so the next take of 13 is one too many and must be refused
        // without taking the 12.
        Assert.True(Ledger.TakeResource(RES_Type.Ticket, 8));
        Assert.False(Ledger.TakeResource(RES_Type.Ticket, 13));
        Assert.True(Ledger.TakeResource(RES_Type.Map, 0));
        Assert.False(Ledger.TakeResource(RES_Type.ItemBox0, 1));
        // The handler does not filter, so the single expected entry also shows that the refused
        // takes, the take of zero and this negative gift raise no event.
        Ledger.GiveResource(RES_Type.Cash, -5);

        Assert.Equal([(RES_Type.Ticket, 8, 12)], announced);
        Assert.Equal(12, game.Balance(RES_Type.Ticket));
    }

    [Fact]
    public void The_first_purchase_of_each_gem_pack_counts_double()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var results = new List<PurchaseResult>();

        // The same pack is bought twice: 300 doubled to 600, then the plain 300.
        for (var purchase = 0; purchase < 2; purchase++)
        {
            var before = game.Gems;
            Ledger.OnItemBuy("300gem", (result, _) => results.Add(result));
            game.ConfirmPurchase();
            Assert.Equal(purchase == 0 ? 600 : 300, game.Gems - before);
        }
        Ledger.OnItemBuy("800gem", (result, _) => results.Add(result));
        game.CancelPurchase();

        Assert.Equal([PurchaseResult.ItemPurchased, PurchaseResult.ItemPurchased, PurchaseResult.FailedForUnknownReason], results);
        Assert.Equal("true", EEEncryptedV2PlayerPrefs.GetString(RES_Manager.FirstChargeKey + "300gem"));
        // The default makes a missing key read as "false", so a cancelled purchase must not have
        // stored "true" for its pack.
        Assert.Equal("false", EEEncryptedV2PlayerPrefs.GetString(RES_Manager.FirstChargeKey + "800gem", "false"));
    }

    [Theory]
    [InlineData(LanguageType.KO, 60)]
    [InlineData(LanguageType.CN, 60)]
    [InlineData(LanguageType.EN, 3)]
    public void The_cash_and_its_unit_shrink_together_to_stay_inside_the_pill(LanguageType language, int zeros)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, new() { Language = language });
        // Eights followed by 60 zeros make a 66-digit amount whose text must shrink, while three
        // zeros give 888888000, which must keep the full counter size.
        game.Give(RES_Type.Cash, 888888 * BigInteger.Pow(10, zeros));
        game.Wait(0.5);

        var row = game.Find("Cash/Pill/Amount");
        var (value, unit) = (row.Find("Value")!.Require<Label>(), row.Find("Unit")!.Require<Label>());
        // Measures the drawn texts and the gap between them, not their boxes, because only the
        // text shows whether the row overflows.
        var width = value.DrawnSize.X + row.Require<HorizontalLayout>().Spacing + unit.DrawnSize.X;
        Assert.True(width <= row.Size.X, $"\"{value.Text} {unit.Text}\" takes {width} of {row.Size.X}");
        Assert.Equal(value.FontSize, unit.FontSize);
        Assert.Equal(zeros < 6, value.FontSize == TextStyle.Counter.Size);
    }

    [Fact]
    public void The_cash_counter_reads_a_plain_number_up_to_999999_and_takes_its_unit_from_a_million()
    {
        using var game = SeaStaging.Calm();
        var row = game.Find("Cash/Pill/Amount");
        string Counter()
        {
            game.Wait(0.2);
            return $"{row.Find("Value")!.Require<Label>().Text}|{row.Find("Unit")!.Require<Label>().Text}";
        }

        // Giving the difference brings the balance to exactly 999999 whatever the save held; one
        // more crosses to a million, where the unit appears.
        game.Give(RES_Type.Cash, 999999 - game.Cash);
        Assert.Equal("$999999|", Counter());
        game.Give(RES_Type.Cash, 1);
        Assert.Equal("$1.000|M", Counter());
    }
}
