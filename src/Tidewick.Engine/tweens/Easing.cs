namespace Tidewick.Engine;

/// <summary>The formulas of the eases.</summary>
public static class Easing
{
    // Both overshoot by a tenth of the whole way.
    const float Overshoot = 1.70158f, HalfWayOvershoot = Overshoot * 1.525f;
    const float ElasticPeriod = 0.3f;

    /// <summary>The progress at a share of the time; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => Back(t, Overshoot),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutCirc => Out(Ease.InCirc, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InOutCirc => InOut(Ease.InCirc, t),
        Ease.InOutBack => t < 0.5f ? Back(2 * t, HalfWayOvershoot) / 2 : 1 - Back(2 - 2 * t, HalfWayOvershoot) / 2,
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / ElasticPeriod),
        _ => t,
    };

    static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;
}
