namespace Tidewick.Game;

/// <summary>An item as it is written in content/data/items/.</summary>
public sealed class ItemData
{
    /// <summary>The asset name, by which code and other data refer to the item.</summary>
    public required string Name { get; init; }

    /// <summary>The prefix of the item's saved keys, so it must never change.</summary>
    public required Guid Id { get; init; }

    public int MaxLevel { get; init; } = 1;
    public required Rarity Rarity { get; init; }
    public required Picture Icon { get; init; }
    public required Picture ItemRarityBg { get; init; }
    public Color IconBgColor { get; init; } = Color.White;
    public required TextKey Title { get; init; }
    public required TextKey Description { get; init; }

    /// <summary>Belongs to a seasonal event, and is left out of ordinary chests.</summary>
    public bool IsHolidayItem { get; init; }

    public IReadOnlyList<SkillBehaviour> SkillBehaviours { get; init; } = [];
    public IReadOnlyList<BasisItemCustomLogicOperation> CustomLogics { get; init; } = [];

    /// <summary>The level in a new game.</summary>
    public int CurrentLevel { get; init; }

    /// <summary>The cards in a new game.</summary>
    public int CurrentItemAmount { get; init; }
}
