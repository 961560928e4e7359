using System.Text.Json.Serialization;

namespace TKitFrame;

/// <summary>One object that is saved as the member "config".</summary>
public class SerializationObj<T>(T config)
{
    public T config { get; init; } = config;

    [JsonIgnore]
    public T ToObj => config;
}
