using System.Collections.Immutable;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>A big integer that data holds as plain decimal text, such as "12000".</summary>
[JsonConverter(typeof(Converter))]
public sealed class BigIntWrapperHandle
{
    // Enough for every amount that has a unit.
    static readonly ImmutableArray<BigInteger> PowersOfTen = [.. Enumerable.Range(0, 84).Select(exponent => BigInteger.Pow(10, exponent))];

    public string stringValue { get; private set; } = "0";

    /// <summary>Setting it leaves the text as it is.</summary>
    public BigInteger Value { get; set; }

    public void SetValue(string valueAsString) =>
        (Value, stringValue) = (BigInteger.Parse(valueAsString, CultureInfo.InvariantCulture), valueAsString);

    /// <summary>The first digit with so many behind it, and the number of digits less one.</summary>
    public static void GetPartialNumberAndFullDigitsCount(BigInteger bigInteger, int digitsToShow, out int partialIntValue, out int fullDigitCount)
    {
        // The logarithm can be one off beside a power of ten.
        var size = BigInteger.Max(BigInteger.Abs(bigInteger), 1);
        fullDigitCount = (int)BigInteger.Log10(size);
        if (size < PowerOfTen(fullDigitCount)) fullDigitCount--;
        else if (size >= PowerOfTen(fullDigitCount + 1)) fullDigitCount++;

        partialIntValue = (int)(bigInteger / PowerOfTen(Math.Max(0, fullDigitCount - digitsToShow)));
    }

    static BigInteger PowerOfTen(int exponent) => exponent < PowersOfTen.Length ? PowersOfTen[exponent] : BigInteger.Pow(10, exponent);

    sealed class Converter : JsonConverter<BigIntWrapperHandle>
    {
        public override BigIntWrapperHandle Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var text = reader.GetString();
            return BigInteger.TryParse(text, CultureInfo.InvariantCulture, out var value)
                ? new() { stringValue = text, Value = value }
                : throw new JsonException($"\"{text}\" is not a plain whole number");
        }

        public override void Write(Utf8JsonWriter writer, BigIntWrapperHandle value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.stringValue);
    }
}
