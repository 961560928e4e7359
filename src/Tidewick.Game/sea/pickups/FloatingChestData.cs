namespace Tidewick.Game;

/// <summary>One kind of item chest afloat, as written in content/data/floating_chests.json. The timings are those of <see cref="PickupData"/>.</summary>
public sealed record FloatingChestData
{
    public required ItemChest Chest { get; init; }
    public required float Speed { get; init; }
    public required float Period { get; init; }
    public required float Chance { get; init; }
    public float MaxInList { get; init; } = 10;
    public int MinDepth { get; init; }
}
