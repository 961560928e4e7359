namespace Tidewick.Game;

/// <summary>The game's colours. Layouts take theirs from here, mostly by way of a <see cref="Tone"/>.</summary>
public static class Palette
{
    public static Color Ink => Color.Hex(0x17324d);
    public static Color Cream => Color.Hex(0xfff8ea);
    public static Color Sand => Color.Hex(0xf3e4c3);
    public static Color Gold => Color.Hex(0xffc93c);
    public static Color Coral => Color.Hex(0xff6b57);
    public static Color Green => Color.Hex(0x4cc45b);
    public static Color Sky => Color.Hex(0x35a7f0);
    public static Color Plum => Color.Hex(0x8653a1);
    public static Color Disabled => Color.Hex(0xa9b7c4);
    public static Color Sea => Color.Hex(0x22b8cf);

    /// <summary>Second-rank text on cream.</summary>
    public static Color Slate => Color.Hex(0x586b7e);

    /// <summary>Green that is dark enough for text on cream: a gain, the next value.</summary>
    public static Color Leaf => Color.Hex(0x2a9440);

    /// <summary>The dark glass behind the header's numbers.</summary>
    public static Color Glass => Ink.WithAlpha(0.72f);

    /// <summary>What dims the game behind something that wants all the attention.</summary>
    public static Color Shade => Ink.WithAlpha(0.7f);

    public static Color Of(Tone tone) => tone switch
    {
        Tone.Confirm => Green,
        Tone.Reward => Gold,
        Tone.Alert => Coral,
        Tone.Navigate => Sky,
        Tone.Gem => Plum,
        Tone.Plain => Cream,
        Tone.Sea => Sea,
        _ => Disabled,
    };

    /// <summary>Wraps a text in a colour tag.</summary>
    public static string Tinted(this string text, Color color) => $"<color=#{color.ToHex()}>{text}</color>";
}
