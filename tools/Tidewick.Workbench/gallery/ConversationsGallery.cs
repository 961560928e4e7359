namespace Tidewick.Workbench;

/// <summary>The three speakers of the tutorial, each with a line, and the balloon that asks for the player's name.</summary>
static class ConversationsGallery
{
    [GalleryEntry]
    static void Conversations(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        var conversations = CConversationHandler.Instance!;

        Hear(conversations.TutorialFishing, "conversation_guide");
        game.ListenToConversation();

        Hear(conversations.TutorialBadGuyEnter, "conversation_villain");
        game.NextLine();
        game.WaitUntil(() => game.AsksForName, "the name field");
        gallery.Shoot(game, "conversation_name_entry");
        game.GiveName("Wren");
        game.WaitForLine();
        gallery.Shoot(game, "conversation_name_greeting");
        game.ListenToConversation();

        Hear(conversations.TutorialRoyalGuyIntroGive, "conversation_royal");
        game.ListenToConversation();

        void Hear(Action start, string picture)
        {
            // Most conversations leave it to the step that starts them to have the tutorial take the pointer.
            game.Wait(1);
            Guide_Manager.Instance.SetTutorialRaycast(true);
            start();
            game.WaitForLine();
            gallery.Shoot(game, picture);
        }
    }
}
