namespace Tidewick.Game;

/// <summary>For a consumable whose use has no effect of its own.</summary>
public sealed class NoOpConsumableBehaviour : IConsumableBehaviour
{
    public void OnConsumed() { }
}
