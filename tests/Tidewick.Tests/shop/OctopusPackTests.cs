/*
 * Checks that the octopus pack can be bought once, that this is remembered over a relaunch, and
 * that a reset puts it back on sale. Card builds the pack's shop card and puts the lock beside its
 * bag, and the purchase reaches the lock through the bag's success callback.
 */
namespace Tidewick.Tests;

public sealed class OctopusPackTests
{
    static (GiftBag Bag, Gitf_Octopus Lock) Card(GameDriver game)
    {
        var pack = new ShopData.GiftPack(VuzuvudStoreAssets.OCTOPUS_PACK_ITEM_ID, "product_octopuspack", Art.Get("icons/bait"),
            [new(ZibspecialOfferContent.Bait, 5)]);
        var card = GiftPacksLayout.Card(pack);
        var bag = card.Node.Get<GiftBag>()!;
        var once = card.Node.Add(new Gitf_Octopus { giftBag = bag });
        game.Find("Managers").AddChild(card.Node);
        // Gives the new components time to start, so that the lock can set the button before a
        // test looks at it.
        game.Wait(0.1);
        return (bag, once);
    }

    [Fact]
    public void The_octopus_pack_is_bought_once_until_the_hunt_starts_over()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var (bag, once) = Card(game);
        bag.SuccessBackCallEvent = once.OnGiftBuy;
        var bait = game.Balance(RES_Type.Bait);
        bag.BuyButton!.Click();
        game.ConfirmPurchase();
        game.Wait(0.5);
        Assert.Equal(bait + 5, game.Balance(RES_Type.Bait));
        Assert.False(bag.BuyButton.Interactable);

        game.Relaunch(after: TimeSpan.FromHours(1));
        (bag, once) = Card(game);
        Assert.False(bag.BuyButton!.Interactable);
        Assert.Equal("Bought", bag.ButButtonText!.PlainText);

        // The reset acts on the card in view, without another relaunch.
        once.OnReset();
        Assert.True(bag.BuyButton.Interactable);
        Assert.Equal("USD14.99", bag.ButButtonText.PlainText);
    }
}
