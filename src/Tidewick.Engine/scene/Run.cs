using System.Collections.Concurrent;

namespace Tidewick.Engine;

/// <summary>
/// One launch of a game, from its first frame to its quit. Whatever looks static in the engine or the game is kept
/// in a slot of the current run, which is per thread, so runs start clean and can stand side by side.
/// </summary>
public sealed class Run
{
    public const int MaxFrameRate = 60;

    const double SaveEverySeconds = 10;

    [ThreadStatic] static Run? current;
    static int slotCount;

    readonly ConcurrentQueue<Action> posted = new();
    object?[] slots = new object?[256];
    int lastId;
    double nextSaveAt = SaveEverySeconds;

    /// <summary>Begins a run and makes it the current one of this thread.</summary>
    public Run(RunHost host, OrderRules? order = null)
    {
        Host = host;
        Lifecycle = new(order ?? OrderRules.None);
        Timeline = new(host.Time);
        PreferenceStore = new(host);
        current = this;
    }

    public static Run Current => current ?? throw new InvalidOperationException("No run has begun on this thread");

    public RunHost Host { get; }
    public InputFeed Input { get; } = new();
    public bool IsPaused { get; private set; }

    /// <summary>True from the first handler of the quit on, its pause handlers included.</summary>
    public bool IsQuitting { get; private set; }

    /// <summary>Set by the game to ask its host to end the run.</summary>
    public bool QuitRequested { get; set; }

    /// <summary>Frames a second that the host aims for. Zero or less asks for the most there is.</summary>
    public int TargetFrameRate { get; set => field = value is > 0 and < MaxFrameRate ? value : MaxFrameRate; } = MaxFrameRate;

    internal PreferenceStore PreferenceStore { get; }
    internal Lifecycle Lifecycle { get; }
    internal Timeline Timeline { get; }

    /// <summary>This run's one <typeparamref name="T"/>, made on first use: the home of state that would be static.</summary>
    public static T Slot<T>() where T : class, new() => Find<T>() ?? Publish(new T());

    /// <summary>Makes an object this run's <typeparamref name="T"/>, as a manager does when it is created.</summary>
    public static T Publish<T>(T instance) where T : class => (T)(Current.SlotAt(SlotIndex<T>.Value) = instance);

    /// <summary>The published <typeparamref name="T"/>, or null before there is one.</summary>
    public static T? Find<T>() where T : class => (T?)Current.SlotAt(SlotIndex<T>.Value);

    /// <summary>The published <typeparamref name="T"/>; being too early for it is a fault in the start order.</summary>
    public static T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} has not been created yet");

    /// <summary>Makes this the current run of the calling thread again.</summary>
    public void Enter() => current = this;

    /// <summary>From any thread: runs an action at the start of the next frame.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Plays one frame that took so many real seconds.</summary>
    public void Frame(float seconds)
    {
        Enter();
        if (IsPaused || IsQuitting) return;
        if (Timeline.HasSlept) Timeline.AtLastFrame(Pause);
        using var round = PreferenceStore.BeginRound();
        Resume();

        Timeline.Advance(seconds);
        while (posted.TryDequeue(out var action)) Log.Guard(action, "A posted action");
        Lifecycle.RunFirstFrames();
        while (Timeline.BeginPhysicsStep())
        {
            Lifecycle.Physics.Step();
            Lifecycle.RunFirstFrames();
            Slot<PhysicsWorld>().Step();
            Lifecycle.RunFirstFrames();
        }

        Input.Step();
        Lifecycle.RunFirstFrames();
        Lifecycle.Frame.Step();
        Slot<StreamClock>().Step();
        Slot<Scheduler>().Step();
        Slot<TweenRunner>().Step();
        Lifecycle.RunFirstFrames();
        Lifecycle.Late.Step();
        Slot<Scheduler>().EndFrame();
        Lifecycle.Reap();
        Scene.AdvanceLoad();
        Layout.SettleAll();

        if (Timeline.Unscaled >= nextSaveAt) Save();
    }

    /// <summary>Stops the frames. Every component that has loaded its state gets the chance to write it.</summary>
    public void Pause()
    {
        Enter();
        if (IsPaused) return;
        IsPaused = true;
        Input.Interrupt();
        Host.Mixer?.IsSuspended = true;
        using var round = PreferenceStore.BeginRound();
        var started = Lifecycle.Started();
        foreach (var component in started) Lifecycle.Call(component, static c => c.OnBeforeSuspend());
        var mayWrite = !IsSaveHeld(started);
        Tell(started, static c => c.OnFocus(false));
        Tell(started, static c => c.OnPause());

        // Those on a hidden panel have missed their handlers, and must not lose their state for it.
        if (mayWrite) Save(started.Where(component => !component.Node.ActiveInHierarchy));
        PreferenceStore.Flush();
    }

    public void Resume()
    {
        Enter();
        if (!IsPaused || IsQuitting) return;
        IsPaused = false;
        Host.Mixer?.IsSuspended = false;
        using var round = PreferenceStore.BeginRound();
        Timeline.NoteAwake();
        var started = Lifecycle.Started();
        Tell(started, static c => c.OnFocus(true));
        Tell(started, static c => c.OnResume());
    }

    /// <summary>Ends the run: every pause handler, every quit handler, destruction, and one flush.</summary>
    public void Quit()
    {
        Enter();
        if (IsQuitting) return;
        IsQuitting = true;

        // Closed while minimised or on waking: the time since the last frame was time away, and must still count as such.
        if (IsPaused || Timeline.HasSlept) Timeline.AtLastFrame(End);
        else End();
    }

    /// <summary>The timed save, at once. False if an <see cref="ISaveGate"/> holds it back; it then follows as soon as it may.</summary>
    public bool Save()
    {
        const double RetrySeconds = 0.25;
        Enter();
        var started = Lifecycle.Started();
        var held = IsSaveHeld(started);
        nextSaveAt = Timeline.Unscaled + (held ? RetrySeconds : SaveEverySeconds);
        if (held) return false;
        using var round = PreferenceStore.BeginRound();
        Save(started);
        PreferenceStore.FlushInBackground();
        return true;
    }

    internal int NextId() => ++lastId;

    static void Tell(List<Component> started, Action<Component> handler)
    {
        foreach (var component in started)
            if (component.IsAlive && component.Node.ActiveInHierarchy) Lifecycle.Call(component, handler);
    }

    static bool IsSaveHeld(List<Component> started) => started.Exists(static c => c is ISaveGate { HoldsTimedSave: true });

    static void Save(IEnumerable<Component> components)
    {
        foreach (var component in components)
            if (component is ISaved) Lifecycle.Call(component, static c => ((ISaved)c).Save());
    }

    void End()
    {
        using var round = PreferenceStore.BeginRound();
        Pause();
        Tell(Lifecycle.Started(), static c => c.OnQuit());
        foreach (var node in Scene.Root.Children.ToList()) node.DestroyNow();
        PreferenceStore.Flush();
    }

    ref object? SlotAt(int index)
    {
        if (index >= slots.Length) Array.Resize(ref slots, index * 2);
        return ref slots[index];
    }

    static class SlotIndex<T>
    {
        public static readonly int Value = Interlocked.Increment(ref slotCount);
    }
}
