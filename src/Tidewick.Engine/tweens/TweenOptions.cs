namespace Tidewick.Engine;

/// <summary>The options of a tween, chained on as it is made.</summary>
public static class TweenOptions
{
    /// <summary>The default is out-quad; for a sequence, linear.</summary>
    public static T Ease<T>(this T tween, Ease ease) where T : Tween
    {
        (tween.Easing, tween.EaseCurve) = (ease, null);
        return tween;
    }

    /// <summary>The curve, up to its last key, is stretched over the tween's time; its value is the progress.</summary>
    public static T Ease<T>(this T tween, Curve curve) where T : Tween
    {
        tween.EaseCurve = curve;
        return tween;
    }

    /// <summary>Waited once, not in every loop.</summary>
    public static T Delay<T>(this T tween, float seconds) where T : Tween
    {
        tween.DelaySeconds = MathF.Max(0, seconds);
        return tween;
    }

    /// <summary>So many passes in all, or <see cref="Tween.Endless"/>. There and back is two.</summary>
    public static T Loops<T>(this T tween, int passes, LoopKind kind = LoopKind.Restart) where T : Tween
    {
        (tween.Passes, tween.Looping) = (passes == 0 ? 1 : passes, kind);
        return tween;
    }

    public static T Id<T>(this T tween, object id) where T : Tween
    {
        tween.Name = id;
        return tween;
    }

    public static T Target<T>(this T tween, object target) where T : Tween
    {
        tween.Subject = target;
        return tween;
    }

    /// <summary>Runs on real time, also while game time stands still.</summary>
    public static T Unscaled<T>(this T tween) where T : Tween
    {
        tween.IgnoresTimeScale = true;
        return tween;
    }

    /// <summary>Stays after completing, to be restarted.</summary>
    public static T KeepWhenDone<T>(this T tween) where T : Tween
    {
        tween.IsKept = true;
        return tween;
    }

    /// <summary>When the delay is over.</summary>
    public static T OnStart<T>(this T tween, Action action) where T : Tween
    {
        tween.Started += action;
        return tween;
    }

    public static T OnUpdate<T>(this T tween, Action action) where T : Tween
    {
        tween.Updated += action;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action action) where T : Tween
    {
        tween.Completed += action;
        return tween;
    }

    /// <summary>There and back without end.</summary>
    public static T Yoyo<T>(this T tween) where T : Tween => tween.Loops(Tween.Endless, LoopKind.Yoyo);

    /// <summary>Starts from the same value on every axis, as for a scale.</summary>
    public static ValueTween<Vector3> From(this ValueTween<Vector3> tween, float value) => tween.From(new Vector3(value));
}
