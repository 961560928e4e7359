namespace Tidewick.Game;

/// <summary>How a row looks in the daily views.</summary>
public sealed class Daily_Gift2VisualContent
{
    public Picture? bobblerIcon { get; init; }
    public Color color { get; init; } = Color.White;
    public TextKey title { get; init; } = new("Bobber Title");

    /// <summary>Above 0 marks a special day.</summary>
    public int Stars { get; init; }
}
