namespace Tidewick.Game;

/// <summary>A small view of an item and the range of cards that an offer may hold of it.</summary>
public sealed class ItemPreview : Component
{
    public required Image Sprite { get; init; }
    public required Label Label { get; init; }
    public required Image Bg { get; init; }

    /// <summary>One for each <see cref="Rarity"/>.</summary>
    public required IReadOnlyList<Color> RarityColors { get; init; }

    public void SetPreview(Item item, int min, int max)
    {
        Sprite.Picture = item.Icon;
        Label.Text = $"{min}-{max}";
        Bg.Color = Label.Color = RarityColors[(int)item.Rarity];
    }
}
