/*
 * Listens for skill changes from its first frame until it is destroyed, and celebrates only
 * level-ups of tier skills. Each celebration spawns particles, flashes the listed sprites and
 * punches the scale of one node. The two static switches turn off particles and tint separately,
 * while the bounce plays regardless.
 */
namespace Tidewick.Game;

/// <summary>Makes the boat flash, sparkle and bounce when one of its upgrades is bought.</summary>
public sealed class BOAT_UpgradeEffectElement : Component
{
    public static readonly Color UPGRADE_GLIMMER_COLOR = Color.White;

    // For the performance panel.
    public static bool tempParticleDisabler { get => Run.Slot<Switches>().NoParticles; set => Run.Slot<Switches>().NoParticles = value; }
    public static bool tempTintDisabler { get => Run.Slot<Switches>().NoTint; set => Run.Slot<Switches>().NoTint = value; }

    /// <summary>It must take itself away when it has played.</summary>
    public required ITemplate<Particles> upgradeParticleEffect { get; init; }

    public required Node transformToScale { get; init; }
    public required IReadOnlyList<Sprite> partsToHighlight { get; init; }
    public bool isParticleEmitting { get; init; } = true;

    protected override void OnFirstFrame() => SkillManager.Instance.OnSkillLevelChanged += Celebrate;

    /// <summary>
    /// The tweens are dropped without being completed, since their targets may be going away too.
    /// </summary>
    protected override void OnDestroy()
    {
        SkillManager.Instance.OnSkillLevelChanged -= Celebrate;
        transformToScale.KillTweens();
        foreach (var part in partsToHighlight) part.KillTweens();
    }

    void Celebrate(Skill skill, LLevelV2Change change)
    {
        if (change != LLevelV2Change.LevelUp || !skill.IsTierSkill) return;
        if (!tempParticleDisabler && isParticleEmitting) upgradeParticleEffect.Instantiate().Node.LocalEuler = new(180, 0, 0);
        if (!tempTintDisabler) Flash();
        // The running punch is finished first, so that quick purchases do not start from a
        // half-bounced scale and leave the boat misshapen.
        transformToScale.KillTweens(complete: true);
        transformToScale.PunchScale(new Vector3(0.05f, 0.05f, 0), 0.5f);
    }

    void Flash()
    {
        foreach (var part in partsToHighlight)
        {
            // The flash ends on the colour read in the next line. Without completing the last
            // flash, a colour caught halfway would become the resting one.
            part.KillTweens(complete: true);
            part.TweenColor(part.Color, 0.3f).From(UPGRADE_GLIMMER_COLOR);
        }
    }

    sealed class Switches
    {
        public bool NoParticles, NoTint;
    }
}
