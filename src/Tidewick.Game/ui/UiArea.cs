namespace Tidewick.Game;

/// <summary>Places the navigator, the popups, the notices and the header in the main scene.</summary>
public static class UiArea
{
    public static void Place(Stage stage)
    {
        PopupsLayout.Place(stage);
        NavigatorLayout.Place(stage);
        ShopScreenLayout.Place(stage);
        HeaderLayout.Place(stage);
        RedDotsLayout.Place(stage);
        NoticesLayout.Place(stage);
        PlainNoticesLayout.Place(stage);
        ReservedNoticesLayout.Place(stage);
        SettingsLayout.Place(stage);
        HelpLayout.Place(stage);
    }
}
