/*
 * Runs up to four kinds of trial one after another and reports their figures together, the result
 * of that report being the command's return value. The seeded runs and the damaged saves are
 * spread over threads here; the other two kinds are left to their own classes. The same first seed
 * goes to all four, so a failure is repeated by its seed. Failures are printed as they happen and
 * counted in bags that threads can share.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tidewick.Workbench;

/// <summary>
/// `./dev soak`: seeded runs of a restless player, kills of the real process, damaged saves, and saves damaged on disk under
/// the real game. Any failure fails it.
/// </summary>
static class Soak
{
    public static int Command(Arguments arguments)
    {
        var runs = arguments.Option("--runs", 200);
        var minutes = arguments.Option("--minutes", 10.0);
        var kills = arguments.Option("--kills", 50);
        var damaged = arguments.Option("--damaged", 500);
        var damagedOnDisk = arguments.Option("--damaged-real", 40);
        var seed = arguments.Option("--seed", 1);
        var folder = arguments.Option("--out", Path.Combine("artifacts", "soak"));
        var keepScripts = arguments.Flag("--scripts");
        arguments.End();
        // Made before any run, since writing a script does not create its folder.
        Directory.CreateDirectory(folder);

        var figures = new List<Figure>();
        // A count of zero or less leaves its kind out of the report. Minutes become seconds of
        // play, so 10 gives 600.
        if (runs > 0) figures.Add(SeededRuns(runs, minutes * 60, seed, folder, keepScripts));
        if (damaged > 0) figures.Add(DamagedSaves(damaged, seed));
        if (damagedOnDisk > 0) figures.Add(DamagedOnDisk.Figure(damagedOnDisk, seed));
        if (kills > 0) figures.AddRange(Kills.Figures(kills, seed, folder));
        Console.WriteLine();
        return Figure.Report(figures);
    }

    static Figure SeededRuns(int count, double seconds, int firstSeed, string folder, bool keepScripts)
    {
        var clock = Stopwatch.StartNew();
        var failed = new ConcurrentBag<SeededRun>();
        // The end is exclusive: 200 runs from seed 1 use 1 to 200. The seed also picks save and
        // date, and 21 seeds in a row meet all 3 × 7 pairs.
        Parallel.For(firstSeed, firstSeed + count, Across(), seed =>
        {
            var run = SeededRun.Play(seed, seconds);
            var file = Path.Combine(folder, $"run-{seed}.drive");
            if (keepScripts || run.Failure is not null) File.WriteAllText(file, run.Script);
            if (run.Failure is null) return;
            failed.Add(run);
            // The script ends in a line break, which would otherwise count as an empty fourth
            // step.
            var lastSteps = run.Script.TrimEnd().Split('\n').TakeLast(4);
            Console.WriteLine($"Run {seed} from {run.Save} on {run.Date} failed: {run.Failure}\n  It ends: {string.Join(" / ", lastSteps)}\n  Play it again with: ./dev drive {file}\n");
        });
        return new("seeded runs that failed", failed.Count, "runs", AtMost: 0,
            Detail: $"{count} runs of {Figure.Text(seconds / 60)} game minutes in {Figure.Text(clock.Elapsed.TotalMinutes)} minutes");
    }

    static Figure DamagedSaves(int count, int firstSeed)
    {
        var failures = new ConcurrentBag<string>();
        var kinds = new ConcurrentDictionary<string, int>();
        Parallel.For(firstSeed, firstSeed + count, Across(), seed =>
        {
            var damage = DamagedSave.Play(seed);
            // Counted before the failure check, so the detail covers passing saves too.
            kinds.AddOrUpdate(damage.Kind, 1, (_, n) => n + 1);
            if (damage.Failure is null) return;
            failures.Add(damage.Failure);
            Console.WriteLine($"Damaged save {seed} ({damage.Description}) failed: {damage.Failure}\n");
        });
        return new("damaged saves that failed", failures.Count, "saves", AtMost: 0,
            Detail: $"{count} saves: {string.Join(", ", kinds.OrderBy(kind => kind.Key).Select(kind => $"{kind.Value} {kind.Key}"))}");
    }

    // Each run is a world of its own on its own thread.
    static ParallelOptions Across() => new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) };
}
