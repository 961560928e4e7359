/*
 * Fills and pays out a holiday card whose contents are all required. OnFirstFrame writes the
 * price, amounts and pictures, and OnBought grants from the same properties, so the card shows the
 * amounts that the buyer gets. HolidayCardText formats counts of cards for this card and for the
 * plain one.
 */
using System.Globalization;

namespace Tidewick.Game;

/// <summary>The Christmas card: a crew member, two stacks of item cards and gems, all of which it expects.</summary>
public sealed class ZEzavaChristmasactivityOfferContent : HolidayAAAOfferV2Behaviour
{
    /// <summary>
    /// Goes into the records of both the gems and the crown experience. The plain card takes this
    /// name from its placement instead.
    /// </summary>
    public const string ContentName = "ChristmasOfferHollyPack";

    public required Skill crewMemberInOffer { get; init; }
    public required Item itemInOffer1 { get; init; }
    public int itemInOffer1Amount { get; init; }
    public required Item itemInOffer2 { get; init; }
    public int itemInOffer2Amount { get; init; }
    public int gemAmountInOffer { get; init; }

    public required Label costLbl { get; init; }
    public required Label gemAmountLbl { get; init; }
    public required Label item1AmountLbl { get; init; }
    public required Label item2AmountLbl { get; init; }
    public required Image crewImage { get; init; }
    public required Image item1Image { get; init; }
    public required Image item2Image { get; init; }

    public override void OnBought()
    {
        PurchaseCrewMemberHandler.Instance.GetCrewMember(crewMemberInOffer, RES_ChangeReason.PurchaseSpecialOffer, 0);
        itemInOffer1.ChangeItemAmount(itemInOffer1Amount, RES_ChangeReason.PurchaseSpecialOffer);
        itemInOffer2.ChangeItemAmount(itemInOffer2Amount, RES_ChangeReason.PurchaseSpecialOffer);
        RES_Manager.Instance.GiveGems(gemAmountInOffer,
            new(id, ContentName, gemAmountInOffer, RES_Type.Gems, RES_ChangeType.Earn, RES_ChangeReason.PurchaseSpecialOffer));
        // The record carries an amount of 0; it is the placement that tells the manager which
        // grant this is.
        CCrownExperienceGranterManager.Instance.Grant(PurchaseIAP_Placement.SpecialOffer_ChristmasOffer,
            new(id, ContentName, 0, RES_Type.CrownExp, RES_ChangeType.Earn, RES_ChangeReason.PurchaseSpecialOffer));
    }

    protected override void OnFirstFrame()
    {
        // Looks up the product behind the offer's ItemId and shows the store's own price for it,
        // where the plain card shows a fixed text.
        costLbl.Text = RES_Manager.Instance.GetMarketItemPriceAndCurrency(RES_Manager.Instance.GetProductId(offer.ItemId));
        gemAmountLbl.Text = gemAmountInOffer.ToString(CultureInfo.InvariantCulture);
        item1AmountLbl.Text = HolidayCardText.Amount(itemInOffer1Amount);
        item2AmountLbl.Text = HolidayCardText.Amount(itemInOffer2Amount);
        crewImage.Picture = crewMemberInOffer.GetExtraInfo().Icon;
        item1Image.Picture = itemInOffer1.Icon;
        item2Image.Picture = itemInOffer2.Icon;
    }
}

/// <summary>
/// Uses the invariant culture, so the player's locale does not change the format: 5 gives "x5".
/// </summary>
static class HolidayCardText
{
    /// <summary>A count of cards: "x" and the number.</summary>
    public static string Amount(int amount) => string.Format(CultureInfo.InvariantCulture, "{0}{1}", "x", amount);
}
