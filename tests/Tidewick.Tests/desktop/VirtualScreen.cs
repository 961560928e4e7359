using System.Buffers.Binary;
using System.Text.RegularExpressions;

namespace Tidewick.Tests;

/// <summary>An X server with a window manager, a mouse to move and pixels to look at.</summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 1024;

    readonly TemporaryFolder folder = new();
    readonly ChildProcess server, manager;

    public VirtualScreen(params string[] serverOptions)
    {
        server = new([], "Xvfb", ["-displayfd", 1, "-screen", 0, $"{Width}x768x24", "-fbdir", folder.Path, "-noreset", .. serverOptions]);
        server.WaitUntil("the X server is up", () => server.Output != "");
        Display = $":{server.Output}";

        // The window manager runs its start-up command once it is ready for windows.
        var ready = Path.Combine(folder.Path, "ready");
        manager = new(Environment, "openbox", "--sm-disable", "--startup", $"touch '{ready}'");
        manager.WaitUntil("the window manager is up", () => File.Exists(ready));
    }

    public string Display { get; }

    Dictionary<string, string?> Environment => new() { ["DISPLAY"] = Display, ["XDG_CONFIG_HOME"] = folder.Path, ["XDG_CACHE_HOME"] = folder.Path };

    /// <summary>Runs a tool such as xdotool or wmctrl on this screen, and returns what it printed.</summary>
    public string Use(string tool, params object[] arguments)
    {
        using var process = new ChildProcess(Environment, tool, arguments);
        process.WaitForExit();
        return process.Output;
    }

    /// <summary>Waits for a program's window, and returns its id.</summary>
    public string WindowOf(ChildProcess program)
    {
        var window = "";
        program.WaitUntil("its window opens", () => (window = Use("xdotool", "search", "--onlyvisible", "--pid", program.Id)) != "");
        return window;
    }

    /// <summary>Drags the real mouse along a line between two points of the game's view, in about a third of a second.</summary>
    public void Drag(string window, Vector2 from, Vector2 to)
    {
        const int Steps = 12;
        var toPixels = ViewToPixels(window);
        object[] MoveTo(int step)
        {
            var pixel = Vector2.Transform(Vector2.Lerp(from, to, (float)step / Steps), toPixels);
            return ["mousemove", "--window", window, (int)pixel.X, (int)pixel.Y, "sleep", "0.03"];
        }
        Use("xdotool", [.. MoveTo(0), "mousedown", 1, .. Enumerable.Range(1, Steps).SelectMany(MoveTo), "mouseup", 1]);
    }

    /// <summary>How many colours there are in the middle of the screen, where a new window is put.</summary>
    public int ColoursInTheMiddle()
    {
        const int Side = 300;

        // The server keeps the screen as an X window dump: a header of 32-bit fields, a palette, then the pixels.
        var dump = File.ReadAllBytes(Path.Combine(folder.Path, "Xvfb_screen0"));
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));
        var (start, width, height, stride) = (Field(0) + 12 * Field(19), Field(4), Field(5), Field(12));
        var colours = from y in Enumerable.Range((height - Side) / 2, Side)
                      from x in Enumerable.Range((width - Side) / 2, Side)
                      select BitConverter.ToInt32(dump, start + y * stride + 4 * x);
        return colours.Distinct().Count();
    }

    public void Dispose()
    {
        manager.Dispose();
        server.Dispose();
        folder.Dispose();
    }

    Matrix3x2 ViewToPixels(string window)
    {
        var size = Regex.Match(Use("xdotool", "getwindowgeometry", window), @"Geometry: (\d+)x(\d+)").Groups;
        return View.ToPixels(int.Parse(size[1].Value), int.Parse(size[2].Value));
    }
}
