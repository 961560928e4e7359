/*
 * Adds 1 for each matching creature announced by a static event, which it hears only between
 * Activate and Disable.
 */
namespace Tidewick.Game;

/// <summary>Counts collected creatures: every one, or only those of one kind.</summary>
public sealed class GatherFishGoal : BasisGoal
{
    bool listening;

    public FishCountType fishCountType { get; init; }
    public FishType fishTypeToCount { get; init; }
    public int targetFishAmount { get; init; }

    public override BigInteger GetTargetValue() => targetFishAmount;

    public override void Activate()
    {
        // A repeated activation would otherwise subscribe twice and count each creature double.
        if (listening) return;
        listening = true;
        BasisGameCatcher.OnFishCollected += Collected;
    }

    public override void Disable()
    {
        if (!listening) return;
        listening = false;
        BasisGameCatcher.OnFishCollected -= Collected;
    }

    void Collected(VuzuvudBehaviour fish)
    {
        // With FishCountType.All the kind is not looked at.
        if (fishCountType == FishCountType.All || fish.FishInfo.FishType == fishTypeToCount) Add(1);
    }
}
