namespace Tidewick.Engine;

/// <summary>
/// A change spread over time, playing from the moment it is made. Rules hang on its callbacks, so it runs to its
/// end even if its target is inactive or destroyed.
/// </summary>
public abstract partial class Tween
{
    /// <summary>A loop count without an end.</summary>
    public const int Endless = -1;

    internal object? Name, Subject;
    internal Ease Easing = Ease.OutQuad;
    internal Curve? EaseCurve;
    internal float DelaySeconds;
    internal int Passes = 1;
    internal LoopKind Looping;
    internal bool IgnoresTimeScale, IsKept, IsNested;
    internal Action? Started, Updated, Completed;

    double elapsed;
    bool hasCaptured, hasStarted, isPaused, isCompleting, isKilled;

    private protected Tween(float seconds)
    {
        Seconds = MathF.Max(0, seconds);
        Run.Slot<TweenRunner>().Add(this);
    }

    /// <summary>The length of one pass, without the delay.</summary>
    public float Seconds { get; private protected set; }

    /// <summary>False once killed, which a tween that is not kept also is when it has completed.</summary>
    public bool IsActive => !isKilled;

    public bool IsComplete { get; private set; }
    public bool IsPlaying => !isKilled && !isPaused && !IsComplete;

    internal bool IsEndless => Passes < 0;
    internal double TotalSeconds => DelaySeconds + (double)Seconds * Passes;

    /// <summary>Rises whenever a callback may have taken the tween elsewhere, so that the step in progress gives way.</summary>
    private protected int Interruptions { get; private set; }

    public void Pause() => isPaused = true;

    public void Play() => isPaused = false;

    /// <summary>Goes back to the start value it first had, and plays again, delay included.</summary>
    public void Restart()
    {
        if (isKilled) return;
        isPaused = false;
        Rewind();
    }

    /// <summary>Runs the last update and the completion callback at once. An endless loop merely stops.</summary>
    public void Complete()
    {
        if (IsEndless) Kill();
        if (isCompleting) return;
        isCompleting = true;
        GoTo(TotalSeconds);
        isCompleting = false;
    }

    public void Kill(bool complete = false)
    {
        // Asked again on the way to the end: that completion must not be cut short.
        if (complete && isCompleting && !IsComplete) return;
        if (complete) Complete();
        isKilled = true;
        Interruptions++;
    }

    public override string ToString() => $"A tween of {Subject ?? Name ?? "a value"}";

    internal void Step(float scaled, float unscaled)
    {
        // Nobody is left to stop or restart a tween that would never end by itself.
        if ((IsEndless || !IsPlaying) && Subject is Node { IsAlive: false } or Component { IsAlive: false }) Kill();
        var seconds = IgnoresTimeScale ? unscaled : scaled;
        if (IsPlaying && seconds > 0) GoTo(elapsed + seconds);
    }

    /// <summary>Moves forwards to a time that counts the delay, with all callbacks.</summary>
    internal void GoTo(double time)
    {
        if (isKilled || IsComplete) return;
        elapsed = time;
        if (time < DelaySeconds) return;
        var turn = ++Interruptions;
        if (!hasStarted)
        {
            hasStarted = true;
            Log.Guard(Started, this);
            if (turn != Interruptions) return;
        }

        Show(time, silent: false);
        if (turn != Interruptions) return;

        // Marked first, so that a callback which completes the tween again finds nothing left to do.
        var ends = IsComplete = !IsEndless && time >= TotalSeconds;
        Log.Guard(Updated, this);
        if (!ends) return;
        Log.Guard(Completed, this);
        if (IsComplete && !IsKept && !IsNested) isKilled = true;
    }

    /// <summary>Writes the values of any time without callbacks, as a sequence does on its way back.</summary>
    internal void Scrub(double time)
    {
        if (hasCaptured && !isKilled) Show(Math.Max(time, DelaySeconds), silent: true);
    }

    internal virtual void Rewind()
    {
        if (hasCaptured && !isKilled) Apply(0, 0, silent: true);
        (elapsed, hasStarted, IsComplete) = (0, false, false);
        Interruptions++;
    }

    /// <summary>Reads the start value: once, when the delay is over.</summary>
    private protected abstract void Capture();

    private protected abstract void Apply(long pass, float progress, bool silent);

    private protected bool RunsBackwards(long pass) => Looping == LoopKind.Yoyo && pass % 2 == 1;

    void Show(double time, bool silent)
    {
        var (pass, share) = (Math.Max(0L, Passes - 1), 1f);
        if (Seconds > 0 && (IsEndless || time < TotalSeconds))
        {
            var passes = (time - DelaySeconds) / Seconds;
            (pass, share) = ((long)passes, (float)(passes % 1));
        }
        if (RunsBackwards(pass)) share = 1 - share;
        try
        {
            if (!hasCaptured) Capture();
            hasCaptured = true;
            Apply(pass, EaseCurve?.Evaluate(share * EaseCurve.EndTime) ?? Easing.At(share), silent);
        }
        catch (Exception error)
        {
            Kill();
            Log.Exception(error, this);
        }
    }
}
