namespace Tidewick.Game;

/// <summary>Places the quest chain, the tutorial and its conversations in the main scene.</summary>
public static class QuestsArea
{
    public static void Place(Stage stage)
    {
        QuestsLayout.Place(stage);
        TutorialLayout.Place(stage);
        ConversationsLayout.Place(stage);
    }
}
