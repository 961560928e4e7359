namespace Tidewick.Game;

/// <summary>
/// One row of a daily table: what the days that are a multiple of <see cref="AfterDayStreak"/> may give. The table is
/// written in data, an asset by its name: <c>{ "AfterDayStreak": 3, "Chest": "wood_kit", "MinGems": 10, "MaxGems": 20 }</c>.
/// </summary>
public sealed class Daily_Gift2ContentPossibilities
{
    public int AfterDayStreak { get; init; }
    public ItemChest? Chest { get; init; }
    public Skill? CrewMember { get; init; }

    /// <summary>One card of it.</summary>
    public Item? Item { get; init; }

    /// <summary>A kind for the collection book.</summary>
    public VuzuvudBehaviour.FishType? Fish { get; init; }

    /// <summary>How many different random items are rolled, each with <see cref="MinItems"/> to <see cref="MaxItems"/> cards.</summary>
    public int DiffItems { get; init; } = 1;

    public int MinItems { get; init; }
    public int MaxItems { get; init; }
    public bool IncludeHolidayItems { get; init; }
    public int MinGems { get; init; }
    public int MaxGems { get; init; }
    public int CrownExp { get; init; }

    /// <summary>In percent.</summary>
    public int ChanceForFreeSpin { get; init; }

    /// <summary>Of the player's fishing experience, in percent.</summary>
    public int FishingExpProcentOfCurrent { get; init; }

    /// <summary>Only fireworks are paid, and only in their season.</summary>
    public BasisGrant? Grantable { get; init; }

    public Daily_Gift2VisualContent Visuals { get; init; } = new();
}
