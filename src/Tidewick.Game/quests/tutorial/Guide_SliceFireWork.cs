namespace Tidewick.Game;

// STAND-IN: never placed; the ledger only asks whether it exists.
/// <summary>The tutorial's first step: a few fireworks.</summary>
public sealed class Guide_SliceFireWork : Component
{
    /// <summary>Null when the step is not in the scene.</summary>
    public static Guide_SliceFireWork? Instance => Run.Find<Guide_SliceFireWork>();

    public event Action? OnCompleted { add { } remove { } }
}
