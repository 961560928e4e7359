namespace Tidewick.Game;

/// <summary>The band of foam behind a boat, on the line of its node. It is as wide as the boat is fast, and a ripple runs down it.</summary>
public abstract class Wake : Component
{
    /// <summary>The width at the stern, against the far end's.</summary>
    protected const float SternWidth = 0.3f;

    /// <summary>Where along the wake a ripple starts.</summary>
    protected const float RippleStart = 0.01f;

    const float RippleEnd = 0.99f, RippleSeconds = 0.8f;

    readonly Curve animationCurve = Curve.Linear((0, 0), (RippleStart, 0), (1, 0));

    /// <summary>The width at the ripple.</summary>
    protected float v1 { get; set; }

    /// <summary>The width at the far end.</summary>
    protected float v2 { get; set; }

    /// <summary>How far down the wake the ripple is.</summary>
    protected float t1 { get; set; }

    protected abstract float Strength { get; }

    public float getter() => animationCurve[1].Value;

    public void setter(float x) => v1 = x;

    protected override void OnCreate()
    {
        var line = Node.Require<Line>();
        (line.WidthCurve, line.SortingOrder) = (animationCurve, -10);
    }

    protected override void OnDisable() => Tween.Kill(this);

    protected override void OnFrame()
    {
        animationCurve.MoveKey(0, 0, SternWidth * Strength);
        animationCurve.MoveKey(1, t1, v1 * Strength);
        animationCurve.MoveKey(2, 1, v2 * Strength);
    }

    protected Tween Glide(Action<float> set, float from, float to, float seconds)
    {
        set(from);
        return Tween.To(() => from, set, to, seconds).Ease(Ease.Linear).Target(this);
    }

    protected void StartRipples()
    {
        Glide(setter, SternWidth, RippleEnd, RippleSeconds).Loops(Tween.Endless);
        Glide(time => t1 = time, RippleStart, RippleEnd, RippleSeconds).Loops(Tween.Endless);
    }
}
