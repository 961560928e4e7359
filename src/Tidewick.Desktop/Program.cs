using System.Globalization;

namespace Tidewick.Desktop;

/// <summary>Gives the game the real world: the clock, the data folder, the network, a window and a loudspeaker.</summary>
static class Program
{
    /// <summary>The soak alone starts the game with "--journal", to hold each save against what the game held when writing it.</summary>
    const string JournalArgument = "--journal";

    /// <summary>The picture that the window shows for the game in the system's task bar.</summary>
    internal const string Icon = "title/app_icon";

    static int Main(string[] arguments)
    {
        Allocator.KeepLean();
        var userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var files = new DiskFiles(Path.Combine(userData, "tidewick"));
        var log = new DesktopLog(files);
        try
        {
            using var onlyCopy = SingleCopy.Claim(files.Folder, log);
            Play(files, log, keepsLedgerJournal: arguments.Contains(JournalArgument));
            return 0;
        }
        catch (Exception error) when (error is CannotStartException or ContentException)
        {
            return Refuse(error.Message);
        }
        catch (UnreadableSaveException error)
        {
            return Refuse(Unreadable(error, files.Folder));
        }
        catch (Exception error) when (MissingLibrary(error) is { } sentence)
        {
            return Refuse(sentence);
        }
        catch (Exception error)
        {
            log.Write(LogLevel.Exception, $"The game has stopped: {error}");
            return 1;
        }
    }

    /// <summary>Says why the game cannot start, on standard error and, for a player who sees no terminal, in a box.</summary>
    static int Refuse(string sentence)
    {
        const int CannotStart = 1;
        Console.Error.WriteLine(sentence);
        MessageBox.Show("Tidewick", sentence, CannotStart);
        return CannotStart;
    }

    /// <summary>Which copies of the save this account may not read, where, and what to do; nothing has been written over.</summary>
    internal static string Unreadable(UnreadableSaveException error, string folder)
    {
        var (names, them) = error.Names.Count == 1 ? (error.Names[0], "it") : (string.Join(", ", error.Names), "them");
        return $"Tidewick cannot start, as this account may not read its save: {names}, in {folder}. "
            + $"Give your account the right to read and write {them} (as its owner, or with chmod u+rw), then start the game again. Nothing has been changed.";
    }

    /// <summary>
    /// One sentence for a library of the system that could not be loaded, with the loader's reason for the first that failed;
    /// null for any other fault.
    /// </summary>
    internal static string? MissingLibrary(Exception error)
    {
        for (Exception? cause = error; cause is not null; cause = cause.InnerException)
        {
            if (cause is not DllNotFoundException missing) continue;
            var lines = missing.Message.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            var reason = lines.Length > 1 ? lines[1] : lines.FirstOrDefault() ?? "";
            return $"Tidewick cannot load a library of the system that it needs ({reason.TrimEnd('.')}).";
        }
        return null;
    }

    static void Play(DiskFiles files, DesktopLog log, bool keepsLedgerJournal)
    {
        // The game is told the player's culture; text that it formats without naming one is the same everywhere.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        var content = ContentFolder.Locate();
        using var signals = new QuitSignals();
        var rehearsal = Rehearsal.Start(files, content, culture);
        using var window = new GameWindow("Tidewick");
        rehearsal.Opened(window.PixelSize);
        using var speaker = Speaker.Open(log);
        using var http = new SocketsHttpHandler();
        var run = Launch.Begin(new RunHost
        {
            Time = TimeProvider.System,
            Random = new Random(),
            Log = log.Write,
            Culture = culture,
            Files = files,
            Content = content,
            Http = http,
            OpenPage = page => SDL.SDL3.SDL_OpenURL(page.AbsoluteUri),
            Mixer = speaker?.Mixer,
        }, keepsLedgerJournal);

        if (Art.Exists(Icon)) window.SetIcon(Art.Get(Icon));
        GameLoop.Play(run, window, signals);
    }
}
