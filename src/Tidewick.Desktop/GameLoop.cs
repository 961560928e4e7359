namespace Tidewick.Desktop;

/// <summary>Plays a run in a window until the player, the system or the game ends it.</summary>
static class GameLoop
{
    /// <summary>A signal does not wake a minimised window, so it looks up this often.</summary>
    static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(100);

    public static void Play(Run run, GameWindow window, QuitSignals signals)
    {
        var limiter = new FrameLimiter();
        var input = new WindowInput(window, run.Input);
        while (!window.CloseRequested && !signals.Received && !run.QuitRequested)
        {
            if (run.IsPaused)
            {
                window.WaitForEvent(MinimisedNap);
                window.PumpEvents();
                if (window.IsMinimised) continue;
                run.Resume();
                limiter.Restart();
            }

            // A frame comes between the events and any pause or quit, so that a sleep of the machine is noticed first.
            var seconds = limiter.WaitForFrame(run.TargetFrameRate);
            window.PumpEvents(input);
            run.Frame(seconds);
            input.FollowTextField();
            if (window.IsMinimised) run.Pause();
            else window.Present(Renderer.Draw);
        }
        run.Quit();
    }
}
