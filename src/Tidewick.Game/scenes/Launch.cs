namespace Tidewick.Game;

/// <summary>Where a host starts the game.</summary>
public static class Launch
{
    public static Run Begin(RunHost host)
    {
        var run = new Run(host);
        Scene.Root.AddChild(new Camera { Background = Color.Hex(0x22b8cf) }.On("Camera"));
        Scene.Root.AddChild(Sprite.Of("boats/boat0"));
        return run;
    }
}
