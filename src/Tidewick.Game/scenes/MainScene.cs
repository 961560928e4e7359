/*
 * Builds the main scene by handing one Stage to each area in turn; an area's direct Find calls see
 * only what has been placed before them, so the order matters.
 */
namespace Tidewick.Game;

/// <summary>The scene that the game is played in.</summary>
public static class MainScene
{
    public static Node Build()
    {
        var stage = new Stage();
        CoreArea.Place(stage);
        UiArea.Place(stage);
        ProgressionArea.Place(stage);
        EconomyArea.Place(stage);
        SeaArea.Place(stage);
        QuestsArea.Place(stage);
        ShopArea.Place(stage);
        EventsArea.Place(stage);
        CompetitionArea.Place(stage);
        // Runs the actions queued with Wire, in the order they were added, when components of all
        // the areas can be found.
        return stage.Finish();
    }
}
