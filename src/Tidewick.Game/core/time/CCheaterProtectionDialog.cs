namespace Tidewick.Game;

/// <summary>Tells the player that their clock has gone backwards.</summary>
public sealed class CCheaterProtectionDialog : UpgradedDlgTween;
