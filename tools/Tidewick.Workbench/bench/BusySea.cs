namespace Tidewick.Workbench;

/// <summary>
/// Keeps the sea of the late game at its busiest: a volley of fireworks, a shoal and a boss at once, each brought back as soon
/// as it is over. Call it before each frame.
/// </summary>
sealed class BusySea
{
    StimulateSpawner? shoal;
    bool isBossCalled, isPressed;

    /// <summary>A late game, kept busy by a player who clicks the firework button whenever it is ready.</summary>
    public static (GameDriver Game, BusySea Sea) Start()
    {
        var game = GameDriver.Start(Saves.LateGame);
        game.GiveFireworks(1000);
        var sea = new BusySea();
        game.WaitUntil(() => sea.Stir(game.Run.Input) && game.Boss is not null, "the boss");
        return (game, sea);
    }

    /// <summary>With no input to press the firework button through, its action is called.</summary>
    /// <returns>Whether a shoal is on its way.</returns>
    public bool Stir(InputFeed? input = null)
    {
        var creatures = Scene.Root.GetAllInChildren<VuzuvudBehaviour>();
        if (shoal is not { IsAlive: true } && creatures.Count(fish => fish is { IsSwimming: true, IsPartOfStim: true }) < 10)
            shoal = ShoalSpawnerUtil.Instance.SpawnShoal();

        // The boss comes after a warning.
        var hasBoss = creatures.Exists(fish => fish is BigBossAttributes { IsSwimming: true });
        if (!hasBoss && !isBossCalled) BigBossSpawner.Instance.Spawn();
        isBossCalled = !hasBoss;

        // Pressed in one frame and let go in the next, as a player clicks.
        var button = BombFishingManager.Instance.NewfireworkTriggerButton;
        if (input is null)
        {
            if (!button.isOnCooldown) button.ButtonPressed();
        }
        else if (isPressed)
        {
            input.Release();
            isPressed = false;
        }
        else if (!button.isOnCooldown)
        {
            input.MoveTo(GameDriver.PointOf(button.Node.Find("Face") ?? button.Node));
            input.Press();
            isPressed = true;
        }
        return shoal is { IsAlive: true };
    }
}
