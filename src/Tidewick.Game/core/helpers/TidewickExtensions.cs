namespace Tidewick.Game;

/// <summary>Small tools for big integers, delays, nodes and lists.</summary>
public static class TidewickExtensions
{
    const int StepsInOne = 10000;
    const float LargestFineFactor = 9999;

    /// <summary>Multiplies in steps of 1/10000, cut towards zero. A factor above 9999 is rounded to a whole number.</summary>
    public static BigInteger MultiplyFloat(this BigInteger bigInteger, float value) => value > LargestFineFactor
        ? bigInteger * new BigInteger(MathF.Round(MathF.Min(value, float.MaxValue)))
        : bigInteger * (int)(value * StepsInOne) / StepsInOne;

    /// <summary>
    /// One call after so much game time, and never before the next frame. It is dropped if the component is not running now,
    /// or if its node is deactivated meanwhile.
    /// </summary>
    public static void RunAfterDelay(this Component go, float runAfterSeconds, Action? callbackToRunAfterDelay)
    {
        if (go.IsActiveAndEnabled && callbackToRunAfterDelay is not null) go.After(runAfterSeconds, callbackToRunAfterDelay);
    }

    /// <summary>Turns the node's up axis towards a world point.</summary>
    public static void LookAt2D(this Node transform, Vector3 target) => transform.Up = target - transform.Position;

    public static float UnitsPerPixel(this Camera cam) => cam.Bounds.Height / View.Height;

    public static float PixelsPerUnit(this Camera cam) => 1 / cam.UnitsPerPixel();

    /// <summary>How often each item occurs, in the order they are first seen.</summary>
    public static Dictionary<T, int> DistinctAndCount<T>(this IEnumerable<T> items) where T : notnull => new(items.CountBy(item => item));
}
