namespace Tidewick.Engine;

/// <summary>
/// Tweens, gaps and calls on one time line. A tween that is put in belongs to the sequence: give it its options
/// first, and reach it afterwards only through the sequence's own id or target.
/// </summary>
public sealed class Sequence : Tween
{
    readonly List<(double At, Tween Tween)> items = [];
    double length, lastAppendedAt;
    long currentPass;

    internal Sequence() : base(0) => Easing = Ease.Linear;

    public Sequence Append(Tween tween) => Put(lastAppendedAt = length, tween);

    /// <summary>Starts together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Put(lastAppendedAt, tween);

    public Sequence Insert(float at, Tween tween) => Put(at, tween);

    public Sequence AppendInterval(float seconds)
    {
        lastAppendedAt = length;
        return Reach(length + MathF.Max(0, seconds));
    }

    public Sequence AppendCallback(Action action) => Append(Delayed(0, action));

    internal override void Rewind()
    {
        base.Rewind();
        RewindItems();
        currentPass = 0;
    }

    private protected override void Capture() { }

    private protected override void Apply(long pass, float progress, bool silent)
    {
        var turn = Interruptions;

        // A long frame may span whole passes, and none of their calls may be lost.
        while (!silent && currentPass < pass)
        {
            if (!RunsBackwards(currentPass)) Forwards(double.MaxValue);
            if (turn != Interruptions) return;
            if (!RunsBackwards(++currentPass)) RewindItems();
        }

        var time = progress >= 1 ? double.MaxValue : progress * length;
        if (!silent && !RunsBackwards(pass)) Forwards(time);
        else Backwards(time);
    }

    void Forwards(double time)
    {
        for (int i = 0, turn = Interruptions; i < items.Count && items[i].At <= time && turn == Interruptions; i++)
            items[i].Tween.GoTo(Math.Min(time - items[i].At, items[i].Tween.TotalSeconds));
    }

    // Those still to come go back to their starts, last first; then those that have begun write over them in order.
    void Backwards(double time)
    {
        for (var i = items.Count - 1; i >= 0; i--)
            if (items[i].At > time) items[i].Tween.Scrub(0);
        foreach (var (at, tween) in items)
            if (at <= time) tween.Scrub(time - at);
    }

    void RewindItems()
    {
        for (var i = items.Count - 1; i >= 0; i--) items[i].Tween.Rewind();
    }

    Sequence Put(double at, Tween tween)
    {
        if (tween.IsEndless) throw new ArgumentException("An endless tween cannot go into a sequence; loop the sequence", nameof(tween));
        tween.IsNested = true;
        items.Insert(items.FindLastIndex(item => item.At <= at) + 1, (at, tween));
        return Reach(at + tween.TotalSeconds);
    }

    Sequence Reach(double time)
    {
        length = Math.Max(length, time);
        Seconds = (float)length;
        return this;
    }
}
