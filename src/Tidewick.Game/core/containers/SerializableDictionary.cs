using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>Texts by key, authored as the lists "_keys" and "_values". Reading fills the dictionary; writing takes only the lists.</summary>
[JsonConverter(typeof(Converter))]
public sealed class SerializableDictionary : Dictionary<string, string>
{
    Lists stored = new([], []);

    /// <summary>Adds to the lists, and not to the dictionary.</summary>
    public void SerializeAdd(string key, string value)
    {
        stored._keys.Add(key);
        stored._values.Add(value);
    }

    /// <summary>The key must be in the lists.</summary>
    public void SerializeSet(string key, string value) => stored._values[stored._keys.IndexOf(key)] = value;

    sealed record Lists(List<string> _keys, List<string> _values);

    sealed class Converter : JsonConverter<SerializableDictionary>
    {
        public override SerializableDictionary Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var lists = JsonSerializer.Deserialize<Lists>(ref reader, options);
            if (lists is not { _keys: not null, _values: not null }) throw new JsonException("Both \"_keys\" and \"_values\" are needed");
            var dictionary = new SerializableDictionary { stored = lists };
            foreach (var (key, value) in lists._keys.Zip(lists._values)) dictionary[key] = value;
            return dictionary;
        }

        public override void Write(Utf8JsonWriter writer, SerializableDictionary value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value.stored, options);
    }
}
