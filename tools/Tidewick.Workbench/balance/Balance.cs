/*
 * Reads the options, plays one bot per seed on a thread of its own, waits for them all, then
 * prints each run and reports its figures. The threads share two arrays, in which each writes only
 * the slot of its seed, so no lock is needed. The arrays are read after the joins, and a failure
 * is thrown before any run is read, because a failed seed leaves its run null.
 */
using System.Diagnostics;

namespace Tidewick.Workbench;

/// <summary>./dev balance: bots play the game on several seeds, side by side, and the pace they met is held to its bounds.</summary>
static class Balance
{
    public static int Command(Arguments arguments)
    {
        var seeds = arguments.Option("--seeds", "1,2,3").Split(',').Select(Arguments.Parse<int>).ToList();
        // The fallback is a double so that Option parses a double: --days 0.5 is accepted, which
        // an int fallback would refuse.
        var days = arguments.Option("--days", 60.0);
        var firstHour = arguments.Flag("--first-hour");
        var curve = arguments.Option("--curve", "");
        var quiet = arguments.Flag("--quiet");
        // Static and shared by the bots, so it is set before any thread starts.
        PacingBot.Trace = arguments.Flag("--trace");
        arguments.End();

        var watch = Stopwatch.StartNew();
        var runs = new PacingRecord[seeds.Count];
        var failures = new Exception?[seeds.Count];
        // Each thread gets a stack of 16 MiB (16 << 20 bytes). ToList creates the threads once, so
        // those joined are those started.
        var threads = seeds.Select((seed, index) => new Thread(() =>
        {
            try
            {
                runs[index] = PacingBot.Play(seed, days, firstHour, quiet ? null : line => Console.Error.WriteLine(line));
            }
            catch (Exception error)
            {
                // Kept for the main thread, since an exception that leaves a thread would end the
                // process.
                failures[index] = error;
            }
        }, maxStackSize: 16 << 20)).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        if (failures.FirstOrDefault(failure => failure is not null) is { } failed) throw new DriveException($"A bot could not play on: {failed}");

        foreach (var run in runs)
        {
            Console.WriteLine($"seed {run.Seed}: played {Figure.Text(run.Played / 3600)} h over {Figure.Text(run.Days)} days in {Figure.Text(run.RunSeconds)} s; " +
                $"{run.Prestiges} prestiges, {run.Videos} videos; depths reached on days {string.Join(", ", run.DepthReached.Select(pair => $"{pair.Key}: {Figure.Text(pair.Value)}"))}");
            foreach (var race in run.Races)
                Console.WriteLine($"  race on day {Figure.Text(race.Days)}: scored {Money(race.Score)}, place {race.Place} of {race.Rivals.Count + 1}; " +
                    $"the best rivals {string.Join(", ", race.Rivals.Take(5).Select(Money))}; the last {Money(race.Rivals.LastOrDefault())}; " +
                    $"the best rival's most {Money(race.RivalCeilings.FirstOrDefault())}; crew {race.Crew}");
            foreach (var stumble in run.Stumbles.Take(10)) Console.WriteLine($"  stumbled at {stumble}");
            foreach (var fault in run.QuestFaults) Console.WriteLine($"  quest: {fault}");
            if (run.QuestsMetBeforeGiven.Count > 0) Console.WriteLine($"  quests met before they were given: {string.Join(", ", run.QuestsMetBeforeGiven)}");
        }
        if (curve != "") PacingCurve.Write(curve, runs);
        Console.WriteLine($"{seeds.Count} runs in {Figure.Text(watch.Elapsed.TotalSeconds)} s");
        // The exit code is 1 if any figure of any seed misses its bounds.
        return Figure.Report(runs.SelectMany(run => firstHour ? Pacing.FirstHour(run) : Pacing.Whole(run)));

        // Whole digits below a million, powers of ten from there: 999999 stays as it is, and
        // 1234567 becomes 1.235e6.
        static string Money(double amount) => amount.ToString(amount >= 1e6 ? "0.###e0" : "0", System.Globalization.CultureInfo.InvariantCulture);
    }
}
