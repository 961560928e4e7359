namespace Tidewick.Game;

/// <summary>The look of a progress bar: a track, and a bar whose x scale is the share that is filled.</summary>
public sealed class Meter : Component
{
    public required Plate Track { get; init; }
    public required Bar Bar { get; init; }

    public float Share { get => Bar.Node.LocalScale.X; set => Bar.Scaled(MathEx.Clamp01(value), 1); }
}
