/*
 * Between judges two neighbouring letters by their code points: blanks decide first, then the two
 * punctuation lists, then whether either side is ideographic.
 */
namespace Tidewick.Engine;

/// <summary>Where a line may end. English and Korean break between words; Chinese breaks between any two characters.</summary>
static class LineBreaks
{
    public const int ZeroWidthSpace = 0x200B;

    const string NeverFirst = "，。、！？：；）》〉」』】〕”’…—～·％,.!?:;)]%";
    const string NeverLast = "（《〈「『【〔“‘([$+";

    public static bool Between(in Letter before, in Letter after)
    {
        // Tested first, so a run of blanks can be broken only after its last one.
        if (after.IsBlank) return false;
        if (before.IsBlank) return true;
        if (IsIn(NeverFirst, after.CodePoint) || IsIn(NeverLast, before.CodePoint)) return false;
        return IsIdeographic(before.CodePoint) || IsIdeographic(after.CodePoint);
    }

    static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);

    /// <summary>
    /// Hangul syllables, from U+AC00, lie outside these ranges, so two of them never part.
    /// </summary>
    static bool IsIdeographic(int codePoint) => codePoint
        is >= 0x2E80 and <= 0x312F or >= 0x3400 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF
        or >= 0xFF00 and <= 0xFF60 or >= 0x20000 and <= 0x3FFFF;
}
