namespace Tidewick.Game;

/// <summary>One holiday offer, as written in content/data/holiday_offers.json.</summary>
/// <param name="Card">Names the offer in the saved records.</param>
/// <param name="ItemId">With a product behind it the offer costs money; otherwise <paramref name="GemCost"/>.</param>
/// <param name="Fireworks">A card of fireworks, in place of gems and items.</param>
/// <param name="Christmas">The Christmas card, which needs its crew member and both stacks of items.</param>
/// <param name="Placement">Where a plain card's crown experience is paid from.</param>
/// <param name="Advent">The advent card's rolls: it is sold inside the Christmas calendar's bonus present, never in the shop.</param>
public sealed record HolidayOfferData(
    string Card, string ItemId, InnGameNotice.IN_GAME_NOTIFY Notice, HolidayOfferData.Dates Window, TextKey Title, Picture Picture,
    int GemCost = 0, bool Multiple = false, int Gems = 0, IReadOnlyList<HolidayOfferData.Stack>? Items = null, int Fireworks = 0,
    Skill? Crew = null, GrantedConsum? Consumable = null, PurchaseIAP_Placement Placement = PurchaseIAP_Placement.None, bool Christmas = false,
    HolidayOfferData.AdventRolls? Advent = null)
{
    const string File = "data/holiday_offers.json";

    /// <summary>Read afresh for each run, as the offers name its items.</summary>
    public static IReadOnlyList<HolidayOfferData> All => Content.Data<List<HolidayOfferData>>(File);

    /// <summary>A whole month, or so many days from a day of a month.</summary>
    public sealed record Dates(int Month, int Day = 0, int Days = 0)
    {
        public HolidayAAAOfferV2Availability Build() => Days > 0
            ? new DayAndMonthAvailability { dayOfMonth = Day, monthOfYear = Month, durationInSeconds = Days * 86400f }
            : new MonthAvailability { monthOfYear = Month };
    }

    public sealed record Stack(Item Item, int Amount);

    /// <summary>Gems and a number of cards, each rolled between its bounds; the cards are shared out over three items.</summary>
    public sealed record AdventRolls(int MinGems, int MaxGems, int MinCards, int MaxCards, IReadOnlyList<Item> Items);
}
