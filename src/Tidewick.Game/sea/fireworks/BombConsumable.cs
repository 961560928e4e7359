namespace Tidewick.Game;

/// <summary>The firework, as the consumable ledger counts it.</summary>
public sealed class BombConsumable : BasisConsumable
{
    /// <summary>Ordinary grants stop here; a bought pack passes it.</summary>
    public int maxAmount { get; init; } = 999;

    public override int MaxAmount => maxAmount;
}
