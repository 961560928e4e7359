namespace Tidewick.Game;

/// <summary>
/// The weekly challenge event, as written in content/data/weekly_event.json: its theme, ticket, starting bonus, big reward,
/// the offer inside its dialog, and its challenges with their goals.
/// </summary>
public sealed record WeeklyEventData
{
    public const string File = "data/weekly_event.json";

    /// <summary>Names the event's saved keys, so it is never changed.</summary>
    public required string Id { get; init; }

    public required string Name { get; init; }
    public TextKey Title { get; init; }
    public TextKey SubTitle { get; init; }
    public TextKey Description { get; init; }
    public Color ColorMain { get; init; } = Color.Black;
    public Color ColorMainLighter { get; init; } = Color.Black;
    public Color ColorMainBackground { get; init; } = Color.Black;
    public Color ColorTextOnMainBackground { get; init; } = Color.Black;
    public required EVENTV2ReductionTicket Ticket { get; init; }
    public int StartingTickets { get; init; }
    public int BigRewardInitialCost { get; init; } = 1000;
    public IReadOnlyList<BasisGrant> BigReward { get; init; } = [];
    public required Offer SpecialOffer { get; init; }
    public IReadOnlyList<EVENTV2Challenge> Challenges { get; init; } = [];

    /// <summary>Read afresh for each run, as the rewards name its crew and items.</summary>
    public static WeeklyEventData Current => Content.Data<WeeklyEventData>(File);

    /// <summary>The offer card of the dialog: its id names it in the bought records, and its product is sold for money.</summary>
    public sealed record Offer(string Card, string ItemId, TextKey Title, Picture Picture, int Gems = 0, int Tickets = 0,
        IReadOnlyList<HolidayOfferData.Stack>? Items = null);
}
