using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>A key that the text table is known to hold. Layouts and data use it, so that a wrong key fails at once.</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct TextKey
{
    readonly string? id;

    public TextKey(string id) =>
        this.id = LanguageTable.Shipped.Has(id.Trim()) ? id.Trim() : throw new KeyNotFoundException($"{LanguageTable.Folder} has no text \"{id}\"");

    /// <summary>Empty for a key that was never given.</summary>
    public string Id => id ?? "";

    /// <summary>The text in the current language.</summary>
    public string Text => id is null ? "" : CCharConverTool.ToTraditional(id);

    public static implicit operator TextKey(string id) => new(id);

    public static implicit operator string(TextKey key) => key.Id;

    /// <summary>The text in the current language, with its placeholders filled.</summary>
    public string Format(params object?[] values) => string.Format(Run.Current.Host.Culture, Text, values);

    public override string ToString() => Id;

    sealed class Converter : JsonConverter<TextKey>
    {
        public override TextKey Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var id = reader.GetString() ?? "";
            return LanguageTable.Shipped.Has(id.Trim()) ? new(id) : throw new JsonException($"there is no text \"{id}\"");
        }

        public override void Write(Utf8JsonWriter writer, TextKey value, JsonSerializerOptions options) => writer.WriteStringValue(value.Id);
    }
}
