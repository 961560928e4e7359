/*
 * Builds the shop card of one gift pack, its looks and its purchase part together. Card makes the
 * content cells through Content, which takes their icons from Art, and sets them between the
 * pack's title and its buy button. The GiftBag it adds last gets the contents as plain lists,
 * along with the button's price label.
 */
using System.Globalization;

namespace Tidewick.Game;

/// <summary>The cards of the gift packs: a picture, what is in the pack, and its price.</summary>
public static class GiftPacksLayout
{
    const float Width = ShopScreenLayout.RowWidth, Height = 420;

    public static Plate Card(ShopData.GiftPack pack)
    {
        var contents = Kit.Line("Contents", 4);
        // One cell for each kind: if a kind is listed twice, the first part's amount is shown.
        foreach (var part in pack.Contents.DistinctBy(part => part.Kind)) contents.With(Content(part));
        var card = Kit.Card(pack.Id, Tone.Reward, Width, Height,
            Kit.Icon(pack.Picture, 200).Pinned(Anchor.Left, 130, 30),
            Kit.Text("Name", pack.Title, TextStyle.Title).Aligned(Anchor.Left).Sized(620, 80).Pinned(Anchor.TopLeft, 570, -60),
            contents.Sized(620, 120).Pinned(Anchor.Left, 570, 10),
            ShopScreenLayout.MoneyButton("Buy", out var price).Pinned(Anchor.BottomRight, -170, 90));
        price.Text = ShopScreenLayout.PriceOf(pack.Id);
        // Both offer lists come from pack.Contents in the same order, so index i of one belongs to
        // index i of the other. A pack without crew or equipment passes empty lists, not null.
        card.Node.Add(new GiftBag
        {
            id = pack.Id,
            offerContents = [.. pack.Contents.Select(part => part.Kind)],
            offerAmount = [.. pack.Contents.Select(part => part.Amount)],
            CrewID = pack.Crew ?? [],
            EquipID = [.. (pack.Equip ?? []).Select(item => item.Id)],
            ButButtonText = price,
        });
        return card;
    }

    public static Node Content(ShopData.Part part) => Kit.Group(part.Kind.ToString(),
        Kit.Icon(Art(part.Kind), 72).At(0, 16),
        Kit.Label("Amount", TextStyle.Tag, $"x{part.Amount.ToString(CultureInfo.InvariantCulture)}").Sized(100, 44).At(0, -44)).Sized(100, 120);

    /// <summary>
    /// Bait has no case of its own and takes the default picture, as would a kind added to the enum
    /// later.
    /// </summary>
    static string Art(ZibspecialOfferContent kind) => kind switch
    {
        ZibspecialOfferContent.Gems => "icons/gem",
        ZibspecialOfferContent.FreeSpin => "icons/wheel",
        ZibspecialOfferContent.Crew => "icons/crew",
        ZibspecialOfferContent.Map => "icons/treasure_map",
        ZibspecialOfferContent.CrownExp => "icons/crown",
        ZibspecialOfferContent.Equip => "icons/card",
        _ => "icons/bait",
    };
}
