namespace Tidewick.Game;

/// <summary>Places the ledger and everything that pays into it in the main scene.</summary>
public static class EconomyArea
{
    public static void Place(Stage stage)
    {
        LedgerLayout.Place(stage);
        OfflineLayout.Place(stage);
        stage.Manage(new CConsumableResManager());
        stage.Manage(new CCConfigsAllItemLoad());
        BookLayout.Place(stage);
        ChestsLayout.Place(stage);
        PackagesLayout.Place(stage);
        RewardsLayout.Place(stage);
    }
}
