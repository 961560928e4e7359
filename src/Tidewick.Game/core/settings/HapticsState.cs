namespace Tidewick.Game;

/// <summary>What makes the device vibrate; saved by number.</summary>
public enum HapticsState { Off = 0, OnForBossAndNewFishes = 1, OnForAllFishes = 2 }
