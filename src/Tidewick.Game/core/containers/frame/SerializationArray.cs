using System.Text.Json.Serialization;

namespace TKitFrame;

/// <summary>Two lists that are saved as the members "config" and "config2". An empty list is not taken.</summary>
public class SerializationArray<T>(List<T>? list)
{
    public SerializationArray() : this(null) { }

    public List<T>? config { get; init; } = list is [_, ..] ? list : null;
    public List<T>? config2 { get; init; }

    [JsonIgnore]
    public T ToFirst => config is [var first, ..] ? first : throw new InvalidOperationException("The list is empty");

    public List<T>? ToList() => config;

    public List<T>? ToList2() => config2;
}
