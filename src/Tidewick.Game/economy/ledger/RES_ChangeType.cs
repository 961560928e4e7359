namespace Tidewick.Game;

/// <summary>Which way a balance moves.</summary>
public enum RES_ChangeType { Unknown = -1, Earn, Spend }
