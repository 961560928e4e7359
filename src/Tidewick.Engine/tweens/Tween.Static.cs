namespace Tidewick.Engine;

// Making tweens of plain values, and reaching running ones by their id or their target.
public abstract partial class Tween
{
    public static ValueTween<float> To(Func<float> get, Action<float> set, float end, float seconds) =>
        new(get, set, end, seconds, float.Lerp, static (a, b) => a + b);

    public static ValueTween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new(get, set, end, seconds, Vector2.Lerp, Vector2.Add);

    public static ValueTween<Vector3> To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new(get, set, end, seconds, Vector3.Lerp, Vector3.Add);

    public static ValueTween<Color> To(Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new(get, set, end, seconds, Color.Lerp, static (a, b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A));

    /// <summary>A delayed call that, unlike a routine, outlasts the deactivation of whoever asked for it.</summary>
    public static Tween Delayed(float seconds, Action action) => Sequence().AppendInterval(seconds).OnComplete(action);

    public static Sequence Sequence() => new();

    /// <summary>Kills every tween with exactly this id or target, oldest first.</summary>
    public static void Kill(object? idOrTarget, bool complete = false) =>
        ForEach(idOrTarget, null, complete ? static tween => tween.Kill(complete: true) : static tween => tween.Kill());

    public static void Complete(object? idOrTarget) => ForEach(idOrTarget, null, static tween => tween.Complete());
    public static void Pause(object? idOrTarget) => ForEach(idOrTarget, null, static tween => tween.Pause());
    public static void Play(object? idOrTarget) => ForEach(idOrTarget, null, static tween => tween.Play());
    public static void Restart(object? idOrTarget) => ForEach(idOrTarget, null, static tween => tween.Restart());

    /// <summary>Whether a tween with this id or target is playing, or waiting out its delay.</summary>
    public static bool IsTweening(object? idOrTarget) => Run.Slot<TweenRunner>().AnyPlaying(idOrTarget);

    internal static void ForEach(object? key, object? otherKey, Action<Tween> act) => Run.Slot<TweenRunner>().ForEach(key, otherKey, act);
}
