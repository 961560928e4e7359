/*
 * Sells a pack of fireworks for gems from a row in the shop. A click runs buy, which has
 * RES_Manager charge the offer and acts on the result in a callback: a success goes to OnBought,
 * which grants the stock and opens the bought overlay, and another result leads the player to the
 * gem packs. OnFirstFrame fills the labels from costAmount and fireworkAmount.
 */
using System.Globalization;

namespace Tidewick.Game;

/// <summary>The shop's pack of fireworks, for gems. A bought pack passes the stock's cap.</summary>
public sealed class BombForGemsOffer_Usually : Component
{
    const int ShownFromQuest = 4;

    public required BombConsumable fireworkConsumableToGrant { get; init; }
    public required Label fireworkAmountLbl { get; init; }
    public required Label gemCostAmountLbl { get; init; }
    public required RocketItemPurchaseConfirmTween rocketItemPurchaseTween { get; init; }

    /// <summary>Only shown: what is charged is the offer's own price.</summary>
    public required int costAmount { get; init; }

    public required int fireworkAmount { get; init; }
    public string itemID { get; init; } = VuzuvudStoreAssets.FIREWORK_PACK_GEMS_ITEM_ID;
    public required HolidayAAAOfferV2 offer { get; init; }

    /// <summary>After a purchase has been granted.</summary>
    public Action<HolidayAAAOfferV2>? onOfferBought { get; set; }

    public void buy() => RES_Manager.Instance.BuyWithGems(offer, (result, _) =>
    {
        // Anything but ItemPurchased ends here, before the event, the grant and the save, so a
        // failed purchase adds nothing to the stock.
        if (result != PurchaseResult.ItemPurchased)
        {
            OnBuyWithGemsFailed();
            return;
        }
        TargerSdkSupervisorDemo.ins.AdjustEvent("BombOffer_BuySuccess");
        OnBought();
        onOfferBought?.Invoke(offer);
        // Saved last, so that the grant and whatever onOfferBought changed are already in place.
        LaunchAndDataManager.Instance?.SaveDataToCache();
    });

    public void OnBought()
    {
        CConsumableResManager.Instance.Grant(fireworkConsumableToGrant, fireworkAmount, RES_ChangeReason.PurchaseFireworkPack, overrideMaxLimit: true);
        BombFishingManager.Instance.NewfireworkTriggerButton.UpdateUI();
        rocketItemPurchaseTween.Open(fireworkAmount);
    }

    public static void OnBuyWithGemsFailed() => GameShop_Screen.Instance.AnimateToGemPack();

    protected override void OnFirstFrame()
    {
        gemCostAmountLbl.Text = costAmount.ToString(CultureInfo.InvariantCulture);
        fireworkAmountLbl.Text = fireworkAmount.ToString(CultureInfo.InvariantCulture);
        QuestManager.Instance.OnQuestClaimed += (_, _, _) =>
        {
            if (QuestManager.Instance.GetTaskIndex() == ShownFromQuest) Node.SetActive(true);
        };
        Node.SetActive(true);
    }
}
