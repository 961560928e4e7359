using System.Diagnostics;

namespace Tidewick.Workbench;

/// <summary>What the game costs without drawing: its speed against the clock, what it allocates, and whether it holds on to memory.</summary>
static class PlayBench
{
    const double StretchSeconds = 120;

    public static IEnumerable<Figure> Figures()
    {
        // Long enough for the pools of creatures to fill.
        using var game = GameDriver.Start(Saves.MiddleGame);
        Play(game, 300);

        // Best of three stretches, each timed by the processor time of the whole process, so that other work on the machine counts little.
        var stretches = Enumerable.Range(0, 3).Select(_ => Stretch(game)).ToList();
        var best = stretches.MaxBy(stretch => stretch.Speed);
        yield return new("Middle-game play without drawing, against real time", best.Speed, "times", AtLeast: 100,
            Detail: $"{StretchSeconds} s of play in {Figure.Text(best.Cpu)} s of processor time, {Figure.Text(best.Wall)} s on the clock");
        yield return new("Allocated by a frame of it, on average", stretches.Min(stretch => stretch.BytesPerFrame), "bytes", AtMost: 2048);
    }

    /// <summary>
    /// A day with the window left open: a sitting of an hour, then three of ten minutes with the window minimised for the hours
    /// between. What is kept after the first sitting, when every pool has filled, must be all that is ever kept.
    /// </summary>
    public static IEnumerable<Figure> Day()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        Play(game, 3600);
        var first = Kept();
        foreach (var _ in Enumerable.Range(0, 3))
        {
            game.Minimise(TimeSpan.FromHours(6));
            Play(game, 600);
        }
        var last = Kept();
        yield return new("Managed memory gained over a simulated day, after its first hour", (last.Heap - first.Heap) / 1e6, "MB", AtMost: 2,
            Detail: $"{Figure.Text(first.Heap / 1e6)} MB to {Figure.Text(last.Heap / 1e6)} MB, {first.Parts} to {last.Parts} components");
        yield return new("Resident memory gained over it", (last.Resident - first.Resident) / 1e6, "MB", AtMost: 16,
            Detail: $"{Figure.Text(first.Resident / 1e6)} MB to {Figure.Text(last.Resident / 1e6)} MB");
    }

    static (long Heap, long Resident, int Parts) Kept()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return (GC.GetTotalMemory(forceFullCollection: true), Process.GetCurrentProcess().WorkingSet64, Scene.Root.GetAllInChildren<Component>(includeInactive: true).Count);
    }

    /// <summary>The player drags through the water for a second in every five, and leaves the crew to fish in between.</summary>
    static void Play(GameDriver game, double seconds)
    {
        for (var played = 0.0; played < seconds; played += 5)
        {
            game.Trawl(1);
            game.Wait(4);
        }
    }

    static (double Speed, double Cpu, double Wall, double BytesPerFrame) Stretch(GameDriver game)
    {
        var process = Process.GetCurrentProcess();
        var (cpuBefore, allocatedBefore, started) = (process.TotalProcessorTime, GC.GetTotalAllocatedBytes(precise: true), Stopwatch.GetTimestamp());
        Play(game, StretchSeconds);
        var wall = Stopwatch.GetElapsedTime(started).TotalSeconds;
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore;
        process.Refresh();
        var cpu = (process.TotalProcessorTime - cpuBefore).TotalSeconds;
        return (StretchSeconds / Math.Max(cpu, 1e-3), cpu, wall, allocated / (StretchSeconds / GameDriver.FrameSeconds));
    }
}
