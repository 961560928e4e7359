using System.Collections.Concurrent;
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

    // Only touched under the gate, as is the system's font manager.
    static readonly Dictionary<string, FontFace?> Faces = [];
    static readonly Lock Gate = new();

    /// <summary>"en", "zh-Hans", "zh-Hant" or "ko". The same character is drawn differently from one to the next.</summary>
    public static string Language { get => Run.Slot<State>().Language; set => Run.Slot<State>().Language = value; }

    internal static Glyph Find(int codePoint, string language) =>
        Glyphs.GetOrAdd((codePoint, language), static key => Search(key.CodePoint, key.Language));

    static Glyph Search(int codePoint, string language)
    {
        var variant = language switch { "zh-Hant" => "TC", "ko" => "KR", _ => "SC" };
        lock (Gate)
        {
            if (Installed("Dosis", SKFontStyleWeight.ExtraBold)?.Find(codePoint) is { Id: not 0 } latin) return latin;
            if (Installed($"Noto Sans CJK {variant}", SKFontStyleWeight.Bold)?.Find(codePoint) is { Id: not 0 } cjk) return cjk;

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
