using System.Diagnostics;
using System.Globalization;
using Tidewick.Desktop;

namespace Tidewick.Workbench;

/// <summary>
/// The game as a process of its own, started cold, as a player starts it: how soon the sea is on screen, how much memory it
/// takes at its busiest, and what it costs while minimised. Each is taken three times.
/// </summary>
static class ProcessBench
{
    const string OnScreen = "on screen";
    const double BusySeconds = 8, MinimisedSeconds = 5;

    public static IEnumerable<Figure> Figures()
    {
        using var manager = WindowManager.Ensure();
        var runs = Enumerable.Range(0, 3).Select(_ => Measure()).ToList();
        var start = runs.MinBy(run => run.Late)!;
        yield return new("The sea on screen, after the loader's own minimum wait", start.Late, "s", AtMost: 1,
            Detail: $"{Figure.Text(start.Late + start.Minimum)} s from the launch, of which {Figure.Text(start.Minimum)} s are the loader's; best of three cold starts");
        yield return new("Resident memory at the busiest, with software OpenGL", runs.Max(run => run.PeakMegabytes), "MB", AtMost: 320,
            Detail: "the most of three processes, each a late game with a volley, a shoal and a boss");
        yield return new("A core used while minimised", runs.Min(run => run.MinimisedShare) * 100, "%", AtMost: 1,
            Detail: $"best of three, over {MinimisedSeconds} s each");
    }

    /// <summary>`bench --player FOLDER`: plays the saved game in FOLDER as the game's own Main would, and reports when the sea is up.</summary>
    public static int Player(string folder)
    {
        var launched = Stopwatch.GetTimestamp();
        Allocator.KeepLean();
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var files = new DiskFiles(folder);
        var log = new DesktopLog(files);
        using var signals = new QuitSignals();
        var rehearsal = Rehearsal.Start(files, ContentFolder.Locate(), CultureInfo.InvariantCulture);
        using var window = new GameWindow("Tidewick");
        rehearsal.Opened(window.PixelSize);
        using var speaker = Speaker.Open(log);
        var run = Launch.Begin(new RunHost
        {
            Time = TimeProvider.System,
            Random = new Random(),
            Log = log.Write,
            Files = files,
            Content = ContentFolder.Locate(),
            Mixer = speaker?.Mixer,
        });

        // The game's own loop, until the first picture of the sea has been shown. The loader holds each percent of its bar
        // for a frame, so its own wait is as long as the frames that moved the bar, whatever they cost on this machine.
        var limiter = new FrameLimiter();
        var (barSeconds, frameStart) = (0.0, Stopwatch.GetTimestamp());
        while (Scene.Root.Find("Main") is null || run.IsPaused)
        {
            var bar = LaunchAndDataManager.Instance?.slider.Share;
            var seconds = limiter.WaitForFrame(run.TargetFrameRate);
            window.PumpEvents();
            run.Frame(seconds);
            var moved = LaunchAndDataManager.Instance?.slider.Share > bar;
            window.Present(Renderer.Draw);
            if (moved) barSeconds += Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
            frameStart = Stopwatch.GetTimestamp();
        }
        var minimum = LaunchAndDataManager.MinimumWaitSeconds(barSeconds);
        Console.WriteLine(FormattableString.Invariant($"{OnScreen} {Stopwatch.GetElapsedTime(launched).TotalSeconds - minimum} {minimum}"));

        // Then busy for a while, with what a player could set off in the late game, posted into the game's own frames.
        var sea = new BusySea();
        using var stirring = new Timer(_ => run.Post(() => sea.Stir()), null, TimeSpan.Zero, TimeSpan.FromSeconds(0.25));
        using var calm = new Timer(_ => stirring.Change(Timeout.Infinite, Timeout.Infinite), null, TimeSpan.FromSeconds(BusySeconds), Timeout.InfiniteTimeSpan);
        GameLoop.Play(run, window, signals);
        return 0;
    }

    static (double Late, double Minimum, double PeakMegabytes, double MinimisedShare) Measure()
    {
        var folder = Directory.CreateTempSubdirectory("tidewick-bench-");
        try
        {
            var earlier = GameDriver.Start(Saves.LateGame, new() { Date = DateTimeOffset.UtcNow.AddMinutes(-1) });
            earlier.Quit();
            File.WriteAllText(Path.Combine(folder.FullName, Preferences.FileName), earlier.Files.ReadText(Preferences.FileName));

            var start = new ProcessStartInfo(Environment.ProcessPath!, [typeof(ProcessBench).Assembly.Location, "bench", "--player", folder.FullName])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
            };
            using var player = Process.Start(start)!;
            var errors = player.StandardError.ReadToEndAsync();
            try
            {
                var line = player.StandardOutput.ReadLine() ?? throw new DriveException($"The game ended before its sea was up:\n{errors.Result}");
                var words = line[OnScreen.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => double.Parse(word, CultureInfo.InvariantCulture)).ToList();

                Thread.Sleep(TimeSpan.FromSeconds(BusySeconds + 1));
                var peak = Status(player, "VmHWM") / 1024.0;

                var window = Tool("xdotool", "search", "--sync", "--onlyvisible", "--pid", $"{player.Id}").Split('\n')[0];
                Tool("xdotool", "windowminimize", "--sync", window);
                Thread.Sleep(TimeSpan.FromSeconds(1.5));
                var before = ProcessorSeconds(player);
                Thread.Sleep(TimeSpan.FromSeconds(MinimisedSeconds));
                var share = (ProcessorSeconds(player) - before) / MinimisedSeconds;

                Tool("kill", "-TERM", $"{player.Id}");
                if (!player.WaitForExit(TimeSpan.FromSeconds(30)) || player.ExitCode != 0)
                    throw new DriveException($"The game did not end well on a signal:\n{errors.Result}");
                return (words[0], words[1], peak, share);
            }
            finally
            {
                if (!player.HasExited) player.Kill();
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>A field of /proc/PID/status, in kB.</summary>
    static long Status(Process process, string field) =>
        File.ReadLines($"/proc/{process.Id}/status").Where(line => line.StartsWith(field + ":", StringComparison.Ordinal))
            .Select(line => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture)).Single();

    /// <summary>User and system time of all its threads, from /proc, whose ticks are a hundredth of a second.</summary>
    static double ProcessorSeconds(Process process)
    {
        const double TicksPerSecond = 100;
        var stat = File.ReadAllText($"/proc/{process.Id}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return (long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture)) / TicksPerSecond;
    }

    static string Tool(string name, params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(name, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        if (tool.ExitCode != 0) throw new DriveException($"{name} {string.Join(' ', arguments)} failed: {tool.StandardError.ReadToEnd()}");
        return output.Trim();
    }

    /// <summary>Minimising needs a window manager; on a virtual screen there is none until this starts one.</summary>
    sealed class WindowManager : IDisposable
    {
        readonly Process? started;

        WindowManager(Process? started) => this.started = started;

        public static WindowManager Ensure()
        {
            if (IsThere()) return new(null);
            var manager = Process.Start(new ProcessStartInfo("openbox", ["--sm-disable"]) { RedirectStandardOutput = true, RedirectStandardError = true })!;
            for (var tries = 0; !IsThere(); tries++)
            {
                if (tries > 100) throw new DriveException("The window manager did not start");
                Thread.Sleep(100);
            }
            return new(manager);
        }

        public void Dispose()
        {
            if (started is null) return;
            started.Kill();
            started.WaitForExit();
            started.Dispose();
        }

        static bool IsThere()
        {
            using var probe = Process.Start(new ProcessStartInfo("wmctrl", ["-m"]) { RedirectStandardOutput = true, RedirectStandardError = true })!;
            probe.WaitForExit();
            return probe.ExitCode == 0;
        }
    }
}
