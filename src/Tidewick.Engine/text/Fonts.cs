using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Tidewick.Engine;

/// <summary>Finds each character a face: Dosis ExtraBold, then Noto Sans CJK Bold for the language, then the system's.</summary>
public static class Fonts
{
    sealed class State
    {
        public string Language = "en";
    }

    static readonly ConcurrentDictionary<(int CodePoint, string Language), Glyph> Glyphs = new();
    static readonly ConcurrentDictionary<(int CodePoint, string Language), bool> Drawn = new();

    // Only touched under the gate, as is the system's font manager.
    static readonly Dictionary<string, FontFace?> Faces = [];
    static readonly Lock Gate = new();

    /// <summary>"en", "zh-Hans", "zh-Hant" or "ko". The same character is drawn differently from one to the next.</summary>
    public static string Language { get => Run.Slot<State>().Language; set => Run.Slot<State>().Language = value; }

    internal static Glyph Find(int codePoint, string language) =>
        Glyphs.GetOrAdd((codePoint, language), static key => Search(key.CodePoint, key.Language));

    /// <summary>
    /// The text without what the game cannot draw as it should look: only characters that Dosis or the language's Noto Sans
    /// CJK hold, each standing on its own from left to right, as the labels set them. So no emoji (neither face has them,
    /// and the system's would be a box), no letters of a script written from right to left or joined by shaping, no marks
    /// that sit on another letter unless they compose with it, and no invisible marks of direction or joining.
    /// </summary>
    public static string Drawable(string text, string language)
    {
        // A lone half of a pair reads as U+FFFD, which is then left out with the rest.
        var whole = string.Concat(text.EnumerateRunes().Select(rune => rune.ToString()));
        var kept = new StringBuilder(whole.Length);
        foreach (var rune in whole.Normalize(NormalizationForm.FormC).EnumerateRunes())
            if (CanDraw(rune, language)) kept.Append(rune.ToString());
        return kept.ToString();
    }

    static bool CanDraw(Rune rune, string language) => Drawn.GetOrAdd((rune.Value, language), static key =>
    {
        var rune = new Rune(key.CodePoint);
        if (rune == Rune.ReplacementChar || RightToLeft(rune.Value)) return false;
        switch (Rune.GetUnicodeCategory(rune))
        {
            case UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.Surrogate or UnicodeCategory.PrivateUse
                or UnicodeCategory.OtherNotAssigned or UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator:
                return false;
        }
        lock (Gate)
        {
            var (latin, cjk) = OwnFaces(key.Language);
            // Without either face there is nothing to judge by, and the system's faces draw what they can; without the
            // CJK face, the system's draws Chinese and Korean as well as it would.
            if (latin is null && cjk is null) return true;
            return latin?.Find(key.CodePoint).Id is > 0 || (cjk is null ? Cjk(key.CodePoint) : cjk.Find(key.CodePoint).Id is > 0);
        }
    });

    /// <summary>Hebrew, Arabic and the other scripts written from right to left, with their presentation forms.</summary>
    static bool RightToLeft(int codePoint) =>
        codePoint is >= 0x0590 and <= 0x08FF or >= 0xFB1D and <= 0xFDFF or >= 0xFE70 and <= 0xFEFF
            or >= 0x10800 and <= 0x10FFF or >= 0x1E800 and <= 0x1EFFF;

    /// <summary>Hangul, the kana, the Han characters and the full-width forms.</summary>
    static bool Cjk(int codePoint) =>
        codePoint is >= 0x1100 and <= 0x11FF or >= 0x2E80 and <= 0x9FFF or >= 0xA960 and <= 0xA97F or >= 0xAC00 and <= 0xD7FF
            or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF or >= 0x20000 and <= 0x3FFFF;

    static (FontFace? Latin, FontFace? Cjk) OwnFaces(string language)
    {
        var variant = language switch { "zh-Hant" => "TC", "ko" => "KR", _ => "SC" };
        return (Installed("Dosis", SKFontStyleWeight.ExtraBold), Installed($"Noto Sans CJK {variant}", SKFontStyleWeight.Bold));
    }

    static Glyph Search(int codePoint, string language)
    {
        lock (Gate)
        {
            var (ownLatin, ownCjk) = OwnFaces(language);
            if (ownLatin?.Find(codePoint) is { Id: not 0 } latin) return latin;
            if (ownCjk?.Find(codePoint) is { Id: not 0 } cjk) return cjk;

            var system = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [language], codePoint) ?? SKTypeface.Default;
            return (Faces.GetValueOrDefault(system.FamilyName) ?? (Faces[system.FamilyName] = new(system))).Find(codePoint);
        }
    }

    static FontFace? Installed(string family, SKFontStyleWeight weight)
    {
        if (Faces.TryGetValue(family, out var known)) return known;
        using var style = new SKFontStyle(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        var typeface = SKFontManager.Default.MatchFamily(family, style);
        return Faces[family] = typeface is null ? null : new(typeface);
    }
}
