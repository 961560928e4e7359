namespace Tidewick.Game;

/// <summary>An empty component for trying big numbers out.</summary>
public sealed class ZEzavaIntegerTests : Component;
