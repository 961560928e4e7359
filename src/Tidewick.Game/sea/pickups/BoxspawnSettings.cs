namespace Tidewick.Game;

/// <summary>
/// One kind of floating pickup: what it brings, how often it is rolled for and at what chance, how many may wait in the
/// side list, from which depth, and a bonus while a chosen quest is the current one. Its times are the device's.
/// </summary>
public class BoxspawnSettings : ISpawnSettings
{
    /// <summary>For the log.</summary>
    public required string name { get; init; }

    /// <summary>The notice that each pickup gets a copy of.</summary>
    public required InnGameNotice ign { get; init; }

    public required ITemplate<StuffingWaterBase> templateToSpawn { get; init; }
    public required float speed { get; init; }
    public required float spawnFrequencyCheckInSeconds { get; init; }

    /// <summary>Percent.</summary>
    public required float chanceForSpawn { get; init; }

    /// <summary>No drop while this many notices of its type wait.</summary>
    public float maxNumberInIGNList { get; init; } = 10;

    public float minDWToSpawn { get; init; }
    public IReadOnlyList<ISwimBehaviour> swimBehaviours { get; init; } = [];

    /// <summary>Percentage points on the chance, and seconds off the period, while a target quest is current.</summary>
    public float ChangeOnQuest { get; init; }

    /// <inheritdoc cref="ChangeOnQuest"/>
    public float TimeOnQuest { get; init; }

    /// <summary>Quest descriptions, by key.</summary>
    public IReadOnlyList<string> TargetQuest { get; init; } = [];

    public DateTime lastCheck { get; set; } = Clock.Now;
    public float ChangeOnQuest_Temp { get; private set; }
    public float timeOnQuest_Temp { get; private set; }
    public Quest? nowQuest { get; private set; }

    public ITemplate<StuffingWaterBase> GetTemplateToSpawn() => templateToSpawn;

    public InnGameNotice? GetIGN() => ign.Clone();

    /// <summary>The skills shorten the period of the cash package only; with no modifier at all it never comes.</summary>
    public float GetSpawnFrequencyCheckInSeconds() =>
        ign is INotifyPackage
            ? spawnFrequencyCheckInSeconds / SkillManager.Instance.GetCurrentTotalValueFor<Skills.PackageSpawnModifier>()
            : spawnFrequencyCheckInSeconds;

    public float GetChanceForSpawn() => chanceForSpawn;

    public float GetSpeed() => speed;

    public IReadOnlyList<ISwimBehaviour> GetSwimBehaviours() => swimBehaviours;

    public string[] GetTargetQuest() => [.. TargetQuest];

    /// <summary>Rolls once a period; a roll that fails waits for the next.</summary>
    public virtual bool ShouldSpawn()
    {
        if ((Clock.Now - lastCheck).TotalSeconds <= GetSpawnFrequencyCheckInSeconds() - timeOnQuest_Temp) return false;
        lastCheck = Clock.Now;
        if (!(chanceForSpawn + ChangeOnQuest_Temp > Dice.Range(0, 100))) return false;
        if (!(maxNumberInIGNList > InnGameNoticeManager.Instance.NumberOfIGNsWithType(ign))) return false;
        return minDWToSpawn <= SkillManager.Instance.DeepWaterSkill.CurrentLevel;
    }

    /// <summary>Puts the bonus in force for a target quest that is still open. With the chain finished there is no quest.</summary>
    public BoxspawnSettings? GoOnce(Quest? quest) => quest is { IsCompleted: false } ? OnQuestEnter(quest) : null;

    /// <summary>As <see cref="GoOnce"/>, whether or not the quest is complete.</summary>
    public BoxspawnSettings? OnQuestEnter(Quest? quest)
    {
        if (quest is null || !TargetQuest.Contains(quest.QuestDescription.Id)) return null;
        nowQuest = quest;
        OnQuestChangeUP();
        QuestManager.Instance.OnQuestCompleted -= OnComplete;
        QuestManager.Instance.OnQuestCompleted += OnComplete;
        return this;
    }

    public void OnComplete(Quest quest)
    {
        if (quest != nowQuest) return;
        (ChangeOnQuest_Temp, timeOnQuest_Temp) = (0, 0);
        QuestManager.Instance.OnQuestCompleted -= OnComplete;
    }

    public void OnQuestChangeUP() => (timeOnQuest_Temp, ChangeOnQuest_Temp) = (TimeOnQuest, ChangeOnQuest);
}
