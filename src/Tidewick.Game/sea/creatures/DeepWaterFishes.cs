namespace Tidewick.Game;

/// <summary>The two kinds that a spawner may be told of when the depth changes.</summary>
public sealed record DeepWaterFishes(VuzuvudBehaviour MainFish, VuzuvudBehaviour BossFish);
