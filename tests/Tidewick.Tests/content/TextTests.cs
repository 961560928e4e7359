/*
 * Checks the shipped language table row by row for doubled keys, missing translations, lost
 * placeholders and wording that does not suit a mouse. Each test filters the rows down to the
 * faulty keys and hands them to AssertNone, which fails with their names. The patterns at the end
 * define what counts as a fault.
 */
using System.Text.RegularExpressions;

namespace Tidewick.Tests;

[Trait("Category", "Smoke")]
public partial class TextTests : EngineTest
{
    static IReadOnlyList<LanguageJsonBase> Rows => LanguageTable.Shipped.Rows;

    /// <summary>
    /// Rows without an ID are counted together under the empty key, so two of them fail as well.
    /// </summary>
    [Fact]
    public void No_key_is_written_twice() => AssertNone(Rows.CountBy(row => row.ID ?? "").Where(key => key.Value > 1).Select(key => key.Key));

    /// <summary>
    /// English is looked at first, and an empty text ends the search, so Placeholders is never
    /// given a null.
    /// </summary>
    [Fact]
    public void Every_text_is_in_four_languages_with_the_same_placeholders() => AssertNone(Rows
        .Where(row => new[] { row.EN, row.CN, row.CNT, row.KO }.Any(text => string.IsNullOrEmpty(text) || Placeholders(text) != Placeholders(row.EN!)))
        .Select(row => row.ID));

    /// <summary>
    /// Only a text equal to the English one and holding two neighbouring words is reported: "OK"
    /// may stay the same, "Daily reward" may not.
    /// </summary>
    [Fact]
    public void No_English_sentence_stands_in_for_a_translation() => AssertNone(Rows
        .Where(row => new[] { row.CN, row.CNT, row.KO }.Any(text => text == row.EN && EnglishWord().IsMatch(Markup().Replace(text!, ""))))
        .Select(row => row.ID));

    [Fact]
    public void English_texts_speak_of_clicks_and_drags() => AssertNone(Rows.Where(row => PhoneWord().IsMatch(row.EN ?? "")).Select(row => row.ID));

    // A click is one word in Korean too; pressing is only for the mouse button held down in a drag.
    [Fact]
    public void Korean_texts_speak_of_a_click_by_one_word() => AssertNone(Rows.Where(row => KoreanPress().IsMatch(row.KO ?? "")).Select(row => row.ID));

    static void AssertNone(IEnumerable<string?> keys) => Assert.True(!keys.Any(), string.Join(", ", keys));

    /// <summary>
    /// Order and repeats are ignored, since a translation may move a slot: "{1} of {0}, {1}" gives
    /// "{0}{1}".
    /// </summary>
    static string Placeholders(string text) => string.Concat(Placeholder().Matches(text).Select(match => match.Value).Distinct().Order());

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"\{\w+\}|<[^>]*>")]
    private static partial Regex Markup();

    [GeneratedRegex(@"[a-z]{3,} [a-z]{3,}", RegexOptions.IgnoreCase)]
    private static partial Regex EnglishWord();

    [GeneratedRegex(@"\b(tap|swipe)\b", RegexOptions.IgnoreCase)]
    private static partial Regex PhoneWord();

    /// <summary>
    /// Only these forms are matched, which leaves other forms of the verb free for a button held in
    /// a drag.
    /// </summary>
    [GeneratedRegex(@"눌러|누르[세면시]")]
    private static partial Regex KoreanPress();
}
