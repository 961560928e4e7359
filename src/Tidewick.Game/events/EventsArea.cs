namespace Tidewick.Game;

/// <summary>Places the daily and seasonal events in the main scene.</summary>
public static class EventsArea
{
    public static void Place(Stage stage)
    {
        DailyCatchLayout.Place(stage);
        FoodTimeLayout.Place(stage);
        stage.Manage(new LotteryManager());
        LotteryLayout.Place(stage);
        ChristmasLayout.Place(stage);
        EasterLayout.Place(stage);
        WheelLayout.Place(stage);
    }
}
