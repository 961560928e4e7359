namespace Tidewick.Game;

/// <summary>Places the weekly events' schedule and hands it to the notice manager, which starts it once the hunt is unlocked.</summary>
public static class SchedulerLayout
{
    public static void Place(Stage stage)
    {
        var data = stage.Manage(new GameEveneDataManager());
        var service = stage.Manage(new GameEventService());
        var notices = stage.Find<InnGameNoticeManager>();
        notices.gameEventData = data;
        notices.gameEventService = service;
    }
}
