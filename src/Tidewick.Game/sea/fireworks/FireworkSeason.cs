namespace Tidewick.Game;

/// <summary>The dates in which fireworks may be handed out as gifts. Local time, both ends outside the window.</summary>
public sealed class FireworkSeason : HolidayAAAOfferV2Availability
{
    public required DateTime opens { get; init; }
    public required DateTime closes { get; init; }

    public override DateTime GetAvailableDate() => opens;

    public override DateTime GetExpireDate() => closes;
}
