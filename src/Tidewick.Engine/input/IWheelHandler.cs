namespace Tidewick.Engine;

/// <summary>Takes the wheel while the pointer is on its node or under it.</summary>
public interface IWheelHandler
{
    /// <summary>Positive notches are away from the player, which scrolls towards the top.</summary>
    void OnWheel(float notches);
}
