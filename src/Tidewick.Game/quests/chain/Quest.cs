using System.Globalization;
using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>One quest of the chain. It watches one skill, and is complete while that skill stands at its goal.</summary>
[JsonConverter(typeof(QuestCatalogue.NameConverter<QuestCatalogue>))]
public sealed class Quest(string name)
{
    const string KEY_PREVIOUS_ACTIVATION_LEVEL = "KEY_PREVIOUS_ACTIVATION_LEVEL";

    QuestData data = null!;
    int cachedPreviousActivationLevel;
    bool hasAnnouncedCompletion;

    public enum QuestGoalType { Current, Lifetime }

    public event Action<Quest>? OnQuestProgress;
    public event Action<Quest>? OnQuestCompleted;
    public event Action<Quest>? OnQuestClaimed;

    /// <summary>The asset name.</summary>
    public string Name => name;

    /// <summary>Where the dialog's button takes the player while the quest is not complete.</summary>
    public MonitorManager.Screen screen => data.Screen;

    public Skill skill => data.Skill;
    public int Goal => data.Goal;
    public QuestGoalType GoalType => data.GoalType;
    public bool IsLifetime => GoalType == QuestGoalType.Lifetime;

    /// <summary>A lifetime goal that counts only what is gained after the quest has begun.</summary>
    public bool RestartAfterCompletion => data.RestartAfterCompletion;
    public TextKey Title => data.Title;

    /// <summary>Its text takes the goal.</summary>
    public TextKey QuestDescription { get; private set; }

    /// <summary>What a video has added to the reward. It is never saved.</summary>
    public int BonusGems { get; set; }

    public int GemReward => data.GemReward + BonusGems;

    public int Progress => this switch
    {
        _ when skill.GetExtraInfo().CacheCurrentLevelAsBigInteger => (int)Math.Min(skill.CurrentLevelAsLong, int.MaxValue),
        { IsLifetime: false } => skill.CurrentLevel,
        _ => skill.LifetimeLevel - (RestartAfterCompletion ? cachedPreviousActivationLevel : 0),
    };

    public bool IsCompleted => Progress >= Goal;

    public void SetBonusGems(int gems) => BonusGems = gems;

    public void Claim()
    {
        skill.OnSkillLevelUp -= OnLevelChanged;
        OnQuestClaimed?.Invoke(this);
    }

    /// <summary>Starts watching the skill: from where it stands now or, at a launch, from where it stood when the quest began.</summary>
    public void Activate(bool isStartup)
    {
        skill.OnSkillLevelUp += OnLevelChanged;
        cachedPreviousActivationLevel = isStartup ? skill.GetMetaData<int>(KEY_PREVIOUS_ACTIVATION_LEVEL) : skill.LifetimeLevel;
        if (!isStartup) skill.AddMetaData(KEY_PREVIOUS_ACTIVATION_LEVEL, cachedPreviousActivationLevel);
    }

    public override string ToString() => Name;

    internal void Define(QuestData definition)
    {
        data = definition;
        QuestDescription = definition.Description.Replace("{goal}", Goal.ToString(CultureInfo.InvariantCulture));
    }

    // It goes on watching until the claim, as a prestige can take a reached goal away again.
    void OnLevelChanged(Skill changed, LLevelV2Change change)
    {
        var wasComplete = hasAnnouncedCompletion;
        hasAnnouncedCompletion = IsCompleted;
        if (!IsCompleted) OnQuestProgress?.Invoke(this);
        else if (!wasComplete) OnQuestCompleted?.Invoke(this);
    }
}
