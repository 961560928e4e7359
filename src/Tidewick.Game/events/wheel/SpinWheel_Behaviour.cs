namespace Tidewick.Game;

// STAND-IN: only the event that the quest chain counts.
/// <summary>The wheel in the shop.</summary>
public sealed class SpinWheel_Behaviour : Component
{
    public static event Action? OnWheelSpun
    {
        add => Run.Slot<Listeners>().Spun += value;
        remove => Run.Slot<Listeners>().Spun -= value;
    }

    sealed class Listeners
    {
        public Action? Spun;
    }
}
