namespace Tidewick.Game;

/// <summary>Places the tournament, the hunts and the challenges in the main scene.</summary>
public static class CompetitionArea
{
    public static void Place(Stage stage)
    {
        AccountLayout.Place(stage);
        PreciousLayout.Place(stage);
        TournamentLayout.Place(stage);
        TreasureHuntLayout.Place(stage);
        OctopusLayout.Place(stage);
        SchedulerLayout.Place(stage);
        ChallengesLayout.Place(stage);
    }
}
