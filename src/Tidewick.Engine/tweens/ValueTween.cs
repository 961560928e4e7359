namespace Tidewick.Engine;

/// <summary>Takes one value from where it stands when the delay is over to an end value.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    readonly Func<T> get;
    readonly Action<T> set;
    readonly Func<T, T, float, T> lerp;
    readonly Func<T, T, T> add;
    T start, end;
    bool isStartGiven, isRelative;

    internal ValueTween(Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> lerp, Func<T, T, T> add) : base(seconds) =>
        (this.get, this.set, this.end, this.lerp, this.add) = (get, set, end, lerp, add);

    /// <summary>The end value is an offset from the start.</summary>
    public ValueTween<T> Relative()
    {
        isRelative = true;
        return this;
    }

    /// <summary>Jumps to a start value at once, even if there is a delay.</summary>
    public ValueTween<T> From(T value)
    {
        (start, isStartGiven) = (value, true);
        set(value);
        return this;
    }

    /// <summary>Turns the tween round: jumps to its end value at once, and travels to where the value stood.</summary>
    public ValueTween<T> From()
    {
        var present = get();
        var first = isRelative ? add(present, end) : end;
        (end, isRelative) = (present, false);
        return From(first);
    }

    private protected override void Capture()
    {
        if (!isStartGiven) start = get();
        if (isRelative) end = add(start, end);
    }

    private protected override void Apply(long pass, float progress, bool silent) => set(lerp(start, end, progress));
}
