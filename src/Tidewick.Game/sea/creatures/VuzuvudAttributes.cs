namespace Tidewick.Game;

/// <summary>What a kind of creature is: its names, its worth and its ways. The collection book keeps copies of its own.</summary>
public sealed class VuzuvudAttributes : IList_Item_v2Content
{
    ITemplate<UIListItem>? bookRow;

    public Picture? FishIcon { get; init; }
    public FishType FishType { get; init; } = FishType.DW1;
    public TextKey Name { get; init; }
    public TextKey Description { get; init; }
    public BigIntWrapperHandle BaseValue { get; init; } = new();

    /// <summary>The weight of a catch of ordinary size. One of 100 jumps at the size it was drawn.</summary>
    public float BaseWeight { get; init; } = 100;

    public int Rarity { get; init; }

    /// <summary>World units a second.</summary>
    public float MinSpeed { get; init; }

    /// <inheritdoc cref="MinSpeed"/>
    public float MaxSpeed { get; init; }

    /// <summary>What the book grants for the first catch.</summary>
    public int Stars { get; init; }

    /// <summary>Alarm gained in a second near the pointer; at 1 the creature turns tail.</summary>
    public float _warningSpeed { get; init; }

    public float BiggestCatch { get; set; }
    public bool IsCaught { get; set; }

    public VuzuvudAttributes ShallowCopy() => (VuzuvudAttributes)MemberwiseClone();

    public void SetPrefab(ITemplate<UIListItem> row) => bookRow = row;

    public ITemplate<UIListItem> GetPrefab() => bookRow ?? throw new InvalidOperationException($"{FishType} has been given no book row");
}
