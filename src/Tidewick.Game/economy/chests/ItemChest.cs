namespace Tidewick.Game;

// STAND-IN: only what a floating chest reads; the chest kinds, their cards and their prices come with the item chests.
/// <summary>A kind of item chest.</summary>
public sealed class ItemChest
{
    public required string Id { get; init; }

    /// <summary>The name key, such as "wood_kit".</summary>
    public required string ChestName { get; init; }

    /// <summary>0 for the plainest.</summary>
    public int Tier { get; init; }

    public string Name => ChestName;

    /// <summary>In gems, in the shop.</summary>
    public int CostToPurchase { get; init; }
}
