namespace Tidewick.Game;

/// <summary>An empty component for trying a setting out on a label.</summary>
public sealed class EditorConfig : Component
{
    public Label? label { get; init; }
}
