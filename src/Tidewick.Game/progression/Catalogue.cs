using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>
/// The assets of one data folder, of which a run has one object each. Every file is a list of <typeparamref name="TData"/>.
/// The folder is read on first use, so a catalogue answers while the scene is still being built.
/// </summary>
public abstract class Catalogue<TAsset, TData>(string folder) where TAsset : class
{
    OrderedDictionary<string, TAsset>? assets;

    /// <summary>In the order of the files' names, then as written.</summary>
    protected IReadOnlyList<TAsset> Assets => ByName.Values;

    OrderedDictionary<string, TAsset> ByName => assets ?? Read();

    protected TAsset Named(string name) =>
        ByName.GetValueOrDefault(name) ?? throw new ContentException(folder, null, $"nothing here is named \"{name}\"");

    protected abstract TAsset Create(string name);

    protected abstract void Define(TAsset asset, TData data);

    // Every asset exists before any is defined, so that one may name another of a later line or file.
    OrderedDictionary<string, TAsset> Read()
    {
        assets = [];
        var files = Content.Files(folder);
        foreach (var file in files)
            foreach (var heading in Content.Data<List<Heading>>(file))
                if (!assets.TryAdd(heading.Name, Create(heading.Name)))
                    throw new ContentException(file, "name", $"\"{heading.Name}\" is taken");

        foreach (var (asset, data) in assets.Values.Zip(files.SelectMany(Content.Data<List<TData>>))) Define(asset, data);
        return assets;
    }

    /// <summary>Lets any data file refer to an asset by its name.</summary>
    internal sealed class NameConverter<TCatalogue> : JsonConverter<TAsset> where TCatalogue : Catalogue<TAsset, TData>, new()
    {
        public override TAsset Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var name = reader.GetString() ?? "";
            return Run.Slot<TCatalogue>().ByName.GetValueOrDefault(name) ?? throw new JsonException($"There is no {type.Name} \"{name}\"");
        }

        public override void Write(Utf8JsonWriter writer, TAsset value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());

        // So that an asset can also be the key of a dictionary in data.
        public override TAsset ReadAsPropertyName(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => Read(ref reader, type, options);

        public override void WriteAsPropertyName(Utf8JsonWriter writer, TAsset value, JsonSerializerOptions options) =>
            writer.WritePropertyName(value.ToString() ?? "");
    }

    [JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Skip)]
    sealed record Heading(string Name);
}
