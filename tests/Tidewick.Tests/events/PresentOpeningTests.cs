/*
 * Opens an offer's present holding one chest, 25 gems and three each of two common items, then
 * follows its tiles as they appear and compares the player's gems, cards and chests with the
 * amounts noted before the opening.
 */
namespace Tidewick.Tests;

/// <summary>A present bought with an offer opens to show what the offer paid: its tiles come in order, and it pays nothing more.</summary>
public class PresentOpeningTests
{
    [Fact]
    public void An_offers_present_lays_out_its_tiles_in_a_staggered_row_and_grants_nothing()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.Run.Enter();
        var items = ItemCatalogue.All.Where(item => item.Rarity == Rarity.Common).Take(2).ToList();
        var content = new Daily_Gift2Content { Chest = ChestCatalogue.All[0], Gems = 25 };
        foreach (var item in items) content.Items[item] = 3;
        var present = ChristmasLayout.Present(ignoreStart: true);
        present.Node.SetParent(game.Find("DialogCanvas"), keepWorld: false);
        var (gems, cards, chests) = (RES_Manager.Instance.GetResourceAmount(RES_Type.Gems), items.Sum(item => item.CurrentItemAmount),
            CChestBoxManager.Instance.ReceivedChests.Count);

        present.OpenOfferPresent(content);
        game.WaitUntil(() => present.rewardHolder.Children.Count > 0, "the chest's tile");
        // The gem tile's own text ends in a space, which is why two spaces follow 25 once the item
        // tiles stand behind it.
        string Counts() => string.Join(" ", present.rewardHolder.GetAllInChildren<DailyRewardItem>().Select(tile => tile.countLabel.Text));
        Assert.Equal("x1", Counts());
        game.Wait(0.1);
        Assert.Equal("x1 25 ", Counts());
        // Both item tiles have come by this check, so the row is complete at four.
        game.Wait(0.1);
        Assert.Equal("x1 25  x3 x3", Counts());
        game.Wait(1);
        Assert.Equal(4, present.rewardHolder.Children.Count);

        Assert.Equal(gems, RES_Manager.Instance.GetResourceAmount(RES_Type.Gems));
        Assert.Equal(cards, items.Sum(item => item.CurrentItemAmount));
        Assert.Equal(chests, CChestBoxManager.Instance.ReceivedChests.Count);
    }
}
