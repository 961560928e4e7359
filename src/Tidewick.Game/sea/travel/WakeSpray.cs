namespace Tidewick.Game;

/// <summary>Makes the particles on its node thin out and slow down with a boat's speed.</summary>
public sealed class WakeSpray : Component
{
    Particles spray = null!;

    /// <summary>From 0 to 1.</summary>
    public required Func<float> BoatSpeed { get; init; }

    /// <summary>Particles a second, at full speed.</summary>
    public required float Rate { get; init; }

    /// <summary>World units a second, at full speed.</summary>
    public required float Speed { get; init; }

    protected override void OnCreate() => spray = Node.Require<Particles>();

    protected override void OnFrame()
    {
        var share = BoatSpeed();
        (spray.Rate, spray.Speed) = (Rate * share, (0.7f * Speed * share, Speed * share));
    }
}
