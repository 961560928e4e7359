namespace Tidewick.Game;

/// <summary>Where a host starts the game.</summary>
public static class Launch
{
    public static Run Begin(RunHost host)
    {
        var run = new Run(host, StartOrder.Rules);
        Scene.Root.AddChild(LoadingScene.Build());
        return run;
    }
}
