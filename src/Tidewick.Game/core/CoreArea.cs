namespace Tidewick.Game;

/// <summary>Places the language, the clock, the settings, the sound and the save's warden in the main scene.</summary>
public static class CoreArea
{
    public static void Place(Stage stage)
    {
        stage.Manage(new LANG_Manager());
        ClockLayout.Place(stage);
        stage.Manage(new ImageManager());
        stage.Manage(new VibratorManager());
        AudioLayout.Place(stage);
        FloatingTextLayout.Place(stage);
        stage.Manage(new FFPSHandler());
        RemoteInfoLayout.Place(stage);
        SaveLayout.Place(stage);
    }
}
