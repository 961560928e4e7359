namespace TKitFrame;

/// <summary>A saved list of <see cref="double"/>.</summary>
public sealed class SerializationArray_Double(List<double>? list) : SerializationArray<double>(list)
{
    public SerializationArray_Double() : this(null) { }
}
