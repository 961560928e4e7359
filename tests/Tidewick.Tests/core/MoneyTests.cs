/*
 * Checks how big amounts of money become short texts and how they are multiplied by a float. Unit
 * names come from the language tables, so the constructor places a LANG_Manager before each test.
 * Expected values are written out as texts, which pins the cutting of digits, the unit and the
 * decimal sign together.
 */
using System.Globalization;

namespace Tidewick.Tests;

public class MoneyTests : EngineTest
{
    public MoneyTests() => Place(new LANG_Manager().On("Language"));

    /// <summary>
    /// Units start at a million, and surplus digits are cut, not rounded: 123456789 gives 123.456.
    /// The number of decimals limits the digits kept while the format decides those shown, so
    /// 1299999 with one decimal reads 1.200. Past the last unit only the space after the number is
    /// left.
    /// </summary>
    [Theory]
    [InlineData("-5", 3, null, "$-5")]
    [InlineData("999999", 3, null, "$999999")]
    [InlineData("1000000", 3, null, "$1.000 M")]
    [InlineData("123456789", 3, null, "$123.456 M")]
    [InlineData("1005000", 3, null, "$1.005 M")]
    [InlineData("1001000", 3, null, "$1.001 M")]
    [InlineData("16060000", 3, null, "$16.060 M")]
    [InlineData("128200000", 3, null, "$128.200 M")]
    [InlineData("1.005e24", 3, null, "$1.005 Sp")]
    [InlineData("1299999", 1, null, "$1.200 M")]
    [InlineData("12999999", 0, "N0", "$12 M")]
    [InlineData("1.5e24", 3, null, "$1.500 Sp")]
    [InlineData("1.5e30", 3, null, "$1.500 No")]
    [InlineData("2e81", 3, null, "$2.000 ")]
    public void Money_is_cut_and_named(string amount, int decimals, string? format, string text) =>
        Assert.Equal(text, MoneyFormatter.SimpleToCashRepresentation(BigInteger.Parse(amount, NumberStyles.Float), decimals, false, true, format));

    [Fact]
    public void The_unit_changes_exactly_at_each_power_of_a_thousand()
    {
        for (var exponent = 9; exponent <= 90; exponent += 3)
        {
            // One below the power must not round up: 999,999,999 still reads 999.999, and a single
            // unit more gives 1.000 of the next.
            Assert.StartsWith("999.999 ", (BigInteger.Pow(10, exponent) - 1).ToMoney());
            Assert.StartsWith("1.000 ", BigInteger.Pow(10, exponent).ToMoney());
        }
    }

    [Fact]
    public void Each_language_has_its_own_25_units()
    {
        foreach (var (language, million) in new[] { (LanguageType.KO, "백만"), (LanguageType.CNT, "百萬"), (LanguageType.CN, "百万"), (LanguageType.EN, "M") })
        {
            LANG_Manager.Instance.ChangeLanguage(language);
            // These are the powers from a million to 1000 to the 26th. Each reads 1.000, so the
            // set keeps 25 texts only if all the unit names differ.
            var texts = Enumerable.Range(2, 25).Select(power => BigInteger.Pow(1000, power).ToMoney()).ToHashSet();
            Assert.Equal(25, texts.Count);
            Assert.Contains($"1.000 {million}", texts);
            // A missing name would also be a distinct text, so it is ruled out separately.
            Assert.DoesNotContain(texts, text => text.Contains(LANG_Manager.MissingPrefix));
        }
    }

    [Fact]
    public void Decimals_follow_the_culture()
    {
        // A new host is begun for the culture, so the manager has to be placed again.
        Begin(host => host with { Culture = CultureInfo.GetCultureInfo("de-DE") });
        Place(new LANG_Manager().On("Language"));
        MoneyFormatter.GetMainCashFormat(1234567, 3, out var value, out var unit);
        Assert.Equal(("1,234", "M"), (value, unit));
    }

    /// <summary>
    /// The factor is first cut to four decimals: 1.23456 counts as 12345 ten-thousandths, and
    /// 100000 times that gives 123450. Anything smaller than one ten-thousandth counts as zero. The
    /// product is cut towards zero, so half of -7 is -3, and the last row goes beyond the range of
    /// an int.
    /// </summary>
    [Theory]
    [InlineData(1000, 0.00005f, 0)]
    [InlineData(10000, 0.01f, 100)]
    [InlineData(100000, 1.23456f, 123450)]
    [InlineData(7, -0.5f, -3)]
    [InlineData(7, 10000.5f, 70000)]
    [InlineData(2, 4e9f, 8_000_000_000)]
    public void A_factor_counts_in_ten_thousandths(int amount, float factor, long product) =>
        Assert.Equal(product, new BigInteger(amount).MultiplyFloat(factor));
}
