namespace Tidewick.Game;

/// <summary>The special offers and the month's chest, as written in content/data/special_offers.json. Read afresh for each run.</summary>
/// <param name="Offers">In the order of every pass; the weekly ones take turns in this order.</param>
/// <param name="RotationStart">Which weekly offer's turn it is at each launch.</param>
public sealed record OffersData(IReadOnlyList<ZibspecialOffer> Offers, int RotationStart, OffersData.ChestOffer Chest)
{
    public const string File = "data/special_offers.json";

    public static OffersData Read() => Content.Data<OffersData>(File);

    /// <param name="Product">The store product that sells the chest.</param>
    /// <param name="DayOfMonth">1 to 28, so that every month has it.</param>
    /// <param name="DeepWaterLevels">Deep-water levels the player must ever have gained.</param>
    public sealed record ChestOffer(string Product, ItemChest Chest, int DayOfMonth, int DeepWaterLevels);
}
