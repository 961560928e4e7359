namespace Tidewick.Game;

/// <summary>The topics of the help panel.</summary>
public enum panel_type { None, BOSS, Gem, Cash, ADTicket, Item }
