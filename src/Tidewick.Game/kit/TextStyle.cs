namespace Tidewick.Game;

/// <summary>A size and a colouring of text: white with an ink outline on colour, ink on cream.</summary>
public sealed record TextStyle(float Size, Color Color, float OutlineWidth = 0, bool Wrap = false)
{
    /// <summary>Nothing shrinks below this.</summary>
    public const float Smallest = 32;

    public static TextStyle Hero { get; } = new(96, Color.White, 10);
    public static TextStyle Title { get; } = new(66, Color.White, 8);
    public static TextStyle Button { get; } = new(54, Color.White, 7);
    public static TextStyle Number { get; } = new(44, Color.White, 6);
    public static TextStyle Tag { get; } = new(34, Color.White, 6);

    /// <summary>A sentence or two over colour or the sea.</summary>
    public static TextStyle Caption { get; } = new(42, Color.White, 6, Wrap: true);

    /// <summary>The header's numbers, on dark glass.</summary>
    public static TextStyle Counter { get; } = new(60, Color.White);

    public static TextStyle Heading { get; } = new(58, Palette.Ink);
    public static TextStyle Name { get; } = new(46, Palette.Ink);
    public static TextStyle Body { get; } = new(42, Palette.Ink, Wrap: true);
    public static TextStyle Value { get; } = new(36, Palette.Ink);
    public static TextStyle Note { get; } = new(36, Palette.Slate, Wrap: true);

    public T ApplyTo<T>(T label) where T : Label
    {
        (label.FontSize, label.MinFontSize, label.Color, label.Wrap) = (Size, Smallest, Color, Wrap);
        (label.Outline, label.OutlineWidth) = (Palette.Ink, OutlineWidth);
        return label;
    }
}
