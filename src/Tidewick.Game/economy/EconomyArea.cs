namespace Tidewick.Game;

/// <summary>Places the ledger and everything that pays into it in the main scene.</summary>
public static class EconomyArea
{
    public static void Place(Stage stage)
    {
        stage.Manage(new OfflineTime_Manager());
        stage.Manage(new RES_Manager());
        stage.Manage(new CConsumableResManager());
        stage.Manage(new VuzuvudBook());
    }
}
