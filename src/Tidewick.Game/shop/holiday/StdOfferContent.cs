using System.Globalization;

namespace Tidewick.Game;

/// <summary>
/// The plain holiday card: gems, the crown experience of its placement, and any of a crew member, two stacks of item cards
/// and a consumable, with the time its offer has left. Every label, image and content is optional; a missing one is skipped.
/// </summary>
public sealed class StdOfferContent : HolidayAAAOfferV2Behaviour
{
    /// <summary>The price shown on every card sold for money, whatever the store asks.</summary>
    public const string MarketPriceText = "USD9.99";

    public int gemAmountInOffer { get; init; }
    public Skill? crewMemberInOffer { get; init; }
    public Item? itemInOffer1 { get; init; }
    public int itemInOffer1Amount { get; init; }
    public Item? itemInOffer2 { get; init; }
    public int itemInOffer2Amount { get; init; }

    /// <summary>Where its crown experience is paid from; its name is the content name of every grant.</summary>
    public PurchaseIAP_Placement iapPlacement { get; init; } = PurchaseIAP_Placement.None;

    public GrantedConsum? consumableInOffer { get; init; }

    public Label? costLbl { get; init; }
    public Label? gemAmountLbl { get; init; }
    public Label? item1AmountLbl { get; init; }
    public Label? item2AmountLbl { get; init; }
    public Label? consumableAmountLbl { get; init; }
    public Label? expireLbl { get; init; }
    public Image? crewImage { get; init; }
    public Image? item1Image { get; init; }
    public Image? item2Image { get; init; }

    string ContentName => iapPlacement.ToString();

    public override void OnBought()
    {
        RES_Manager.Instance.GiveGems(gemAmountInOffer, Earned(gemAmountInOffer, RES_Type.Gems));
        CCrownExperienceGranterManager.Instance.Grant(iapPlacement, Earned(0, RES_Type.CrownExp));
        if (crewMemberInOffer is not null)
            PurchaseCrewMemberHandler.Instance.GetCrewMember(crewMemberInOffer, RES_ChangeReason.PurchaseSpecialOffer, 0);
        itemInOffer1?.ChangeItemAmount(itemInOffer1Amount, RES_ChangeReason.PurchaseSpecialOffer);
        itemInOffer2?.ChangeItemAmount(itemInOffer2Amount, RES_ChangeReason.PurchaseSpecialOffer);
        consumableInOffer?.Grant(id, RES_ChangeReason.PurchaseSpecialOffer);
    }

    /// <summary>Its notice's dialog shows the time left beneath the card.</summary>
    public override void DisableShopSpecificUI()
    {
        base.DisableShopSpecificUI();
        expireLbl?.Node.SetActive(false);
    }

    public override void OnBuyWithGemsFailed() => GameShop_Screen.Instance.AnimateToGemPack();

    protected override void OnFirstFrame()
    {
        // Gem offers keep the price their card was made with.
        if (isMarketOffer) costLbl?.Text = MarketPriceText;
        gemAmountLbl?.Showing(() => string.Format(CultureInfo.InvariantCulture, "{0}{1}{2}", new TextKey("giftPackage_Text_1").Text, gemAmountInOffer, " "));
        item1AmountLbl?.Text = HolidayCardText.Amount(itemInOffer1Amount);
        item2AmountLbl?.Text = HolidayCardText.Amount(itemInOffer2Amount);
        crewImage?.Picture = crewMemberInOffer?.GetExtraInfo().Icon;
        item1Image?.Picture = itemInOffer1?.Icon;
        item2Image?.Picture = itemInOffer2?.Icon;
        if (consumableInOffer is not null) consumableAmountLbl?.Text = HolidayCardText.Amount(consumableInOffer.Amount);
    }

    protected override void OnFrame()
    {
        if (offer is not null) expireLbl?.Text = QMWHelper.FromSecondsToDaysHoursMinutesSecondsFormatMaxTwo(offer.SecondsUntilExpiration);
    }

    RES_ChangeData Earned(int amount, RES_Type type) =>
        new(id, ContentName, amount, type, RES_ChangeType.Earn, RES_ChangeReason.PurchaseSpecialOffer);
}
