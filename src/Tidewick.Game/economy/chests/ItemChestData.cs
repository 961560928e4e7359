namespace Tidewick.Game;

/// <summary>One kind of chest, as written in content/data/chests/. See <see cref="ItemChest"/>.</summary>
public sealed record ItemChestData
{
    public required string Name { get; init; }
    public required Guid Id { get; init; }

    /// <summary>The box that the dialog shows and the opening that plays, from 0 to 3.</summary>
    public required int Tier { get; init; }

    public required Picture ChestIcon { get; init; }

    /// <summary>The chest's name; with "_title" the key of its card-count line.</summary>
    public required TextKey ChestName { get; init; }

    public required int MinItemAmount { get; init; }
    public required int MaxItemAmount { get; init; }
    public int MinCommon { get; init; }
    public int MaxCommon { get; init; }
    public int MinRare { get; init; }
    public int MaxRare { get; init; }
    public int MinEpic { get; init; }
    public int MaxEpic { get; init; }

    /// <summary>Percent, 0 to 100.</summary>
    public int RareChance { get; init; }

    /// <summary>Percent, 0 to 100, of the cards that passed the rare roll.</summary>
    public int EpicChance { get; init; }

    /// <summary>Gems in the shop.</summary>
    public int CostToPurchase { get; init; }

    /// <summary>Gems to open a chest at the moment it is received.</summary>
    public required int CostToUnlockBase { get; init; }

    public int UnlockTimeInSeconds { get; init; } = 3600;
}
