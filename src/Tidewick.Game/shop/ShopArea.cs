namespace Tidewick.Game;

/// <summary>Places the shop and its offers in the main scene.</summary>
public static class ShopArea
{
    public static void Place(Stage stage)
    {
        BillingLayout.Place(stage);
        VideoLayout.Place(stage);
        stage.Manage(new AAdsManager());
        OffersLayout.Place(stage);
    }
}
