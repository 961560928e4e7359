namespace Tidewick.Game;

/// <summary>An empty component for trying something out.</summary>
public sealed class TestTempTemp : Component;
