namespace Tidewick.Game;

/// <summary>Marks a node; it has no behaviour of its own.</summary>
public sealed class GravityController : Component;
