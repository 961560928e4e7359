namespace Tidewick.Game;

/// <summary>A task list as its panel knows it: set up from its table, then loaded, then its rows made.</summary>
public interface IChanllengesQuest
{
    void Init(string ConfigName);
    void Load();
    void CreatItem();
}

/// <summary>One row of a task table.</summary>
public sealed class ChallengesQuestData
{
    public int id { get; set; }

    /// <summary>The text key of what the task asks.</summary>
    public string name { get; set; } = "";

    public string mark { get; set; } = "";
    public QuestType questType { get; set; }
    public List<int> questNum { get; } = [];
    public string[] questNumStr { get; set; } = [];
    public RES_Type rewardType { get; set; }
    public List<int> rewardNum { get; } = [];
    public string[] rewardNumStr { get; set; } = [];
}

/// <summary>The stored progress of one task.</summary>
public sealed class UserChallengeProgressData
{
    public int questId { get; set; }

    /// <summary>From 0.</summary>
    public int questLv { get; set; }

    /// <summary>Counts on past the target while the reward waits.</summary>
    public int nowQuestProgress { get; set; }

    public bool canGet { get; set; }

    /// <summary>The last level has been claimed.</summary>
    public bool isComplete { get; set; }
}
