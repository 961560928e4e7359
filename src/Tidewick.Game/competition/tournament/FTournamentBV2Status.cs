namespace Tidewick.Game;

/// <summary>Where a tournament stands for the player. Only <see cref="OnGoing"/> and <see cref="Ended"/> occur.</summary>
public enum FTournamentBV2Status { Unknown = 0, OnGoing = 1, PendingResults = 2, Ended = 3, UnsentScore = 4 }
