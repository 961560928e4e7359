namespace Tidewick.Game;

/// <summary>
/// Turns an octopus's picture through the poses of its arms, one whole round in <see cref="PulseSeconds"/>: under the water the
/// arms spread, stroke, trail and open again; in the air they flail.
/// </summary>
public sealed class OctopusArms : Component
{
    public required Sprite Look { get; init; }

    /// <summary>The poses in turn; the first is the kind's own picture, which the book and the dialogs show.</summary>
    public required IReadOnlyList<Picture> Poses { get; init; }

    public float PulseSeconds { get; init; } = 1;

    float round;

    // No two octopuses pulse in step, and no dice are spent on it.
    protected override void OnEnable()
    {
        round = Node.Id % 13 / 13f;
        Show();
    }

    protected override void OnFrame()
    {
        round = MathEx.Repeat(round + Time.Delta / PulseSeconds, 1);
        Show();
    }

    void Show() => Look.Picture = Poses[Math.Min((int)(round * Poses.Count), Poses.Count - 1)];
}
