namespace Tidewick.Game;

/// <summary>The earlier rocket's creature source: it always shows the value, and leaves whether the catch pays to the ledger.</summary>
public sealed class BombSpawner : Component
{
    public void Spawn() => NewBombsSpawner.Surface(NewBombsSpawner.TakeCreature(), Node, showValue: true);
}
