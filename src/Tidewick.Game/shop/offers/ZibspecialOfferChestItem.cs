using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>The month's chest on sale: what it is, when it was offered, for how long, and whether it was bought.</summary>
public sealed class ZibspecialOfferChestItem
{
    /// <summary>Bound again at every launch, so never saved.</summary>
    [JsonIgnore] public ItemChest? ItemChest { get; set; }

    public string IapSKU { get; set; } = "";
    public int DurationInSeconds { get; set; } = 86400;

    /// <summary>Local time, written with the zone's offset.</summary>
    public DateTimeOffset Received { get; set; }

    public bool WasPurchased { get; set; }

    [JsonIgnore] public int SecondsUntilExpiration => DurationInSeconds - (int)(Clock.Now - Received.DateTime).TotalSeconds;

    public static ZibspecialOfferChestItem MadeNow() =>
        new() { Received = new DateTimeOffset(Clock.Now, Clock.Zone.GetUtcOffset(Clock.UtcNow)), DurationInSeconds = 86400 };
}
