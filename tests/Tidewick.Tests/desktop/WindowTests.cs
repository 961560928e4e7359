/*
 * Runs the built game as a child process on a virtual X screen, works it with xdotool and wmctrl,
 * and judges it by its exit code, its Errors text and the files it leaves. A typical test makes a
 * screen, calls Start, waits in WaitForPicture until something is drawn, acts, and finishes in
 * AssertEndsWellAndHasSaved; launches that must fail go through AssertRefuses instead. The tests
 * share two fields: home, where the game keeps its data, and programFolder, from which Start takes
 * the program. Install points programFolder at a private copy, so it has to run before Start and
 * before any content is changed.
 */
using System.Globalization;
using System.Text.Json;

namespace Tidewick.Tests;

/// <summary>The real game as a process of its own, in a real window.</summary>
public sealed class WindowTests : IDisposable
{
    readonly TemporaryFolder home = new();

    /// <summary>
    /// The last folder of the test's own output path is used again for the game's. From
    /// bin/Tidewick.Tests/debug/ this gives bin/Tidewick.Desktop/debug, so both must be built under
    /// the same folder name.
    /// </summary>
    string programFolder = Path.GetFullPath($"../../Tidewick.Desktop/{new DirectoryInfo(AppContext.BaseDirectory).Name}", AppContext.BaseDirectory);

    /// <summary>
    /// Has to agree with XDG_DATA_HOME in Start, which sends the game's data to home.
    /// </summary>
    string SavePath => Path.Combine(home.Path, "tidewick", Preferences.FileName);

    public void Dispose() => home.Dispose();

    [LinuxFact]
    public void The_game_draws_pays_for_a_drag_and_saves_when_its_window_is_closed()
    {
        InstallWithIdleRod();
        var before = SavedCash();
        using var screen = new VirtualScreen();
        using var game = Start(screen.Display);
        var window = WaitForPicture(screen, game);

        // The drag is part of the condition, so it is repeated at each check until a save holds
        // more cash. A read that hits the swap of the file counts as 0 and only leads to another
        // try.
        game.WaitUntil("a timed save shows that the drags have paid", () =>
        {
            screen.Drag(window, new(250, 600), new(830, 1300));
            return SavedCash() > before;
        });
        // With the timed save gone, a file found after the exit must have been written after this
        // point.
        File.Delete(SavePath);
        screen.Use("wmctrl", "-i", "-c", window);

        AssertEndsWellAndHasSaved(game);
        Assert.True(SavedCash() > before);
    }

    [LinuxFact]
    public void A_quick_click_arrives_once()
    {
        using var screen = new VirtualScreen();
        using var game = Start(screen.Display, logsEvents: true);
        var window = WaitForPicture(screen, game);

        // The key press comes last in the same xdotool run, so once it has arrived the events of
        // the click have arrived too, and counting them is no longer a race.
        screen.Use("xdotool", "mousemove", "--window", window, 5, 5, "click", 1, "sleep", "0.2", "key", "Shift_L");
        game.WaitUntil("the key after the click arrives", () => game.Errors.Contains("SDL_EVENT_KEY_UP"));

        // Single fails on no matching line as well as on two, so a lost click is caught like a
        // doubled one.
        Assert.Single(game.Errors.Split('\n'), line => line.Contains("SDL_EVENT_MOUSE_BUTTON_DOWN"));
    }

    [LinuxFact]
    public void Minimising_saves_a_second_copy_is_turned_away_and_a_signal_quits_in_good_order()
    {
        using var screen = new VirtualScreen();
        using var game = Start(screen.Display);
        var window = WaitForPicture(screen, game);

        screen.Use("xdotool", "windowminimize", "--sync", window);
        // No save was put into home beforehand, so the file can only come from this run.
        game.WaitUntil("the pause has saved", () => File.Exists(SavePath));
        // The second copy is started with the same home while the first is still minimised and
        // running.
        AssertRefuses(screen, "already running");
        screen.Use("wmctrl", "-i", "-a", window);
        WaitForPicture(screen, game);
        game.Signal("TERM");

        AssertEndsWellAndHasSaved(game);
    }

    [LinuxFact]
    public void A_new_game_tells_the_terminal_it_is_new_in_lines_without_colour_tags_which_the_log_file_keeps()
    {
        using var screen = new VirtualScreen();
        using var game = Start(screen.Display);
        WaitForPicture(screen, game);
        game.WaitUntil("the lesson begins", () => game.Errors.Contains("FireworkLessonStep Enter"));
        game.Signal("TERM");

        AssertEndsWellAndHasSaved(game);
        // The added line break lets the note match even as the last line of Errors, and the break
        // in the expected text proves that nothing follows the note on its line.
        Assert.Contains($"Info: {BasisOfflineManager.LaunchNote} {BasisOfflineManager.NewGameNote}\n", game.Errors + "\n");
        Assert.DoesNotContain("<color", game.Errors);
        Assert.Contains("<color=yellow>FireworkLessonStep Enter</color>", File.ReadAllText(Path.Combine(home.Path, "tidewick", "tidewick.log")));
    }

    [LinuxFact]
    public void With_a_folder_at_the_locks_name_a_second_copy_is_still_turned_away()
    {
        // Made before the game starts, so that the name is already taken by something that cannot
        // be opened as a file.
        Directory.CreateDirectory(Path.Combine(home.Path, "tidewick", "running.lock"));
        using var screen = new VirtualScreen();
        using var game = Start(screen.Display);
        WaitForPicture(screen, game);
        AssertRefuses(screen, "already running");
        game.Signal("TERM");

        AssertEndsWellAndHasSaved(game);
        Assert.DoesNotContain("running.lock", game.Errors);
    }

    [LinuxFact]
    public void Without_a_display_or_OpenGL_the_game_says_so_in_one_sentence()
    {
        // Without a screen there is no box to look for, so only the exit code and the sentence are
        // checked.
        AssertRefuses(screen: null, "needs a display");

        // This X server runs but lacks GLX, so the refusal can still be shown in a box.
        using var screen = new VirtualScreen("-extension", "GLX");
        AssertRefuses(screen, "needs OpenGL");

    }

    [LinuxFact]
    public void A_system_library_that_cannot_be_loaded_is_named_in_one_sentence()
    {
        // One that is there but cut short, in front of the real one.
        using var broken = new TemporaryFolder();
        var library = Path.Combine(broken.Path, "libfontconfig.so.1");
        File.WriteAllBytes(library, []);
        using var screen = new VirtualScreen();
        // The folder goes into LD_LIBRARY_PATH, which the loader searches before the system's own
        // folders, so it meets the empty file first.
        AssertRefuses(screen, $"cannot load a library of the system that it needs ({library}: file too short)", broken.Path);
    }

    [LinuxFact]
    public void Damaged_settings_are_named_in_one_sentence_of_plain_words_that_the_box_wraps_to_fit_the_screen()
    {
        // The damage below goes into the copy, not into the content that other tests read.
        Install();
        var settings = Path.Combine(programFolder, "content", GameSettings.File);
        File.WriteAllText(settings, "{ \"useLocalTime\": maybe }");
        using var screen = new VirtualScreen();
        AssertRefuses(screen, "content/settings.json, useLocalTime: found maybe, where true or false belongs (line 1)");

        var shipped = File.ReadAllText(Path.Combine(ContentFolder.Locate().Root, GameSettings.File));
        var line = shipped[..shipped.IndexOf("\"videoKey\": \"\"", StringComparison.Ordinal)].Count(c => c == '\n') + 1;
        File.WriteAllText(settings, shipped.Replace("\"videoKey\": \"\"", "\"videoKey\": null"));
        AssertRefuses(screen, $"content/settings.json, videoKey: found null, where text in double quotes belongs (line {line})");
    }

    /// <summary>
    /// The window exists before anything is drawn in it, so this waits for more than 50 colours in
    /// its middle, which a blank window does not have. It returns the window's id for the xdotool
    /// and wmctrl calls.
    /// </summary>
    static string WaitForPicture(VirtualScreen screen, ChildProcess game)
    {
        var window = screen.WindowOf(game);
        game.WaitUntil("a picture is drawn", () => screen.ColoursInTheMiddle() > 50);
        return window;
    }

    /// <summary>
    /// Goes down into subfolders by calling itself. File.Copy does not overwrite, so the target
    /// must not already hold files of the same names.
    /// </summary>
    static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var folder in Directory.GetDirectories(from)) CopyFolder(folder, Path.Combine(to, Path.GetFileName(folder)));
    }

    /// <summary>A copy of the game, with its content beside it, to change at will.</summary>
    void Install()
    {
        var installed = Path.Combine(home.Path, "game");
        CopyFolder(programFolder, installed);
        CopyFolder(ContentFolder.Locate().Root, Path.Combine(installed, "content"));
        // From here on Start runs the copy. A second call in the same test would copy the folder
        // onto itself and throw.
        programFolder = installed;
    }

    /// <summary>A copy of the game, saved after the tutorial, in which only a drag can earn anything.</summary>
    void InstallWithIdleRod()
    {
        Install();
        var installed = programFolder;
        File.WriteAllText(Path.Combine(installed, "content/data/skills/~idle.json"), """
            [{ "name": "IdleRod", "list": "Base", "id": "00000000-0000-0000-0000-000000000001", "maxLevel": 1, "skillBehaviours": [
              { "changeValue": "Rod_FishTriesPerSecond", "changeMethod": "NeverChange", "constantValue": 0 },
              { "changeValue": "CommonFishPerSecond", "changeMethod": "NeverChange", "constantValue": 3 }] }]
            """);

        // The save is produced by a game inside the test process, dated a minute back so that it
        // lies in the past for the real one. Quit comes before its files are read.
        var earlier = GameDriver.Start(Saves.AfterTutorial, new() { Date = DateTimeOffset.UtcNow.AddMinutes(-1) });
        earlier.Quit();
        // WriteAllText does not create folders, and home starts without this one.
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath)!);
        File.WriteAllText(SavePath, earlier.Files.ReadText(Preferences.FileName));
    }

    /// <summary>0 for the instant in which the game is swapping the file.</summary>
    long SavedCash()
    {
        // Only a missing file is forgiven. A missing folder or a text that is not valid JSON still
        // fails the test.
        try
        {
            using var save = JsonDocument.Parse(File.ReadAllText(SavePath));
            return long.Parse(save.RootElement.GetProperty("strings").GetProperty("KEY_CASH_VALUE").GetString()!);
        }
        catch (FileNotFoundException)
        {
            return 0;
        }
    }

    ChildProcess Start(string? display, bool logsEvents = false, string? libraries = null)
    {
        // WAYLAND_DISPLAY is cleared so that SDL does not choose a Wayland session over the
        // virtual screen, and SDL_EVENT_LOGGING makes SDL print the events that the click test
        // counts.
        var environment = new Dictionary<string, string?>
        {
            ["DISPLAY"] = display,
            ["WAYLAND_DISPLAY"] = null,
            ["XDG_DATA_HOME"] = home.Path,
            ["SDL_AUDIO_DRIVER"] = "dummy",
            ["SDL_EVENT_LOGGING"] = logsEvents ? "1" : null,
        };
        if (libraries is not null) environment["LD_LIBRARY_PATH"] = libraries;
        return new(environment, "dotnet", Path.Combine(programFolder, "tidewick.dll"));
    }

    /// <summary>A player who started the game from a menu sees the one sentence in a box of the system's, and closes it.</summary>
    void AssertRefuses(VirtualScreen? screen, string reason, string? libraries = null)
    {
        using var game = Start(screen?.Display, libraries: libraries);
        if (screen is not null)
        {
            // The box names no process, which tells it from the game's own window.
            var box = "";
            // The columns of wmctrl are id, desktop, process, host and title. Splitting into at
            // most five keeps a title with spaces whole, so a longer title does not match, and the
            // first column is the id used below.
            game.WaitUntil("a box tells the player", () => (box = screen.Use("wmctrl", "-l", "-p").Split('\n')
                .Select(line => line.Split(' ', 5, StringSplitOptions.RemoveEmptyEntries))
                .FirstOrDefault(window => window is [_, _, "0", _, "Tidewick"])?[0] ?? "") != "");
            // The whole sentence is on the screen, however long it is.
            var size = screen.Use("xdotool", "getwindowgeometry", box).Split('\n').Single(line => line.Contains("Geometry:"));
            // From "Geometry: 640x200" this takes the part after the colon, then the part before
            // the x: 640.
            Assert.True(int.Parse(size.Split(':')[1].Trim().Split('x')[0], CultureInfo.InvariantCulture) <= VirtualScreen.Width, size);
            screen.Use("wmctrl", "-i", "-c", box);
        }
        Assert.Equal(1, game.WaitForExit());
        // Errors must be exactly one line: a stack trace or a second message makes Single fail.
        Assert.Contains(reason, Assert.Single(game.Errors.Split('\n')));
    }

    void AssertEndsWellAndHasSaved(ChildProcess game)
    {
        // Errors is passed as the message, so a failure shows what the game printed.
        Assert.True(game.WaitForExit() == 0 && !game.Errors.Contains("Exception"), game.Errors);
        using var save = JsonDocument.Parse(File.ReadAllText(SavePath));
        // Compares the names of the save's tables in order, so an added, missing or moved table
        // fails.
        Assert.Equal(["ints", "floats", "strings"], save.RootElement.EnumerateObject().Select(table => table.Name));
    }
}
