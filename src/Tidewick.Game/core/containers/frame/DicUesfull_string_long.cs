namespace TKitFrame;

/// <summary>A saved dictionary from text to <see cref="long"/>.</summary>
public sealed class DicUesfull_string_long(Dictionary<string, long> target) : Serialization_T_Dictionary<string, long>(target)
{
    public DicUesfull_string_long() : this([]) { }
}
