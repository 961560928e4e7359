namespace Tidewick.Game;

/// <summary>Places the water, the boat, the creatures and all that catches them in the main scene.</summary>
public static class SeaArea
{
    public static void Place(Stage stage)
    {
        stage.Manage(new VuzuvudValueFishHandler());
    }
}
