using System.Text.Json;

namespace Tidewick.Tests;

/// <summary>The real game as a process of its own, in a real window.</summary>
public sealed class WindowTests : IDisposable
{
    readonly TemporaryFolder home = new();

    string SavePath => Path.Combine(home.Path, "tidewick", Preferences.FileName);

    public void Dispose() => home.Dispose();

    [LinuxFact]
    public void The_game_draws_takes_a_drag_and_saves_when_its_window_is_closed()
    {
        using var screen = new VirtualScreen();
        using var game = Start(screen.Display);
        var window = WaitForPicture(screen, game);

        screen.Drag(window, new(150, 700), new(930, 1200));
        screen.Use("wmctrl", "-i", "-c", window);

        AssertEndsWellAndHasSaved(game);
    }

    [LinuxFact]
    public void A_quick_click_arrives_once()
    {
        using var screen = new VirtualScreen();
        using var game = Start(screen.Display, logsEvents: true);
        var window = WaitForPicture(screen, game);

        screen.Use("xdotool", "mousemove", "--window", window, 5, 5, "click", 1, "sleep", "0.2", "key", "Shift_L");
        game.WaitUntil("the key after the click arrives", () => game.Errors.Contains("SDL_EVENT_KEY_UP"));

        Assert.Single(game.Errors.Split('\n'), line => line.Contains("SDL_EVENT_MOUSE_BUTTON_DOWN"));
    }

    [LinuxFact]
    public void Minimising_saves_a_second_copy_is_turned_away_and_a_signal_quits_in_good_order()
    {
        using var screen = new VirtualScreen();
        using var game = Start(screen.Display);
        var window = WaitForPicture(screen, game);

        screen.Use("xdotool", "windowminimize", "--sync", window);
        game.WaitUntil("the pause has saved", () => File.Exists(SavePath));
        AssertRefuses(screen.Display, "already running");
        screen.Use("wmctrl", "-i", "-a", window);
        WaitForPicture(screen, game);
        game.Signal("TERM");

        AssertEndsWellAndHasSaved(game);
    }

    [LinuxFact]
    public void Without_a_display_or_OpenGL_the_game_says_so_in_one_sentence()
    {
        AssertRefuses(display: null, "needs a display");

        using var screen = new VirtualScreen("-extension", "GLX");
        AssertRefuses(screen.Display, "needs OpenGL");
    }

    static string WaitForPicture(VirtualScreen screen, ChildProcess game)
    {
        var window = screen.WindowOf(game);
        game.WaitUntil("a picture is drawn", () => screen.ColoursInTheMiddle() > 50);
        return window;
    }

    ChildProcess Start(string? display, bool logsEvents = false)
    {
        var configuration = new DirectoryInfo(AppContext.BaseDirectory).Name;
        var program = Path.GetFullPath($"../../Tidewick.Desktop/{configuration}/tidewick.dll", AppContext.BaseDirectory);
        var environment = new Dictionary<string, string?>
        {
            ["DISPLAY"] = display,
            ["WAYLAND_DISPLAY"] = null,
            ["XDG_DATA_HOME"] = home.Path,
            ["SDL_AUDIO_DRIVER"] = "dummy",
            ["SDL_EVENT_LOGGING"] = logsEvents ? "1" : null,
        };
        return new(environment, "dotnet", program);
    }

    void AssertRefuses(string? display, string reason)
    {
        using var game = Start(display);
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.Errors.Split('\n')));
    }

    void AssertEndsWellAndHasSaved(ChildProcess game)
    {
        Assert.True(game.WaitForExit() == 0 && !game.Errors.Contains("Exception"), game.Errors);
        using var save = JsonDocument.Parse(File.ReadAllText(SavePath));
        Assert.Equal(["ints", "floats", "strings"], save.RootElement.EnumerateObject().Select(table => table.Name));
    }
}
