namespace Tidewick.Game;

/// <summary>A kind of boss: a creature that takes many hits.</summary>
public sealed record BossData : CreatureData
{
    public required BigInteger Hp { get; init; }

    public override VuzuvudBehaviour Build() => BossLayout.Boss(this);
}
