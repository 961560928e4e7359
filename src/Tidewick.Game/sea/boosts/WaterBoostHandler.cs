namespace Tidewick.Game;

/// <summary>
/// What gold and heart fishing share: for the skill's duration every creature of the current depth is handed out as one
/// valuable kind, and the sea takes that kind's colour until a firework, a boss or a new depth gives it its own again. A step
/// deeper prices the kind again; the end gives the sea back.
/// </summary>
public abstract class WaterBoostHandler : Component
{
    const float ColourSeconds = 3;

    protected abstract Skill BoostSkill { get; }

    /// <summary>The kind that every creature of the depth becomes.</summary>
    protected abstract FishType ValuableKind { get; }

    protected abstract Color SeaColour { get; }

    /// <summary>What one creature of that kind is worth at the current depth.</summary>
    protected abstract BigInteger Value();

    /// <summary>Ends the boost at once.</summary>
    public void DisableGoldFishing() => BoostSkill.FastForward(BoostSkill.GetTotalSecondsLeftOnCooldown());

    protected static BigInteger BaseValueOf(FishType kind) => VuzuvudPoolManager.Instance.GetFishPrefab(kind)?.FishInfo.BaseValue.Value ?? 0;

    protected static BigInteger OrdinaryValueHere() =>
        VuzuvudPoolManager.Instance.GetFishPrefabAtCurrentDW()?.FishInfo.BaseValue.Value ?? 0;

    protected override void OnCreate()
    {
        BoostSkill.OnSkillActivation += OnActivated;
        BoostSkill.OnSkillDurationEnd += OnDurationEnd;
    }

    protected override void OnFirstFrame() => SkillManager.Instance.DeepWaterSkill.OnSkillLevelUp += OnDeeper;

    protected override void OnDestroy()
    {
        BoostSkill.OnSkillActivation -= OnActivated;
        BoostSkill.OnSkillDurationEnd -= OnDurationEnd;
        if (Run.Find<SkillManager>() is { } skills) skills.DeepWaterSkill.OnSkillLevelUp -= OnDeeper;
    }

    protected virtual void OnActivated(Skill skill)
    {
        ChangeColorrHandler.BoostModeColorStart(SeaColour, ColourSeconds);
        SetValue();
    }

    void SetValue() => VuzuvudPoolManager.Instance.SetOverrideCurrentDWFishType(ValuableKind, Value());

    void OnDeeper(Skill depth, LLevelV2Change change)
    {
        if (change == LLevelV2Change.LevelUp && BoostSkill.IsActivated) SetValue();
    }

    void OnDurationEnd(Skill skill)
    {
        ChangeColorrHandler.BoostModeColorEnd(ColourSeconds);
        VuzuvudPoolManager.Instance.SetOverrideCurrentDWFishType(null, 0);
    }
}
