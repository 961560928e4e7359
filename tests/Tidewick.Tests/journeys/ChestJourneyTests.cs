/*
 * Drags floating finds out of the sea and follows them to their reward: a chest through its
 * waiting time and a relaunch to its cards, and a package straight to its cash.
 */
namespace Tidewick.Tests;

/// <summary>A player fishes chests and packages out of the sea, waits for a chest, opens it and sees its cards.</summary>
public class ChestJourneyTests
{
    [Fact]
    public void A_chest_caught_at_sea_is_waited_out_across_a_relaunch_and_opens_into_the_cards_it_shows()
    {
        using var game = SeaStaging.Calm();
        game.DragThrough(game.Float(kind => kind is CChestBoxSpawnSettings).Node);
        game.Wait(0.5);

        var record = CChestBoxManager.Instance.ReceivedChests[0];
        var chest = CChestBoxManager.Instance.GetChestById(record.ChestId)!;
        Assert.Contains(chest, ChestCatalogue.All.Take(3));
        Assert.True(game.Sees("Notices/ItemChest"));
        // Summed over the whole catalogue, since which items the chest holds is left to chance;
        // the total must later grow by exactly the number of cards shown.
        var cards = ItemCatalogue.All.Sum(item => item.CurrentItemAmount);

        // The time away equals the chest's full unlock time, so it can be opened only if waiting
        // goes on while the game is closed.
        game.Relaunch(after: TimeSpan.FromSeconds(chest.UnlockTimeInSeconds));
        game.Tap("Notices/ItemChest");
        game.Tap("INoticeV2ItemChestDialog/Open");
        var shown = game.ClickThroughOpening();

        Assert.True(shown >= chest.MinCommon + chest.MinRare);
        Assert.Equal(cards + shown, ItemCatalogue.All.Sum(item => item.CurrentItemAmount));
        Assert.DoesNotContain(record, CChestBoxManager.Instance.ReceivedChests);
    }

    [Fact]
    public void A_package_caught_at_sea_opens_at_once_and_pays_when_it_is_opened()
    {
        // The rod fishes on: a package is worth an hour of what it lands.
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.DragThrough(game.Float(kind => kind.ign is INotifyPackage).Node);
        game.WaitFor("INoticeV2PackageDialog/Open");
        game.Wait(0.5);
        // The package is held from before the opening, because its notice is gone afterwards and
        // its amount is still needed.
        var package = (INotifyPackage)Assert.Single(InnGameNoticeManager.Instance.GetActiveNotifications(InnGameNotice.IN_GAME_NOTIFY.Package));
        var before = game.Cash;

        game.Tap("INoticeV2PackageDialog/Open");
        game.Wait(1.2);
        Assert.True(package.CashAmount > 0);
        // At least the amount, not exactly, because the rod goes on earning during the wait.
        Assert.True(game.Cash - before >= package.CashAmount);
        Assert.False(game.Sees("Notices/Package"));
    }
}
