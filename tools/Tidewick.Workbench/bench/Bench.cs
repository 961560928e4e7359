/*
 * Gathers the chosen groups of figures into one sequence and hands it on to be reported. The
 * groups are iterators, so a window or a game is opened only once its first figure is asked for.
 * The timing helpers serve the benches that set two jobs against each other, and compare medians,
 * which a few slow rounds hardly move.
 */
using System.Diagnostics;
using Tidewick.Desktop;

namespace Tidewick.Workbench;

/// <summary>`./dev bench`. Times are compared within one run, so the figures hold on any machine.</summary>
static class Bench
{
    public static int Command(Arguments arguments)
    {
        // ProcessBench starts this same program with --player to be the game it measures, so that
        // case is settled before any group is chosen.
        var player = arguments.Option("--player", "");
        if (player != "")
        {
            arguments.End();
            return ProcessBench.Player(player);
        }
        var only = arguments.Option("--only", "");
        arguments.End();
        if (only is not ("" or "window" or "play" or "day" or "process")) throw new DriveException($"There is no group \"{only}\": window, play, day or process");
        IEnumerable<Figure> Group(string name, Func<IEnumerable<Figure>> figures) => only is "" || only == name ? figures() : [];
        return Figure.Report(Group("window", InTheWindow).Concat(Group("play", PlayBench.Figures)).Concat(Group("day", PlayBench.Day))
            .Concat(Group("process", ProcessBench.Figures)));
    }

    static IEnumerable<Figure> InTheWindow()
    {
        using var window = new GameWindow("Tidewick bench", (540, 960));
        foreach (var figure in SeaBench.Figures(window).Concat(EngineBench.Figures(window))) yield return figure;
    }

    /// <summary>Milliseconds for each of two jobs, done turn and turn about so that a busy machine slows both alike.</summary>
    public static (double[] First, double[] Second) Race(Action first, Action second, int rounds = 300)
    {
        // As many untimed rounds as timed ones, to get compiling and first-use costs out of the
        // way: 300 rounds run each job 600 times.
        for (var warmUp = 0; warmUp < rounds; warmUp++)
        {
            first();
            second();
        }
        var (a, b) = (new double[rounds], new double[rounds]);
        for (var round = 0; round < rounds; round++) (a[round], b[round]) = (Milliseconds(first), Milliseconds(second));
        return (a, b);
    }

    public static double Milliseconds(Action job)
    {
        var start = Stopwatch.GetTimestamp();
        job();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Picks a measured time without interpolating: for 300 times and a share of 0.5, 149.5 is cut
    /// to index 149, the 150th shortest. An empty array throws.
    /// </summary>
    public static double Percentile(this double[] times, double share) => times.Order().ElementAt((int)(share * (times.Length - 1)));

    /// <summary>The first job's median time over the second's.</summary>
    public static Figure Ratio(string name, (double[] First, double[] Second) times, double atMost)
    {
        var (first, second) = (times.First.Percentile(0.5), times.Second.Percentile(0.5));
        return new(name, first / second, "times", AtMost: atMost, Detail: $"{Figure.Text(first)} ms against {Figure.Text(second)} ms");
    }
}
