namespace TKitFrame;

/// <summary>A saved list of <see cref="string"/>.</summary>
public sealed class SerializationArray_String(List<string>? list) : SerializationArray<string>(list)
{
    public SerializationArray_String() : this(null) { }
}
