using System.Globalization;
using System.Text.Json;
using Prefs = Tidewick.Game.EEEncryptedV2PlayerPrefs;

namespace Tidewick.Game;

// What a skill keeps beside its levels: its timer, and the notes that other features pin on it.
public partial class Skill
{
    internal const string NoMetaData = "{}";

    /// <summary>Saved as JSON, so read it through <see cref="GetMetaData"/>.</summary>
    public Dictionary<string, object?> MetaDataDict { get; set; } = [];

    /// <summary>Text that cannot be read counts as no metadata.</summary>
    internal string MetaDataJson
    {
        get => MetaDataDict.Count == 0 ? NoMetaData : JsonSerializer.Serialize(MetaDataDict);
        set => MetaDataDict = ReadOrDefault<Dictionary<string, object?>>(value) ?? [];
    }

    public void AddMetaData(string key, object? value) => MetaDataDict[key] = value;

    /// <summary>The default for a key that is missing, or whose value is no <typeparamref name="T"/>.</summary>
    public T? GetMetaData<T>(string key) => MetaDataDict.GetValueOrDefault(key) switch
    {
        null => default,
        T value => value,
        var other => ReadOrDefault<T>(JsonSerializer.Serialize(other)),
    };

    public string GetKeyForLastActivationTime() => $"key_{Id}_lastactivationtime";

    public string GetKeyForHasNotifiedCooldownZero() => $"key_{Id}_hasnotifiedcooldownzero";

    public string GetKeyForHasNotifiedIsUnlocked() => $"key_{Id}_hasnotifiedisunlocked";

    public void LoadMiscData()
    {
        var isNumber = long.TryParse(Prefs.GetString(GetKeyForLastActivationTime(), "0"), CultureInfo.InvariantCulture, out var ticks);
        LastActivated = isNumber && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks ? new(ticks) : DateTime.MinValue;
        hasNotifiedCooldownZero = Prefs.GetInt(GetKeyForHasNotifiedCooldownZero(), 0) != 0;
        hasNotifiedSkillUnlocked = Prefs.GetInt(GetKeyForHasNotifiedIsUnlocked(), 0) != 0;
    }

    public void SaveMiscData()
    {
        if (!HasTimer) return;
        Prefs.SetString(GetKeyForLastActivationTime(), LastActivated.Ticks.ToString(CultureInfo.InvariantCulture), true);
        Prefs.SetInt(GetKeyForHasNotifiedCooldownZero(), hasNotifiedCooldownZero ? 1 : 0, true);
        Prefs.SetInt(GetKeyForHasNotifiedIsUnlocked(), hasNotifiedSkillUnlocked ? 1 : 0, true);
    }

    static T? ReadOrDefault<T>(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json);
        }
        catch (JsonException)
        {
            return default;
        }
    }
}
