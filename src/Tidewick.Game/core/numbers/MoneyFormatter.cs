using System.Collections.Immutable;

namespace Tidewick.Game;

/// <summary>Money as the player reads it: plain up to 999999, and from there "12.345 M" in the current language.</summary>
public static class MoneyFormatter
{
    const string DefaultFormat = "N3";
    const int FirstExponent = 6;

    public static readonly BigInteger USE_POSTFIX_THRESHOLD = 999999;

    // The numbers in the text keys of 10^6, 10^9, ... 10^78.
    static readonly ImmutableArray<int> UnitKeys = [1, 2, 3, 4, 5, 6, 25, 26, .. Enumerable.Range(7, 17)];

    // What brings the seven leading digits to between 1 and 1000, by the exponent modulo 3.
    static readonly ImmutableArray<long> Divisors = [1000000, 100000, 10000];

    static readonly ExponentAndPostfix Below1Million = new(0, "", "");

    /// <summary>The name of one power of a thousand.</summary>
    public sealed record ExponentAndPostfix(int Exponent, string FullPostfix, string PartialPostfix);

    /// <summary>The form that most labels use: "1.234 M".</summary>
    public static string ToMoney(this BigInteger val, bool includeDollarSign = false) => SimpleToCashRepresentation(val, 3, false, includeDollarSign);

    /// <summary>The value is cut, never rounded, to so many decimals; the format then decides how many are printed.</summary>
    public static string SimpleToCashRepresentation(
        BigInteger val, int decimals, bool useFullPostfix, bool includeDollarSign, string? overrideStringFormatting = null)
    {
        var prefix = includeDollarSign ? "$" : "";
        var (value, postFix) = Halves(val, decimals, useFullPostfix, overrideStringFormatting ?? DefaultFormat);
        return postFix is null ? prefix + value : $"{prefix}{value} {postFix}";
    }

    /// <summary>The two halves of the text; there is no postfix below a million.</summary>
    public static void GetMainCashFormat(BigInteger val, int decimals, out string valueAsString, out string? postFixAsString) =>
        (valueAsString, postFixAsString) = Halves(val, decimals, useFullPostfix: true, DefaultFormat);

    /// <summary>Splits a million or more into a number from 1 to below 1000 and its unit, which is empty from 10^81 on.</summary>
    public static void ToGameCashRepresentation(BigInteger val, int decimals, bool useFullPostfix, out double cappedValue, out string postFix)
    {
        if (IsPlain(val))
        {
            (cappedValue, postFix) = ((double)val, Below1Million.FullPostfix);
            return;
        }
        BigIntWrapperHandle.GetPartialNumberAndFullDigitsCount(val, FirstExponent, out var leadingDigits, out var exponent);
        var rows = Run.Slot<Table>().Rows;
        var index = (exponent - FirstExponent) / 3;
        var row = index < rows.Length ? rows[index] : Below1Million;
        postFix = useFullPostfix ? row.FullPostfix : row.PartialPostfix;

        // Cut on the whole digits: in floating point 1.005 is a little less, and would be cut to 1.004.
        var grain = (long)MathF.Pow(10, decimals);
        cappedValue = (double)(leadingDigits * grain / Divisors[exponent % 3]) / grain;
    }

    // Every money text goes through here, so that the counter and the labels can never part ways on where the units begin.
    static bool IsPlain(BigInteger val) => val <= USE_POSTFIX_THRESHOLD;

    // The number and its unit: the plain integer and no unit up to the threshold, the capped value in the format above it.
    static (string Value, string? PostFix) Halves(BigInteger val, int decimals, bool useFullPostfix, string format)
    {
        if (IsPlain(val)) return (Stored.Text(val), null);
        ToGameCashRepresentation(val, decimals, useFullPostfix, out var cappedValue, out var postFix);
        return (cappedValue.ToString(format, Run.Current.Host.Culture), postFix);
    }

    /// <summary>Looks the units up again, after a switch of language.</summary>
    public static void refeshPostfix() => Run.Publish(new Table());

    sealed class Table
    {
        public readonly ExponentAndPostfix[] Rows = [.. UnitKeys
            .Select(key => CCharConverTool.ToTraditional($"G_Unit{key:D2}"))
            .Select((unit, index) => new ExponentAndPostfix(FirstExponent + 3 * index, unit, unit))];
    }
}
