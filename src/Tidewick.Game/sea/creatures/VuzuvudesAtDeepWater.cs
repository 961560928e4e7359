namespace Tidewick.Game;

/// <summary>The creatures that belong to one depth.</summary>
public sealed record VuzuvudesAtDeepWater(
    int DeepWaterLevel = -1,
    VuzuvudBehaviour? SwipeFish = null,
    VuzuvudBehaviour? SpecialFish = null,
    VuzuvudBehaviour? BossFish = null,
    VuzuvudBehaviour? LockedFish = null);
