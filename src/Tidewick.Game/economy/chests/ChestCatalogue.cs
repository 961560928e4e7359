namespace Tidewick.Game;

// STAND-IN: the shop's three chests, by name; the item chests bring the catalogue and its data.
/// <summary>This run's kinds of chest.</summary>
public sealed class ChestCatalogue
{
    readonly Dictionary<string, ItemChest> chests = new[]
    {
        new ItemChest { Id = "a3d9e1c2-6f7b-4c85-8d2a-19e4b6c0f7d3", ChestName = "silver_kit", Tier = 1, CostToPurchase = 50 },
        new ItemChest { Id = "c71e4b08-93a5-4e2f-b6d1-5a8c2f9e0b64", ChestName = "gold_kit01", Tier = 2, CostToPurchase = 350 },
        new ItemChest { Id = "e2b85d71-0c4f-4a96-93e8-6d1f7a2c5b09", ChestName = "gold_kit02", Tier = 3, CostToPurchase = 1050 },
    }.ToDictionary(chest => chest.Name);

    public static ItemChest Get(string name) => Run.Slot<ChestCatalogue>().chests[name];
}
