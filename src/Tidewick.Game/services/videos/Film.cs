namespace Tidewick.Game;

/// <summary>One cartoon: the node that its cast stands on, and the clip that moves them.</summary>
public sealed record Film(Node Set, Clip Clip);
