namespace Tidewick.Game;

/// <summary>Places the item manager with every item of the catalogue, and the discount ticket's handler.</summary>
public static class ItemsLayout
{
    public static void Place(Stage stage)
    {
        stage.Manage(new ItemManager { AllItems = [.. ItemCatalogue.All] });
        stage.Manage(new PriceReductionHandler { TicketItem = ItemCatalogue.Get("DiscountTicket") });
    }
}
