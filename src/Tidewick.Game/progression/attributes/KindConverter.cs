/*
 * Builds a new instance of the attribute class that the JSON names, and writes one back as its
 * bare class name, without its members.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>Reads an attribute kind from its name, or from an object with "kind" and the kind's own members.</summary>
sealed class KindConverter<TFamily> : JsonConverter<TFamily> where TFamily : ISkillAttribute
{
    public override TFamily Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        var written = JsonNode.Parse(ref reader);
        // A bare name leaves this empty, so the kind is built with its defaults.
        var members = written as JsonObject ?? [];
        var name = (written is JsonObject ? members["kind"] : written)?.ToString();
        members.Remove("kind");

        // The match only lends its class; a kind outside TFamily is refused even when its name
        // fits.
        var kind = Skills.All.FirstOrDefault(kind => kind is TFamily && kind.GetType().Name == name)
            ?? throw new JsonException($"\"{name}\" is no kind of {typeof(TFamily).Name}");
        return (TFamily)members.Deserialize(kind.GetType(), options)!;
    }

    public override void Write(Utf8JsonWriter writer, TFamily value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.GetType().Name);
}
