namespace Tidewick.Game;

/// <summary>
/// The kind of an octopus: a creature whose arms move through poses of their own, under the water and in its leap. The small one
/// of the deep is released by the hunt's spawning in place of an ordinary creature.
/// </summary>
public record DeepOctopusData : CreatureData
{
    /// <summary>Under the water, after <see cref="CreatureData.Shape"/>, drawn alike in white and facing up.</summary>
    public IReadOnlyList<Picture> ShapePoses { get; init; } = [];

    /// <summary>In the leap, after <see cref="CreatureData.Picture"/>.</summary>
    public IReadOnlyList<Picture> LeapPoses { get; init; } = [];

    /// <summary>Seconds of one round of the poses under the water; the leap flails twice as fast.</summary>
    public float PulseSeconds { get; init; } = 1;

    public override VuzuvudBehaviour Build() => OctopusLayout.Small(this);
}
