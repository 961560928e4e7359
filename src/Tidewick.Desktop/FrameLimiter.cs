using static SDL.SDL3;

namespace Tidewick.Desktop;

/// <summary>Paces frames by the clock, not by the display: some rules count frames, and displays differ.</summary>
sealed class FrameLimiter
{
    const ulong Second = 1_000_000_000;

    // In nanoseconds.
    ulong lastFrameAt, lastDueAt;

    public FrameLimiter() => Restart();

    /// <summary>Forgets the time since the last frame.</summary>
    public void Restart() => lastFrameAt = lastDueAt = SDL_GetTicksNS();

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        // Counting from when the last frame was due makes up for oversleeping; a slow frame is not made up for.
        var now = SDL_GetTicksNS();
        lastDueAt = Math.Max(now, lastDueAt + Second / (ulong)framesPerSecond);
        SDL_DelayNS(lastDueAt - now);

        // A longer gap is a sleep of the machine, which the run reads from the wall clock.
        now = SDL_GetTicksNS();
        var elapsed = Math.Min(now - lastFrameAt, Second);
        lastFrameAt = now;
        return (float)elapsed / Second;
    }
}
