namespace Tidewick.Game;

/// <summary>
/// With the magic worms equipped, any level change of a tier skill may, by a roll, bring ordinary creatures twice as often for
/// ten seconds of the device's clock. The main spawner reads <see cref="IsBoostActive"/>.
/// </summary>
public sealed class SurfaceBoostHandler : Component
{
    public static SurfaceBoostHandler Instance => Run.Get<SurfaceBoostHandler>();

    public required Item magicWormsItem { get; init; }

    DateTime? activatedAt;

    public DateTime? lastActivated => activatedAt;

    public bool IsBoostActive => TimedBoost.IsActive(magicWormsItem, ref activatedAt);

    /// <summary>Every kind of change counts: levels bought or given, and resets too.</summary>
    public void Instance_OnSkillLevelChanged(Skill skill, LLevelV2Change levelChange)
    {
        if (magicWormsItem.IsEquipped && skill.IsTierSkill
            && QMWHelper.DidRollWithChance(ItemAndSkillValues.GetCurrentTotalValueFor<Skills.DoubleSurfaceFishChance>()))
            activatedAt = Clock.Now;
    }

    protected override void OnCreate() => Run.Publish(this);

    protected override void OnFirstFrame() => SkillManager.Instance.OnSkillLevelChanged += Instance_OnSkillLevelChanged;
}
