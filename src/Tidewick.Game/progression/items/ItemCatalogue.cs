namespace Tidewick.Game;

/// <summary>This run's items, from content/data/items/. In data, a member of type <see cref="Item"/> is written as the item's name.</summary>
public sealed class ItemCatalogue() : Catalogue<Item, ItemData>("data/items")
{
    public static IReadOnlyList<Item> All => Run.Slot<ItemCatalogue>().Assets;

    /// <summary>An unknown name is an error.</summary>
    public static Item Get(string name) => Run.Slot<ItemCatalogue>().Named(name);

    protected override Item Create(string name) => new(name);

    protected override void Define(Item item, ItemData data) => item.Define(data);
}
