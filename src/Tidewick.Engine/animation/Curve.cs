namespace Tidewick.Engine;

/// <summary>A float over time, through keys. It is level before the first key and after the last.</summary>
public sealed class Curve
{
    readonly List<(float Time, float Value)> keys = [];

    Curve(bool smooth, ReadOnlySpan<(float Time, float Value)> keys)
    {
        IsSmooth = smooth;
        foreach (var (time, value) in keys) AddKey(time, value);
    }

    public bool IsSmooth { get; }
    public int Count => keys.Count;
    public float EndTime => keys.Count > 0 ? keys[^1].Time : 0;

    public (float Time, float Value) this[int index] => keys[index];

    public static Curve Linear(params ReadOnlySpan<(float Time, float Value)> keys) => new(smooth: false, keys);

    /// <summary>Rounded at the keys and level at both ends; it never swings beyond a key.</summary>
    public static Curve Smooth(params ReadOnlySpan<(float Time, float Value)> keys) => new(smooth: true, keys);

    public void AddKey(float time, float value)
    {
        var index = keys.Count;
        while (index > 0 && keys[index - 1].Time > time) index--;
        keys.Insert(index, (time, value));
    }

    /// <summary>The key keeps its index, so keep it between its neighbours.</summary>
    public void MoveKey(int index, float time, float value) => keys[index] = (time, value);

    /// <summary>0 for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        if (keys.Count == 0) return 0;
        var next = 0;
        while (next < keys.Count && keys[next].Time <= time) next++;
        if (next == 0) return keys[0].Value;
        if (next == keys.Count) return keys[^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (!IsSmooth) return float.Lerp(from.Value, to.Value, t);
        var bend = span * t * (1 - t) * ((1 - t) * Tangent(next - 1) - t * Tangent(next));
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    // The harmonic mean of the slopes on both sides is never steep enough to overshoot.
    float Tangent(int key)
    {
        if (key == 0 || key == keys.Count - 1) return 0;
        var (before, after) = (Slope(key - 1), Slope(key));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    float Slope(int key) => keys[key + 1].Time - keys[key].Time is > 0 and var span ? (keys[key + 1].Value - keys[key].Value) / span : 0;
}
