namespace Tidewick.Game;

// STAND-IN: the conversation player without a look.
/// <summary>Places the conversation player.</summary>
public static class ConversationsLayout
{
    public static void Place(Stage stage) => stage.Manage(new CConversationHandler { triggerButton = stage.Find<NewBombsTriggerButton>() });
}
