/*
 * Holds a colour as four floats and converts it to and from bytes, hex text and Skia's colour.
 * Arithmetic works on unclamped floats; clamping and rounding wait for Byte, which ToHex and
 * ToSkia share.
 */
using System.Globalization;
using SkiaSharp;

namespace Tidewick.Engine;

/// <summary>Red, green, blue and alpha from 0 to 1. Values beyond are kept, and clamped when drawn.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => Bytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color Bytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // A failed parse leaves every channel 0, alpha included, since default bypasses the
        // constructor's alpha of 1.
        color = default;
        if (text is not ['#', .. var digits] || digits.Length is not (6 or 8)) return false;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value)) return false;
        // For "#FF000080" the shift drops the alpha byte, leaving 0xFF0000, and the low byte 0x80
        // becomes alpha 128 / 255.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha((byte)value / 255f);
        return true;
    }

    /// <summary>
    /// Since t is not clamped, values outside 0 to 1 extrapolate past the ends.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Scales all four channels.</summary>
    public static Color operator *(Color c, float factor) => new(c.R * factor, c.G * factor, c.B * factor, c.A * factor);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Moves towards another colour and keeps the alpha.</summary>
    public Color Towards(Color other, float amount) => Lerp(this, other, amount).WithAlpha(A);

    /// <summary>"RRGGBB".</summary>
    public string ToHex() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    internal SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>
    /// Clamping first keeps the cast within 0 to 255; the added half makes truncation round to
    /// nearest, so 0.5 gives 128.
    /// </summary>
    static byte Byte(float channel) => (byte)(MathEx.Clamp01(channel) * 255 + 0.5f);
}
