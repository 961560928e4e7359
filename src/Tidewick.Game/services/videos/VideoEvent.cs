namespace Tidewick.Game;

/// <summary>What can happen to a rewarded video. One that is closed early is hidden without being rewarded.</summary>
public enum VideoEvent { Loaded, LoadFailed, Displayed, FailedToDisplay, Clicked, Hidden, Rewarded }
