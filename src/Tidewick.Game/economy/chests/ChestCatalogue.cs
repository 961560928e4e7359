namespace Tidewick.Game;

/// <summary>This run's kinds of chest, from content/data/chests/. In data, a member of type <see cref="ItemChest"/> is written as its name.</summary>
public sealed class ChestCatalogue() : Catalogue<ItemChest, ItemChestData>("data/chests")
{
    /// <summary>In order: several callers name a chest by its place here.</summary>
    public static IReadOnlyList<ItemChest> All => Run.Slot<ChestCatalogue>().Assets;

    public static ItemChest Get(string name) => Run.Slot<ChestCatalogue>().Named(name);

    protected override ItemChest Create(string name) => new(name);

    protected override void Define(ItemChest chest, ItemChestData data) => chest.Define(data);
}
