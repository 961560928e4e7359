using System.Text.Json.Serialization;

namespace TKitFrame;

/// <summary>A dictionary that is saved as the two parallel lists "keys" and "values".</summary>
public class Serialization_T_Dictionary<K, V>(Dictionary<K, V> target) : IJsonOnSerializing, IJsonOnDeserialized where K : notnull
{
    Dictionary<K, V> _targetDic = target;

    public Serialization_T_Dictionary() : this([]) { }

    public List<K>? keys { get; set; }
    public List<V>? values { get; set; }

    public Dictionary<K, V> ToDic() => _targetDic;

    public virtual void OnSerializing()
    {
        try
        {
            (keys, values) = ([.. _targetDic.Keys], [.. _targetDic.Values]);
        }
        catch (Exception error)
        {
            Log.Error(" ======  字典 转化出错 ===== " + error);
            throw;
        }
    }

    /// <summary>Pairs as many entries as the shorter list has.</summary>
    public virtual void OnDeserialized()
    {
        _targetDic = [];
        foreach (var (key, value) in (keys ?? []).Zip(values ?? []))
            if (key is not null) _targetDic[key] = value;
    }
}
