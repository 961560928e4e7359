namespace Tidewick.Game;

/// <summary>An empty component for trying a text out on a label.</summary>
public sealed class TestLanguage : Component
{
    public Label? myText { get; init; }
}
