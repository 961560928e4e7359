namespace Tidewick.Game;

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
