namespace Tidewick.Game;

/// <summary>The weaving of the tutorial's boss.</summary>
public sealed class GuidBossSwim : SwimCurvy;
