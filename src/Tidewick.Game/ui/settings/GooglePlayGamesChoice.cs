namespace Tidewick.Game;

/// <summary>What the player answered in the account popup.</summary>
public enum GooglePlayGamesChoice { None = -1, ConfirmDisconnect = 0, LeaveAndLoadPreviousProgress = 1, StayAndSaveCurrentProgress = 2 }
