namespace TKitFrame;

/// <summary>A saved list of <see cref="int"/>.</summary>
public sealed class SerializationArray_Int(List<int>? list) : SerializationArray<int>(list)
{
    public SerializationArray_Int() : this(null) { }
}
