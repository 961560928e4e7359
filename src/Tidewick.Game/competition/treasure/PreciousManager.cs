namespace Tidewick.Game;

/// <summary>
/// The named tables, and a small store of texts in the unchecked preferences. The treasure hunt counts its finds here, and the
/// task lists keep their progress.
/// </summary>
public sealed class PreciousManager : Component, ISaved
{
    public static PreciousManager _instance => Run.Get<PreciousManager>();

    /// <summary>A treasure's count has changed; its skill is about to follow.</summary>
    public event Action? SkillChange;

    /// <summary>The file of each table, by the table's name.</summary>
    public required IReadOnlyDictionary<string, string> _configPaths { get; init; }

    /// <summary>The default of each key. A key that has none is saved, but never loaded.</summary>
    public required IReadOnlyDictionary<string, string> _saveData { get; init; }

    public Dictionary<string, CommonConfig> _configs { get; } = [];
    public Dictionary<string, string> _datas { get; } = [];

    /// <summary>The treasure that was last picked in the list.</summary>
    public string _current { get; set; } = "";

    public int GetNumber(string name)
    {
        if (_datas[name] == "") _datas[name] = "0";
        return GetBuffCount(name);
    }

    /// <summary>A damaged count reads as 0.</summary>
    public int GetBuffCount(string name) => int.CreateSaturating(Stored.Long(_datas[name]));

    /// <summary>The count rises even where the treasure's skill can rise no further.</summary>
    public void AddPrecious(string name, int value)
    {
        _datas[name] = Stored.Text(GetNumber(name) + value);
        SkillChange?.Invoke();
        var skill = SkillManager.Instance.GetSkill(name);
        for (var find = 0; find < value; find++) skill?.TryLevelUp();
    }

    public void Save()
    {
        foreach (var (key, value) in _datas) Preferences.SetString(key, value);
    }

    protected override void OnCreate()
    {
        if (Run.Find<PreciousManager>() is { IsAlive: true })
        {
            Node.Destroy();
            return;
        }
        Run.Publish(this);
        foreach (var (name, path) in _configPaths) (_configs[name] = new()).Load(Content.Text(path));
        foreach (var (key, fallback) in _saveData) _datas[key] = Preferences.GetString(key, fallback);
    }

    protected override void OnPause() => Save();

    protected override void OnResume() => Save();

    protected override void OnDestroy() => Save();
}
