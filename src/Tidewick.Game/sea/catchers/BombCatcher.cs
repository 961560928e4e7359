namespace Tidewick.Game;

/// <summary>A firework's circle. Bosses tell it from the others by its type.</summary>
public sealed class BombCatcher : CircleCatcher;
