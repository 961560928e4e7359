namespace Tidewick.Game;

/// <summary>What happens when a consumable is used up.</summary>
public interface IConsumableBehaviour
{
    void OnConsumed();
}
