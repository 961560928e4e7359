namespace Tidewick.Engine;

/// <summary>Keyframes and events for an <see cref="Animator"/>, bound to what they move. Key times are in seconds.</summary>
public sealed class Clip(string name, float seconds, bool loops = false)
{
    readonly List<Action<float>> tracks = [];

    public string Name => name;
    public float Seconds { get; } = seconds > 0 ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds), $"Clip {name} has no length");
    public bool Loops => loops;

    /// <summary>In order of time.</summary>
    internal List<(float Time, Action Action)> Events { get; } = [];

    /// <summary>The general track; the others are smooth, and this one takes a linear curve too.</summary>
    public Clip Float(Action<float> set, Curve curve) => Track(time => set(curve.Evaluate(time)));

    public Clip Float(Action<float> set, params (float Time, float Value)[] keys) => Float(set, Curve.Smooth(keys));

    public Clip Vector(Action<Vector2> set, params (float Time, Vector2 Value)[] keys)
    {
        var (x, y) = (Channel(keys, v => v.X), Channel(keys, v => v.Y));
        return Track(time => set(new(x.Evaluate(time), y.Evaluate(time))));
    }

    public Clip Color(Action<Color> set, params (float Time, Color Value)[] keys)
    {
        var (r, g, b, a) = (Channel(keys, c => c.R), Channel(keys, c => c.G), Channel(keys, c => c.B), Channel(keys, c => c.A));
        return Track(time => set(new(r.Evaluate(time), g.Evaluate(time), b.Evaluate(time), a.Evaluate(time))));
    }

    /// <summary>Holds each key's value until the next.</summary>
    public Clip Switch(Action<bool> set, params (float Time, bool Value)[] keys)
    {
        var sorted = keys.OrderBy(key => key.Time).ToArray();
        return Track(time =>
        {
            var index = sorted.Length - 1;
            while (index > 0 && sorted[index].Time > time) index--;
            set(sorted[index].Value);
        });
    }

    /// <summary>Keys the anchored position, which in the world is the local one.</summary>
    public Clip Move(INodePart part, params (float Time, Vector2 Value)[] keys) => Vector(v => part.Node.AnchoredPosition = v, keys);

    public Clip Turn(INodePart part, params (float Time, float Value)[] keys) => Float(v => part.Node.LocalAngle = v, keys);

    public Clip Scale(INodePart part, params (float Time, float Value)[] keys) => Float(v => part.Scaled(v), keys);

    public Clip Fade(Graphic graphic, params (float Time, float Value)[] keys) => Float(v => graphic.Alpha = v, keys);

    /// <summary>Called once each time the animator passes this moment, in either direction.</summary>
    public Clip Event(float time, Action action)
    {
        var at = Math.Clamp(time, 0, Seconds);
        Events.Insert(Events.FindLastIndex(known => known.Time <= at) + 1, (at, action));
        return this;
    }

    /// <summary>Writes every track's value at a time, without events.</summary>
    public void Sample(float time)
    {
        foreach (var track in tracks) track(time);
    }

    static Curve Channel<T>((float Time, T Value)[] keys, Func<T, float> pick) => Curve.Smooth([.. keys.Select(key => (key.Time, pick(key.Value)))]);

    Clip Track(Action<float> track)
    {
        tracks.Add(track);
        return this;
    }
}
