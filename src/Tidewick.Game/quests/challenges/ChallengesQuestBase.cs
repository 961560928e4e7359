using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tidewick.Game;

/// <summary>
/// A panel of task rows, one for each row of its table, whose progress is kept as JSON text in the treasure store under the
/// table's name.
/// </summary>
public abstract class ChallengesQuestBase : Component, IChanllengesQuest
{
    public Dictionary<int, UserChallengeProgressData> userProgress { get; } = [];
    public Dictionary<int, ChallengesQuestItemBase> challengQuestItem { get; } = [];
    public required ITemplate<ChallengesQuestItemBase> questObj { get; init; }
    public required Node targetParent { get; init; }

    /// <summary>Nothing was stored: every task starts afresh.</summary>
    public bool NotData { get; protected set; }

    /// <summary>The table's name, and the store key of the progress.</summary>
    public string ConfigName { get; protected set; } = "";

    protected static JsonSerializerOptions Json { get; } = new() { PropertyNameCaseInsensitive = false };

    public virtual void Init(string ConfigName)
    {
        this.ConfigName = ConfigName;
        if (PreciousManager._instance._datas.GetValueOrDefault(ConfigName) is { Length: > 0 }) Load();
        else
        {
            Log.Warning("No Data ! ");
            NotData = true;
        }
        CreatItem();
    }

    public virtual void Load()
    {
        userProgress.Clear();
        foreach (var (key, record) in ReadProgress(Stored(PreciousManager._instance._datas[StoreKey]))) userProgress[key] = record;
    }

    public virtual void CreatItem()
    {
        var table = PreciousManager._instance._configs[ConfigName]._data;
        for (var row = 0; row < table["id"].Count; row++)
        {
            var data = new ChallengesQuestData
            {
                id = int.Parse(table["id"][row], CultureInfo.InvariantCulture),
                name = table["name"][row],
                mark = table["mark"][row],
                questType = Enum.Parse<QuestType>(table["questType"][row]),
                rewardType = Enum.Parse<RES_Type>(table["rewardType"][row]),
                questNumStr = table["questNum"][row].Split('|'),
                rewardNumStr = table["rewardNum"][row].Split('|'),
            };
            // A task added after progress was stored starts as on a first run.
            if (NotData || !userProgress.ContainsKey(data.id)) userProgress[data.id] = new() { questId = data.id };

            var item = questObj.Instantiate(targetParent);
            item.Init(data, userProgress[data.id]);
            challengQuestItem[row] = item;
            item.questSave += SaveData;
            QuestManager.Instance.challengesAction += item.QuestProgressAdd;
        }
    }

    public virtual void SaveData(UserChallengeProgressData record)
    {
        userProgress[record.questId] = record;
        PreciousManager._instance._datas[StoreKey] = ProgressJson().ToJsonString();
    }

    public void ResetAllQuestData()
    {
        foreach (var item in challengQuestItem.Values) item.RestQuest();
    }

    public bool GetCompleteForRedPoint() => challengQuestItem.Values.Any(item => item.userProgress.canGet);

    /// <summary>Where the progress is stored.</summary>
    protected virtual string StoreKey => ConfigName;

    /// <summary>The stored object: the progress, as lists of keys and values in the dictionary's order.</summary>
    protected virtual JsonObject ProgressJson() => new()
    {
        ["userChallengeProgress"] = new JsonObject
        {
            ["keys"] = new JsonArray([.. userProgress.Keys.Select(key => (JsonNode)key)]),
            ["values"] = new JsonArray([.. userProgress.Values.Select(record => JsonSerializer.SerializeToNode(record, Json))]),
        },
    };

    protected static JsonObject Stored(string text)
    {
        try
        {
            return JsonNode.Parse(text) as JsonObject ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    // A pair that cannot be read is passed over, and its task starts again as on a first run.
    static IEnumerable<(int, UserChallengeProgressData)> ReadProgress(JsonObject stored)
    {
        if (stored["userChallengeProgress"] is not JsonObject { } progress) yield break;
        if (progress["keys"] is not JsonArray keys || progress["values"] is not JsonArray values) yield break;
        foreach (var (key, value) in keys.Zip(values))
            if (key is JsonValue id && id.TryGetValue<int>(out var questId) && Record(value) is { } record) yield return (questId, record);
    }

    static UserChallengeProgressData? Record(JsonNode? value)
    {
        try
        {
            return value?.Deserialize<UserChallengeProgressData>(Json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    protected override void OnDestroy() { }
}
