namespace Tidewick.Game;

/// <summary>Places the shop's services and offers in the main scene; the screen itself is placed with the interface.</summary>
public static class ShopArea
{
    public static void Place(Stage stage)
    {
        BillingLayout.Place(stage);
        VideoLayout.Place(stage);
        stage.Manage(new AAdsManager());
        OffersLayout.Place(stage);
        WidgetsLayout.Place(stage);
        VipLayout.Place(stage);
        HolidayLayout.Place(stage);
    }
}
