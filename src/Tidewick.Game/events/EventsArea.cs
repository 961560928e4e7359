namespace Tidewick.Game;

/// <summary>Places the daily and seasonal events in the main scene.</summary>
public static class EventsArea
{
    public static void Place(Stage stage)
    {
        stage.Manage(new Daily_Gift2Manager());
        stage.Manage(new LotteryManager());
        WheelLayout.Place(stage);
    }
}
