namespace Tidewick.Game;

/// <summary>The topics of the help panel: what the player is short of.</summary>
public enum panel_type { None = 0, BOSS = 1, Gem = 2, Cash = 3, ADTicket = 4, Item = 5 }
