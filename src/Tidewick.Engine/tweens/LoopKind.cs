namespace Tidewick.Engine;

/// <summary>Whether a looping tween jumps back to its start or travels back.</summary>
public enum LoopKind { Restart, Yoyo }
