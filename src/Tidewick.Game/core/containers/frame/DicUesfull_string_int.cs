namespace TKitFrame;

/// <summary>A saved dictionary from text to <see cref="int"/>.</summary>
public sealed class DicUesfull_string_int(Dictionary<string, int> target) : Serialization_T_Dictionary<string, int>(target)
{
    public DicUesfull_string_int() : this([]) { }
}
