/*
 * Starts a game, gathers the gem, raffle and bomb prizes of the reward table with the amounts they
 * pay, adds the map purchase, and compares each amount with the digits in that text's EN, CN, CNT
 * and KO wordings.
 */
using System.Text.RegularExpressions;

namespace Tidewick.Tests;

/// <summary>A number written into a text, rather than put in when it is shown, is the amount that the game pays.</summary>
public sealed partial class AmountTextTests
{
    [Fact]
    public void The_lottery_s_prizes_and_the_map_purchase_name_in_every_language_the_amounts_they_pay()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var rows = LanguageTable.Shipped.Rows.Where(row => row.ID is not null).ToDictionary(row => row.ID!);
        var prizes = Enumerable.Range(0, PreciousManager._instance._configs[LotteryManager.RewardTable]._data["title"].Count)
            .Select(SlotRewardItem.FromTable).Where(prize => prize.resourceType is RES_Type.Gems or RES_Type.Raffle or RES_Type.Bomb)
            .Select(prize => (Key: prize.nameKey, Amount: prize.num)).ToList();
        Assert.Equal(3, prizes.Count);

        // The digit runs of a text are joined with spaces, so it passes only if its one number is
        // the amount: "1,000" gives "1 000" and fails against "1000". Mismatches become sentences,
        // so one run lists them all.
        var wrong = prizes.Append((Key: "treasure_buy_maps", Amount: $"{TreasureHuntPage.MapsPerPurchase}"))
            .SelectMany(named => new[] { rows[named.Key].EN, rows[named.Key].CN, rows[named.Key].CNT, rows[named.Key].KO }
                .Where(text => string.Join(" ", Number().Matches(text!).Select(match => match.Value)) != named.Amount)
                .Select(text => $"{named.Key} says \"{text}\" and pays {named.Amount}"));
        Assert.Empty(wrong);
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Number();
}
