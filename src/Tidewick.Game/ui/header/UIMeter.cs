namespace Tidewick.Game;

/// <summary>A progress bar for a float, drawn by the x scale of its bar.</summary>
public sealed class UIMeter : Component
{
    public enum MeterDirection { Foward, Backward }

    float max;

    public required Image meter { get; init; }
    public required Image bg { get; init; }
    public MeterDirection meterDirection { get; set; }

    /// <summary>Drives a kit meter, from that meter's node.</summary>
    public static UIMeter Of(Meter look) => look.Node.Add(new UIMeter { meter = look.Bar, bg = look.Track });

    /// <summary>Shown from the next <see cref="SetCurrent"/> on.</summary>
    public void SetMax(float max) => this.max = max;

    // The clamp turns the NaN of 0 out of 0 into an empty bar.
    public void SetCurrent(float current) =>
        meter.Scaled(MathEx.Clamp01((meterDirection == MeterDirection.Foward ? current : max - current) / max), 1);
}
