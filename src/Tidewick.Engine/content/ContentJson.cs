using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

namespace Tidewick.Engine;

/// <summary>How content files are read: strictly, with the engine's own types written as an author would write them.</summary>
static partial class ContentJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        AllowOutOfOrderMetadataProperties = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { Tighten } },
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new Reader<BigInteger>(ReadBigInteger),
            FromText(text => Color.TryParse(text, out var color) ? color : throw new JsonException($"\"{text}\" is not #rrggbb or #rrggbbaa")),
            FromText(name => Art.Exists(name) ? Art.Get(name) : throw new JsonException($"There is no picture \"{name}\"")),
            FromText(name => Sounds.Exists(name) ? Sounds.Get(name) : throw new JsonException($"There is no sound \"{name}\"")),
            new Reader<Vector2>((ref reader) => new(ReadNumbers(ref reader, 2))),
            new Reader<Vector3>((ref reader) => new(ReadNumbers(ref reader, 3))),
        },
    };

    delegate T ReadValue<T>(ref Utf8JsonReader reader);

    /// <summary>Words a reading error for whoever wrote the file.</summary>
    public static ContentException Explain(string file, Exception error)
    {
        var position = PositionSuffix().Match(error.Message);
        var problem = position.Success ? error.Message[..position.Index] : error.Message;
        var json = error as JsonException;
        var field = (json?.Path ?? position.Groups["path"].Value).TrimStart('$').TrimStart('.');
        return new(file, field, json?.LineNumber is { } line ? $"{problem} (line {line + 1})" : problem, error);
    }

    [GeneratedRegex(@" (Path: (?<path>.*?) \| )?LineNumber: \d+ \|")]
    private static partial Regex PositionSuffix();

    static void Tighten(JsonTypeInfo type)
    {
        if (type.PolymorphismOptions is { TypeDiscriminatorPropertyName: "$type" } kinds) kinds.TypeDiscriminatorPropertyName = "kind";
        if (type.Kind != JsonTypeInfoKind.Object) return;

        // A value for a member that cannot be set would be dropped in silence; without the member it is an error.
        for (var i = type.Properties.Count - 1; i >= 0; i--)
            if (type.Properties[i] is { Set: null, AssociatedParameter: null, ObjectCreationHandling: null }) type.Properties.RemoveAt(i);
    }

    static Reader<T> FromText<T>(Func<string, T> parse) => new((ref reader) => parse(reader.GetString() ?? throw new JsonException()));

    static BigInteger ReadBigInteger(ref Utf8JsonReader reader)
    {
        var text = reader.TokenType == JsonTokenType.Number ? Encoding.UTF8.GetString(reader.ValueSpan) : reader.GetString();
        return BigInteger.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new JsonException($"\"{text}\" is not a whole number");
    }

    static float[] ReadNumbers(ref Utf8JsonReader reader, int count)
    {
        var numbers = new List<float>(count);
        if (reader.TokenType == JsonTokenType.StartArray)
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray) numbers.Add(reader.GetSingle());
        return numbers.Count == count ? [.. numbers] : throw new JsonException($"An array of {count} numbers is needed");
    }

    sealed class Reader<T>(ReadValue<T> read) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => read(ref reader);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Content is only read");
    }
}
