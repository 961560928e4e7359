/*
 * Turns a text into styled letters in one walk: at each position TakeTag tries for a tag, and
 * where there is none one character is decoded and takes the style then in force. That style is
 * held in two stacks and a depth, which Apply changes as tags open and close. Read reuses the
 * reader in the run's slot, so ReadInto resets this state before it walks; Strip walks with a new
 * reader and keeps only the characters.
 */
using System.Globalization;
using System.Text;

namespace Tidewick.Engine;

/// <summary>
/// Reads a text with its b, color and size tags. An unclosed tag lasts to the end, a closing tag without an opening
/// one is dropped, and anything else in angle brackets is plain text.
/// </summary>
sealed class Markup
{
    readonly Stack<Color> colors = new();
    readonly Stack<float> sizes = new();
    /// <summary>
    /// A count rather than a flag, so in "&lt;b&gt;&lt;b&gt;x&lt;/b&gt;y" the y is still bold.
    /// </summary>
    int boldDepth;
    float baseSize;

    public static void Read(string text, float fontSize, bool tags, string language, List<Letter> letters) =>
        Run.Slot<Markup>().ReadInto(letters, text, fontSize, tags, language);

    /// <summary>The text as the player reads it.</summary>
    public static string Strip(string text)
    {
        var (reader, plain) = (new Markup(), new StringBuilder());
        for (var i = 0; i < text.Length;)
        {
            if (reader.TakeTag(text.AsSpan(i)) is > 0 and var length) i += length;
            else plain.Append(text[i++]);
        }
        return plain.ToString();
    }

    void ReadInto(List<Letter> letters, string text, float fontSize, bool tags, string language)
    {
        letters.Clear();
        colors.Clear();
        sizes.Clear();
        (boldDepth, baseSize) = (0, fontSize);
        for (int i = 0, length; i < text.Length; i += length)
        {
            length = tags ? TakeTag(text.AsSpan(i)) : 0;
            if (length > 0) continue;
            // A lone surrogate decodes as U+FFFD with a length of 1, so the walk still moves on.
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out length);
            if (rune.Value == '\r') continue;
            var letter = new Letter
            {
                CodePoint = rune.Value == '\t' ? ' ' : rune.Value,
                Source = i,
                Size = sizes.TryPeek(out var size) ? size : baseSize,
                Bold = boldDepth > 0,
                Color = colors.TryPeek(out var color) ? color : null,
            };
            letter.Glyph = Fonts.Find(letter.CodePoint is '\n' or LineBreaks.ZeroWidthSpace ? ' ' : letter.CodePoint, language);
            letters.Add(letter);
        }
    }

    // The length of the tag that the text starts with, or 0.
    int TakeTag(ReadOnlySpan<char> text) =>
        text[0] == '<' && text.IndexOf('>') is > 1 and var end && Apply(text[1..end]) ? end + 1 : 0;

    /// <summary>
    /// False leaves the state as it was, and the bracket is then read as plain text; a color or
    /// size whose value cannot be read ends there too.
    /// </summary>
    bool Apply(ReadOnlySpan<char> tag)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim("\"' ");
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "b":
                boldDepth++;
                return true;
            case "/b":
                boldDepth = Math.Max(0, boldDepth - 1);
                return true;
            case "color" when ReadColor(value) is { } color:
                colors.Push(color);
                return true;
            case "/color":
                colors.TryPop(out _);
                return true;
            case "size" when ReadSize(value) is { } size:
                // At a base of 40, "-50" comes to -10 and is raised to 1.
                sizes.Push(MathF.Max(1, size));
                return true;
            case "/size":
                sizes.TryPop(out _);
                return true;
            default:
                return false;
        }
    }

    static Color? ReadColor(ReadOnlySpan<char> value) => value switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "red" => Color.Hex(0xFF0000),
        "green" => Color.Hex(0x00FF00),
        "blue" => Color.Hex(0x0000FF),
        "yellow" => Color.Hex(0xFFFF00),
        "orange" => Color.Hex(0xFF8000),
        _ => Color.TryParse(value, out var color) ? color : null,
    };

    /// <summary>
    /// Relative sizes count from the label's size, not from an enclosing size tag. At a base of 40,
    /// "150%" gives 60, "+8" gives 48 and "24" gives 24. The percent sign is tested before the plus
    /// or minus, so "+50%" gives 20.
    /// </summary>
    float? ReadSize(ReadOnlySpan<char> value)
    {
        const NumberStyles Plain = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint;
        if (!float.TryParse(value.TrimEnd('%'), Plain, CultureInfo.InvariantCulture, out var number) || !float.IsFinite(number)) return null;
        return value switch
        {
            [.., '%'] => baseSize * number / 100,
            ['+' or '-', ..] => baseSize + number,
            _ => number,
        };
    }
}
