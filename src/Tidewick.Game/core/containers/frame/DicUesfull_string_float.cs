namespace TKitFrame;

/// <summary>A saved dictionary from text to <see cref="float"/>.</summary>
public sealed class DicUesfull_string_float(Dictionary<string, float> target) : Serialization_T_Dictionary<string, float>(target)
{
    public DicUesfull_string_float() : this([]) { }
}
