namespace Tidewick.Desktop;

/// <summary>
/// Plays the launch through once more, unseen and on a spare core, while the real one opens its window and waits behind its
/// loader: from the loading screen to the first frames of the sea, on a copy of the save in memory. Of it only what every run shares is kept: code compiled, the readers of the content, and the
/// pictures rendered at the window's size, which the real launch then finds ready instead of making them on the frames
/// that the player waits for. The loading screen's come first, rendered on the other spare cores while the rehearsal
/// goes on. It writes nothing, draws none of the real run's dice and makes no sound; should it fail, the real launch only
/// does the work itself.
/// </summary>
sealed class Rehearsal
{
    // Long frames, so that the loader's own wait passes in few of them.
    const float FrameSeconds = 0.1f;
    const int MostFrames = 1000, FramesOfTheSea = 2;

    readonly TaskCompletionSource<(int Width, int Height)> window = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly TaskCompletionSource<bool> finished = new(TaskCreationOptions.RunContinuationsAsynchronously);

    Rehearsal(RunHost host)
    {
        // The window's icon is rendered while the window opens: it is wanted soon after, and with it the code that reads
        // pictures is made ready, which the first pictures of the loading screen would otherwise wait for.
        Begin("Icon of the window", () =>
        {
            if (Art.Exists(host.Content, Program.Icon)) GameWindow.PrepareIcon(Art.Get(host.Content, Program.Icon));
        });

        var reached = false;
        var sea = Begin("Rehearsal of the launch", () =>
        {
            var run = Launch.Begin(host);
            var rendering = new List<Task> { Prepare() };
            for (var frame = 0; frame < MostFrames && (Scene.Root.Find("Main") is null || run.IsPaused); frame++) run.Frame(FrameSeconds);
            for (var frame = 0; frame < FramesOfTheSea; frame++)
            {
                rendering.Add(Prepare());
                run.Frame(FrameSeconds);
            }
            Task.WaitAll(rendering);
            reached = Scene.Root.Find("Main") is not null;

            // Ended as a run ends, so that none of its timers goes on ticking beside the real one.
            run.Quit();
            reached &= Scene.Root.ChildCount == 0;
        });
        Begin("End of the rehearsal", () =>
        {
            sea.Join();

            // Its objects are given back before the real run needs more room, and with them what they held outside.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            Allocator.GiveBack();
            finished.SetResult(reached);
        });
    }

    /// <summary>Ends with whether the rehearsal reached the sea, rendered its pictures and then ended its run.</summary>
    internal Task<bool> Finished => finished.Task;

    /// <summary>Starts, before the window is open, with what the real launch reads.</summary>
    public static Rehearsal Start(IFiles files, ContentFolder content, System.Globalization.CultureInfo culture)
    {
        var copy = new MemoryFiles();
        foreach (var name in new[] { Preferences.FileName, Preferences.BackupFileName, Preferences.StartFileName })
            if (Read(files, name) is { } bytes) copy.Write(name, bytes);
        return new(new RunHost
        {
            Time = TimeProvider.System,
            Random = new Random(),
            Log = static (_, _) => { },
            Culture = culture,
            Files = copy,
            Content = content,
        });
    }

    /// <summary>The window's size in pixels, which the pictures are rendered for.</summary>
    public void Opened((int Width, int Height) pixels) => window.TrySetResult(pixels);

    Task Prepare()
    {
        var (width, height) = window.Task.Result;
        return Renderer.Prepare(width, height);
    }

    static Thread Begin(string name, Action play)
    {
        var thread = new Thread(() =>
        {
            try
            {
                play();
            }
            catch (Exception)
            {
                // What it did not get to is done by the real launch when it needs it.
            }
        })
        { IsBackground = true, Name = name, Priority = ThreadPriority.BelowNormal };
        thread.Start();
        return thread;
    }

    static byte[]? Read(IFiles files, string name)
    {
        try
        {
            return files.Read(name);
        }
        catch (IOException)
        {
            return null;
        }
    }
}
