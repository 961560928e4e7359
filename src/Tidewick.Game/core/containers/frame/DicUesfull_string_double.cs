namespace TKitFrame;

/// <summary>A saved dictionary from text to <see cref="double"/>.</summary>
public sealed class DicUesfull_string_double(Dictionary<string, double> target) : Serialization_T_Dictionary<string, double>(target)
{
    public DicUesfull_string_double() : this([]) { }
}
