namespace Tidewick.Workbench;

/// <summary>The three speakers of the tutorial, each with a line, and the balloon that asks for the player's name.</summary>
static class ConversationsGallery
{
    [GalleryEntry]
    static void Conversations(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        var conversations = CConversationHandler.Instance!;

        conversations.TutorialFishing();
        game.WaitUntil(() => game.Sees("Conversation/Balloon/More"), "the guide's first line");
        gallery.Shoot(game, "conversation_guide");
        game.ListenToConversation();
        game.Wait(1);

        conversations.TutorialBadGuyEnter();
        game.WaitUntil(() => game.Sees("Conversation/Balloon/More"), "the villain's first line");
        gallery.Shoot(game, "conversation_villain");
        game.NextLine();
        game.WaitUntil(() => game.AsksForName, "the name field");
        gallery.Shoot(game, "conversation_name_entry");
        game.GiveName("Wren");
        game.WaitUntil(() => game.Sees("Conversation/Balloon/More"), "the villain's greeting");
        gallery.Shoot(game, "conversation_name_greeting");
        game.ListenToConversation();
        game.Wait(1);

        conversations.TutorialRoyalGuyIntroGive();
        game.WaitUntil(() => game.Sees("Conversation/Balloon/More"), "the queen's first line");
        gallery.Shoot(game, "conversation_royal");
        game.ListenToConversation();
    }
}
