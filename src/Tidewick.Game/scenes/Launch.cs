namespace Tidewick.Game;

/// <summary>Where a host starts the game.</summary>
public static class Launch
{
    /// <exception cref="UnreadableSaveException">No copy of the save could be read, or only the start copy, and some only for want of the right to.</exception>
    /// <param name="keepsLedgerJournal">Only for the soak, which looks for a price paid without its good.</param>
    public static Run Begin(RunHost host, bool keepsLedgerJournal = false)
    {
        var run = new Run(host, StartOrder.Rules);

        // Read before anything is built, so that a save that cannot be read refuses the start before a new game begins.
        // Every save the game has written holds the language, set when the first one is made.
        Preferences.Read(LANG_Manager.PreferenceKey);
        if (keepsLedgerJournal) LedgerJournal.Keep();
        Scene.Root.AddChild(LoadingScene.Build());
        return run;
    }
}
