namespace Tidewick.Game;

/// <summary>The player's settings.</summary>
public enum SetupType { Username = 0, Music = 1, Quality = 2, Haptics = 3 }
