namespace Tidewick.Game;

// STAND-IN: the back action only needs to recognise it.
/// <summary>Shows what was earned while the player was away.</summary>
public class UIOfflineFishDlg : UpgradedDlgTween;
