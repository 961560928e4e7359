namespace TKitFrame;

/// <summary>A saved dictionary from text to <see cref="string"/>.</summary>
public sealed class DicUesfull_string_string(Dictionary<string, string> target) : Serialization_T_Dictionary<string, string>(target)
{
    public DicUesfull_string_string() : this([]) { }
}
