using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Tidewick.Workbench;

/// <summary>
/// The real game, in a window on a virtual screen, clicked at and killed without warning at a random moment; then its
/// save is played. The save must load whole, hold each purchase and claim whole, be at most a timed save's interval behind
/// the moment of the kill, and not pay the time that was played a second time as time away.
/// </summary>
static class Kills
{
    const double SaveIntervalSeconds = 10;

    /// <summary>A frame, and the write that follows it off the main thread, which waits for the disk: with four games at once, some hundreds of milliseconds.</summary>
    const double WriteSlackSeconds = 1;

    const int Workers = 4;

    sealed record Outcome(int Seed, string Save, double PlayedSeconds, double BehindSeconds, double PaidAgainSeconds, string? Failure)
    {
        /// <summary>The game had written the save since the launch, with its note of what it held, and the save was held against it.</summary>
        public bool WasHeldAgainstTheGame { get; init; }
    }

    /// <summary>The built game beside the workbench, in the same configuration.</summary>
    public static string Program()
    {
        var program = Path.GetFullPath($"../../Tidewick.Desktop/{new DirectoryInfo(AppContext.BaseDirectory).Name}/tidewick.dll", AppContext.BaseDirectory);
        return File.Exists(program) ? program : throw new DriveException($"The game is not built at {program}");
    }

    public static IEnumerable<Figure> Figures(int count, int firstSeed, string folder)
    {
        var program = Program();
        var outcomes = new ConcurrentBag<Outcome>();
        var clock = Stopwatch.StartNew();
        Parallel.For(0, Workers, new() { MaxDegreeOfParallelism = Workers }, worker =>
        {
            using var screen = new Screen();
            for (var seed = firstSeed + worker; seed < firstSeed + count; seed += Workers)
            {
                var outcome = Kill(program, screen, seed, folder);
                outcomes.Add(outcome);
                if (outcome.Failure is not null) Console.WriteLine($"Kill {seed} from {outcome.Save}, after {Figure.Text(outcome.PlayedSeconds)} s, failed: {outcome.Failure}\n");
            }
        });

        var all = outcomes.ToList();
        var detail = $"{all.Count} kills of the real game in {Figure.Text(clock.Elapsed.TotalMinutes)} minutes, after {Figure.Text(all.Min(o => o.PlayedSeconds))} to {Figure.Text(all.Max(o => o.PlayedSeconds))} s";
        yield return new("kills after which the save failed", all.Count(o => o.Failure is not null), "kills", AtMost: 0,
            Detail: $"{detail}; {all.Count(o => o.WasHeldAgainstTheGame)} saves were held against what the game held when writing them");
        yield return new("most that a save was behind its kill", all.Max(o => o.BehindSeconds), "s", AtMost: SaveIntervalSeconds + WriteSlackSeconds);
        yield return new("most time played that was paid again as time away", all.Max(o => o.PaidAgainSeconds), "s", AtMost: WriteSlackSeconds);
    }

    static Outcome Kill(string program, Screen screen, int seed, string folder)
    {
        var home = Directory.CreateTempSubdirectory("tidewick-kill-");
        var outcome = Kill(program, screen, seed, home);
        if (outcome.Failure is null) home.Delete(recursive: true);
        else
        {
            // What the game left behind, for a look at the save and the log.
            var kept = Path.Combine(folder, $"kill-{seed}");
            if (Directory.Exists(kept)) Directory.Delete(kept, recursive: true);
            Directory.Move(home.FullName, kept);
        }
        return outcome;
    }

    static Outcome Kill(string program, Screen screen, int seed, DirectoryInfo home)
    {
        var dice = new Random(seed);
        var saveName = SeededRun.SaveNames[seed % SeededRun.SaveNames.Length];
        var (played, behind, paidAgain, away) = (0.0, 0.0, 0.0, 0.0);
        var held = false;
        try
        {
            // Left a while ago, so that the launch may open the dialog of the time away.
            var left = DateTimeOffset.UtcNow.AddSeconds(-dice.Next(0, 3 * 3600));
            var options = new GameOptions { Seed = seed, Date = left, Zone = TimeZoneInfo.Local };
            var data = Path.Combine(home.FullName, "tidewick");
            var saved = Saves.Named(saveName).FilesFor(options);
            var disk = new DiskFiles(data);
            foreach (var name in saved.Names) disk.Write(name, saved.Read(name));
            var savePath = Path.Combine(data, Preferences.FileName);
            var prepared = File.GetLastWriteTimeUtc(savePath);

            var start = new ProcessStartInfo("dotnet", [program, "--journal"]) { RedirectStandardError = true, RedirectStandardOutput = true };
            start.Environment["DISPLAY"] = screen.Display;
            start.Environment["XDG_DATA_HOME"] = home.FullName;
            using var game = Process.Start(start)!;

            // The main scene's first frame logs the time away that it measured: from then on the player plays.
            DateTime? atSea = null;
            var awayAtLaunch = 0.0;
            game.ErrorDataReceived += (_, line) =>
            {
                if (line.Data?.Split(BasisOfflineManager.LaunchNote) is not [_, var seconds] || atSea is not null) return;
                // A new game has no seconds to tell.
                awayAtLaunch = double.TryParse(seconds.TrimEnd('s', ' '), CultureInfo.InvariantCulture, out var away) ? away : 0;
                atSea = DateTime.UtcNow;
            };
            game.OutputDataReceived += (_, _) => { };
            game.BeginErrorReadLine();
            game.BeginOutputReadLine();
            var launched = DateTime.UtcNow;
            var window = screen.WindowOf(game);

            var playFor = TimeSpan.FromSeconds(2 + dice.NextDouble() * 38);
            var playing = Stopwatch.StartNew();
            while (playing.Elapsed < playFor && !game.HasExited) screen.Act(window, dice);
            if (game.HasExited) return new(seed, saveName, playing.Elapsed.TotalSeconds, 0, 0, $"The game ended by itself, with {game.ExitCode}");
            var killed = DateTime.UtcNow;
            game.Kill();
            game.WaitForExit();
            played = (killed - launched).TotalSeconds;
            // A kill before the main scene leaves no play to measure; one long after it means the log has changed.
            var sea = atSea ?? killed;
            if (atSea is null && played > 15) return new(seed, saveName, played, 0, 0, "The log never told of the main scene, so play cannot be measured");

            // The moment that the file holds: its last write, or the start of play if the game has not written it since.
            var lastWrite = File.GetLastWriteTimeUtc(savePath);
            var holds = lastWrite > prepared && lastWrite > sea ? lastWrite : sea;
            behind = (killed - holds).TotalSeconds;

            var files = new MemoryFiles();
            foreach (var path in Directory.EnumerateFiles(data, "*", SearchOption.AllDirectories))
                files.Write(Path.GetRelativePath(data, path).Replace('\\', '/'), File.ReadAllBytes(path));

            // What a launch at the moment of the kill would count as away, from the leave time as the game reads it.
            using (var peek = GameDriver.Begin(Save.Of(files.Copy()), options with { Date = killed }))
            {
                peek.Run.Enter();
                var leave = Stored.Date(EEEncryptedV2PlayerPrefs.GetString(BasisOfflineManager.LeaveKey, "0"));
                away = (killed - TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(leave, DateTimeKind.Unspecified), options.Zone)).TotalSeconds;
            }

            using var again = GameDriver.Start(Save.Of(files), options with { Date = killed });
            if (again.Logged.FirstOrDefault(entry => entry.Message.Contains("is damaged", StringComparison.Ordinal)) is { Message: { } damaged })
                return new(seed, saveName, played, behind, 0, $"The save was torn: {damaged}");
            held = LedgerCheck.HasNote(files);
            if (LedgerCheck.Failure(files, options) is { } broken)
                return new(seed, saveName, played, behind, 0, $"A purchase or a claim was not saved whole: {broken}") { WasHeldAgainstTheGame = held };
            again.Run.Enter();

            // Away were the time before the sea, whose pay may have waited in its dialog, and the play since the last save.
            var unplayed = (atSea is null ? (killed - left.UtcDateTime).TotalSeconds : awayAtLaunch) + behind;
            paidAgain = Math.Max(0, away - unplayed);
            again.CatchFromTheSea();
            return new(seed, saveName, played, behind, paidAgain, paidAgain > WriteSlackSeconds
                ? string.Create(CultureInfo.InvariantCulture, $"{away:0.#} s counted as away, of which only {unplayed:0.#} s were") : null)
            { WasHeldAgainstTheGame = held };
        }
        catch (Exception error)
        {
            var failure = error is DriveException ? error.Message : error.ToString();
            return new(seed, saveName, played, behind, paidAgain, failure);
        }
    }

    /// <summary>An X server of its own, so that the pointers of two games never meet.</summary>
    internal sealed class Screen : IDisposable
    {
        readonly Process server;

        public Screen()
        {
            server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1024x768x24", "-noreset"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }) ?? throw new DriveException("Xvfb cannot be started");
            server.BeginErrorReadLine();
            Display = ":" + (server.StandardOutput.ReadLine() ?? throw new DriveException("Xvfb gave no display"));
        }

        public string Display { get; }

        public string WindowOf(Process game)
        {
            var waited = Stopwatch.StartNew();
            while (waited.Elapsed < TimeSpan.FromSeconds(60) && !game.HasExited)
            {
                if (Use("search", "--onlyvisible", "--pid", game.Id.ToString(CultureInfo.InvariantCulture)).Split('\n')[0] is { Length: > 0 } window) return window;
                Thread.Sleep(100);
            }
            throw new DriveException("The game's window did not open");
        }

        /// <summary>A click, a drag or a key, then a pause.</summary>
        public void Act(string window, Random dice)
        {
            var size = Use("getwindowgeometry", window).Split('\n').Last().Split(' ').Last().Split('x').Select(int.Parse).ToArray();
            string Point() => $"{dice.Next(size[0])} {dice.Next(size[1])}";
            var pause = (0.1 + dice.NextDouble() * 1.5).ToString("0.##", CultureInfo.InvariantCulture);
            var act = dice.Next(10) switch
            {
                < 6 => $"mousemove --window {window} {Point()} click 1",
                < 9 => $"mousemove --window {window} {Point()} mousedown 1 mousemove --window {window} {Point()} sleep 0.2 mousemove --window {window} {Point()} mouseup 1",
                _ => $"key --window {window} g",
            };
            Use([.. act.Split(' '), "sleep", pause]);
        }

        string Use(params string[] arguments)
        {
            var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
            start.Environment["DISPLAY"] = Display;
            using var tool = Process.Start(start)!;
            var output = tool.StandardOutput.ReadToEnd();
            tool.WaitForExit();
            return output.Trim();
        }

        public void Dispose()
        {
            server.Kill();
            server.WaitForExit();
            server.Dispose();
        }
    }
}
