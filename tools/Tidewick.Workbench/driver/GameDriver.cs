using System.Collections.Concurrent;

namespace Tidewick.Workbench;

/// <summary>
/// The real game without a window, on a manual clock and a seed. It is worked as a player works it, by pointer and
/// keys. An exception in any handler fails the step during which it was thrown. This file has time and the process.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    const double LongestLoadSeconds = 10;

    /// <summary>After the main scene's first frame the interface takes this long to slide into place.</summary>
    const double SettleSeconds = 1.7;

    readonly ConcurrentQueue<(LogLevel Level, string Message)> log = new();
    readonly ConcurrentQueue<string> exceptions = new();
    int launches;

    GameDriver(Save save, GameOptions options)
    {
        Options = options;
        Files = save.FilesFor(options);
        Clock = new(options.Date, options.Zone);
    }

    /// <summary>Changes take effect at the next launch.</summary>
    public GameOptions Options { get; set; }

    public MemoryFiles Files { get; }
    public ManualTime Clock { get; }
    public Run Run { get; private set; } = null!;
    public IEnumerable<(LogLevel Level, string Message)> Logged => log;

    /// <summary>Launches, and plays until the sea is there and the interface has settled.</summary>
    public static GameDriver Start(Save? save = null, GameOptions? options = null) => Begin(save, options).WaitForSea();

    /// <summary>Launches, and stops before the first frame of the loading scene.</summary>
    public static GameDriver Begin(Save? save = null, GameOptions? options = null)
    {
        var game = new GameDriver(save ?? Saves.New, options ?? new());
        game.Launch();
        return game;
    }

    public GameDriver WaitForSea(double settleSeconds = SettleSeconds)
    {
        WaitUntil(() => Scene.Root.Find("Main") is not null, "the main scene", LongestLoadSeconds);
        Frame();
        Wait(settleSeconds);
        return this;
    }

    /// <summary>Told the length of every frame once it has been played, as a speaker would pull its sound.</summary>
    public event Action<float>? Framed;

    public void Frame(float seconds = FrameSeconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Run.Frame(seconds);
        ThrowWhatTheGameThrew();
        Framed?.Invoke(seconds);
    }

    /// <summary>Plays so many real seconds. Longer frames, up to a third of a second, get through a long wait sooner.</summary>
    public void Wait(double seconds, float frameSeconds = FrameSeconds)
    {
        for (var frames = Math.Round(seconds / frameSeconds); frames > 0; frames--) Frame(frameSeconds);
    }

    public void WaitUntil(Func<bool> condition, string what, double withinSeconds = 30)
    {
        if (!TryWaitUntil(condition, withinSeconds)) throw new DriveException($"Waited {withinSeconds} s in vain for {what}");
    }

    public bool TryWaitUntil(Func<bool> condition, double withinSeconds)
    {
        Run.Enter();
        for (var frames = withinSeconds / FrameSeconds; !condition(); Frame())
            if (frames-- <= 0) return false;
        return true;
    }

    /// <summary>Minimises the window for a time, and restores it.</summary>
    public void Minimise(TimeSpan time)
    {
        Run.Pause();
        Clock.Advance(time);
        Run.Resume();
        Frame();
    }

    /// <summary>Minimises the window, sets the device's clock back, and restores the window.</summary>
    public void TurnClockBack(TimeSpan by)
    {
        Run.Pause();
        Clock.Set(Clock.GetUtcNow() - by);
        Run.Resume();
        Frame();
    }

    /// <summary>Sets the device's clock forwards or back while the game plays on, as a player may in the system's settings.</summary>
    public void SetClock(TimeSpan by)
    {
        Clock.Set(Clock.GetUtcNow() + by);
        Frame();
    }

    /// <summary>Closes the window.</summary>
    public void Quit()
    {
        Run.Quit();
        ThrowWhatTheGameThrew();
    }

    /// <summary>Closes the window, lets time pass and starts the game again.</summary>
    public void Relaunch(TimeSpan after = default)
    {
        Quit();
        Crash(after);
    }

    /// <summary>As <see cref="Relaunch"/>, but the process dies without a word: only what was flushed is kept.</summary>
    public void Crash(TimeSpan after = default)
    {
        Clock.Advance(after);
        Launch();
        WaitForSea();
    }

    /// <summary>Writes the view as a PNG, at so many pixels to a view unit.</summary>
    public void Screenshot(string file, float scale = 0.5f)
    {
        Run.Enter();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Renderer.Screenshot(scale));
        ThrowWhatTheGameThrew();
    }

    public void Dispose() => Quit();

    void Launch()
    {
        Run = Game.Launch.Begin(new RunHost
        {
            Time = Clock,
            Random = new Random(Options.Seed + 7919 * launches++),
            Culture = Options.Culture,
            Files = Options.Folder is { } folder ? new DiskFiles(folder) : Files,
            Content = Options.Content,
            Http = Options.Http,
            Mixer = Options.Mixer,
            Log = Record,
        }, Options.KeepsLedgerJournal);
        if (launches == 1 && Options.Language is { } language) Preferences.SetInt(LANG_Manager.PreferenceKey, (int)language);
        ThrowWhatTheGameThrew();
    }

    void Record(LogLevel level, string message)
    {
        const int MostKept = 5000;
        if (level == LogLevel.Exception) exceptions.Enqueue(message);
        log.Enqueue((level, message));
        if (log.Count > MostKept) log.TryDequeue(out _);
    }

    void ThrowWhatTheGameThrew()
    {
        if (exceptions.IsEmpty) return;
        var thrown = string.Join("\n\n", exceptions.Take(3));
        exceptions.Clear();
        throw new DriveException($"The game threw:\n{thrown}");
    }
}
