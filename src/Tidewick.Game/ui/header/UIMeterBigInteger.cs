/*
 * Scales the bar image by the share of current in max, worked out on whole numbers of any size and
 * turned into a float only as a small count of steps.
 */
namespace Tidewick.Game;

/// <summary>A progress bar for amounts of any size, in steps of a thousandth.</summary>
public sealed class UIMeterBigInteger : Component
{
    const int Steps = 1000;

    BigInteger max, scale = Steps;
    bool hasSentStackOverflowDebugLog;

    public required Image meter { get; init; }
    public required Image bg { get; init; }
    public UIMeter.MeterDirection meterDirection { get; set; }

    public Image MeterImg => meter;
    public Image MeterBgImg => bg;

    /// <summary>Drives a kit meter, from that meter's node.</summary>
    public static UIMeterBigInteger Of(Meter look) => look.Node.Add(new UIMeterBigInteger { meter = look.Bar, bg = look.Track });

    /// <summary>Shown from the next <see cref="SetCurrent"/> on.</summary>
    public void SetMax(BigInteger max)
    {
        this.max = max;
        // Max 50000 has a log of about 4.7, cut to 4, so the scale is 10000.
        scale = max < Steps ? Steps : BigInteger.Pow(10, (int)BigInteger.Log10(max + 1));
    }

    public void SetCurrent(BigInteger current)
    {
        var share = ShareOf(current);
        meter.Scaled(MathEx.Clamp01(meterDirection == UIMeter.MeterDirection.Foward ? share : 1 - share), 1);
    }

    float ShareOf(BigInteger current)
    {
        // This comes before the zero check, so 0 out of 0 shows as a full share; beyond both
        // checks the division cannot be by zero.
        if (current >= max) return 1;
        if (max.IsZero) return 0;
        var scaled = current * scale / max;
        // For 12345 of 50000, scaled is 2469 and steps is 246, both cut down, which gives 0.246.
        var steps = scaled * Steps / scale;
        if (BigInteger.Abs(steps) <= int.MaxValue) return (int)steps / (float)Steps;
        if (!hasSentStackOverflowDebugLog)
            Log.Warning($"StackOverflow: Current: {current}, Max: {max}, scaleFactor: {scale}, scaledCurrent: {current * scale}, scaledWithSomePrecision: {scaled}");
        hasSentStackOverflowDebugLog = true;
        return 0;
    }
}
