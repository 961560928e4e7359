namespace Tidewick.Game;

/// <summary>A creature as seen through the water: it looms up, and a wave runs from its head to its tail as it swims.</summary>
public sealed class SwimmingShape : Sprite
{
    const int Joints = 6;
    const float LoomSeconds = 0.35f, TailSwing = 0.085f, RadiansAlongBody = 3.6f, RestingBeat = 4, BeatPerLength = 3.5f;

    float phase, age;

    public required IHasSpeed Swimmer { get; init; }

    /// <summary>How far the tail swings, against an ordinary fish's.</summary>
    public float Wriggle { get; init; } = 1;

    // No two beat in step, and no dice are spent on it.
    protected override void OnEnable() => (phase, age) = (Node.Id % 97, 0);

    protected override void OnFrame()
    {
        age += Time.Delta;
        var lengthsPerSecond = MathF.Abs(Swimmer.ActualSpeed) / (Size.Y * Node.WorldScale.Y);
        phase = MathEx.Repeat(phase + (RestingBeat + BeatPerLength * lengthsPerSecond) * Time.Delta, MathF.Tau);
    }

    protected override void Draw(Painter painter)
    {
        if (Picture is null) return;
        Span<float> shifts = stackalloc float[Joints];
        for (var joint = 0; joint < Joints; joint++)
        {
            var along = joint / (Joints - 1f);
            shifts[joint] = Size.Y * TailSwing * Wriggle * (0.15f + along * along) * MathF.Sin(phase - along * RadiansAlongBody);
        }
        painter.BentPicture(Picture, Rect.Around(Vector2.Zero, Size), Color.WithAlpha(Alpha * MathEx.Clamp01(age / LoomSeconds)), shifts);
    }
}
