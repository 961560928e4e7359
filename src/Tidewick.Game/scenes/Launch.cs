namespace Tidewick.Game;

/// <summary>Where a host starts the game.</summary>
public static class Launch
{
    /// <param name="keepsLedgerJournal">Only for the soak, which looks for a price paid without its good.</param>
    public static Run Begin(RunHost host, bool keepsLedgerJournal = false)
    {
        var run = new Run(host, StartOrder.Rules);
        if (keepsLedgerJournal) LedgerJournal.Keep();
        Scene.Root.AddChild(LoadingScene.Build());
        return run;
    }
}
