namespace Tidewick.Game;

// STAND-IN: there are no shoals yet, so there is never a combo.
/// <summary>Counts the combo of a shoal.</summary>
public sealed class StimulateCounter
{
    public static StimulateCounter Instance => Run.Slot<StimulateCounter>();

    public void IncreaseCounter(int spawnerId) { }

    public int GetCurrentComboMultiplier(int spawnerId) => 1;
}
