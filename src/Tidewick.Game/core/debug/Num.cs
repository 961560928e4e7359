namespace Tidewick.Game;

/// <summary>The arithmetic of the developer's tools.</summary>
public static class Num
{
    /// <summary>The root of the magnitude, with the value's sign.</summary>
    public static float Sqrt(float value) => MathF.CopySign(MathF.Sqrt(MathF.Abs(value)), value);

    /// <summary>Both ends included.</summary>
    public static int RD(int a, int b) => Dice.Range(Math.Min(a, b), Math.Max(a, b) + 1);

    public static float RF(float a, float b) => Dice.Range(a, b);

    /// <summary>True with the probability <paramref name="v"/>, from 0 to 1.</summary>
    public static bool IsDo(float v) => Dice.Value < v;

    public static float To(float num, float target, float add) => MathEx.MoveTowards(num, target, MathF.Abs(add));

    public static void To(ref float num, float target, float add) => num = To(num, target, add);

    /// <summary>Strictly between a and b, in either order.</summary>
    public static bool In(float a, float num, float b) => MathF.Min(a, b) < num && num < MathF.Max(a, b);

    /// <summary>As <see cref="In"/>, ends included.</summary>
    public static bool In2(float a, float num, float b) => MathF.Min(a, b) <= num && num <= MathF.Max(a, b);

    /// <summary>Whether two spans overlap by more than a point.</summary>
    public static bool Nock(float a1, float a2, float b1, float b2) => MathF.Abs(a1 + a2 - b1 - b2) < MathF.Abs(a1 - a2) + MathF.Abs(b1 - b2);

    /// <summary>The cross product of (a1, a2) and (b1, b2).</summary>
    public static float Rect(float a1, float a2, float b1, float b2) => a1 * b2 - a2 * b1;

    public static float Limit(float num, float min, float max) => num < min ? min : MathF.Min(num, max);

    public static float Limit(float num, float limit) => Limit(num, -MathF.Abs(limit), MathF.Abs(limit));

    public static void Limit(ref float num, float min, float max) => num = Limit(num, min, max);

    public static void Limit(ref float num, float limit) => num = Limit(num, limit);

    /// <summary>The same angle from -180 up to but not including 180.</summary>
    public static float LimitAng(float ang) =>
        (ang % 360) switch { >= 180 and var turn => turn - 360, < -180 and var turn => turn + 360, var turn => turn };

    public static void LimitAng(ref float ang) => ang = LimitAng(ang);
}
