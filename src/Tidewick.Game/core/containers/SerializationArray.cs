namespace Tidewick.Game;

/// <summary>A list as the member "config": the shape of the text table and of the rival table. An empty list is not taken.</summary>
public sealed class SerializationArray<T>(List<T>? list)
{
    public SerializationArray() : this(null) { }

    public List<T>? config { get; init; } = list is [_, ..] ? list : null;

    public List<T>? ToList() => config;
}
