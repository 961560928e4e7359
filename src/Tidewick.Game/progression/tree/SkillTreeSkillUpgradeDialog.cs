/*
 * Runs one purchase card, from its appearance beside a tree node to its closing. Setup makes a
 * line for each effect of the skill and has Fill write every text. A click then goes through
 * TryLevelUp, which buys a level and calls Fill again. Setup comes first and once to a card, since
 * it adds lines without clearing the old ones.
 */
namespace Tidewick.Game;

/// <summary>The card that a tree node opens: the skill, what its next level adds, and the button that buys it with skill points.</summary>
public sealed class SkillTreeSkillUpgradeDialog : Component
{
    readonly List<Label> attributeLLabelist = [];

    public required Label levelLabel { get; init; }
    public required Label upgradeCostLabel { get; init; }
    public required Label titleLabel { get; init; }

    /// <summary>A line for each effect, made under <see cref="attributeLines"/>.</summary>
    public required ITemplate<Label> attributeLabel { get; init; }

    public required Node attributeLines { get; init; }

    public required KitButton button { get; init; }
    public required Node LevelLabelHolder { get; init; }

    /// <summary>The card's pointer, which stays on the node while the card moves towards the middle.</summary>
    public required Node edgeTransform { get; init; }

    public required SoundClip skillLvlup { get; init; }
    public required SoundClip whoosh { get; init; }

    public Skill? currentSkill { get; private set; }
    public IReadOnlyList<Label> Lines => attributeLLabelist;

    public void Setup(Skill skill)
    {
        currentSkill = skill;
        CardMotion.Appear(Node, edgeTransform);
        AudioManager.Instance.PlaySpecial(whoosh);
        titleLabel.Showing(skill.GetExtraInfo().TitleText);
        foreach (var _ in skill.SkillBehaviours) attributeLLabelist.Add(attributeLabel.Instantiate(attributeLines));
        Fill(skill);
    }

    /// <summary>
    /// The button's state, last set by Fill, is the gate: a card without a skill, or one whose
    /// button is off, does nothing.
    /// </summary>
    public void TryLevelUp()
    {
        if (currentSkill is null || !button.Interactable) return;
        currentSkill.LevelUp(LLevelV2Change.LevelUp, forced: false);
        AudioManager.Instance.PlaySpecial(skillLvlup);
        LevelLabelHolder.LocalScale = Vector3.One;
        // Ends a punch left over from a quick earlier purchase, so that two never pull at the
        // scale together.
        LevelLabelHolder.KillTweens(complete: true);
        LevelLabelHolder.PunchScale(new Vector3(0.3f), 0.3f, vibrato: 10, elasticity: 1);
        Fill(currentSkill);
    }

    public void Close() => CardMotion.Vanish(Node);

    protected override void OnCreate() => button.OnClick += TryLevelUp;

    protected override void OnDestroy()
    {
        Node.KillTweens();
        LevelLabelHolder.KillTweens();
    }

    /// <summary>
    /// Prices count from the level already held: at level 3 of 10 the card reads "3/10" and shows
    /// GetCostForLevelUp(3). At the maximum a fixed text replaces the price.
    /// </summary>
    void Fill(Skill skill)
    {
        levelLabel.Text = $"{skill.CurrentLevel}/{skill.MaxLevel}";
        var cost = $"<size=37>{skill.GetCostForLevelUp(skill.CurrentLevel)}</size>";
        if (skill.IsMaxLevel) upgradeCostLabel.Showing("ItemState_2");
        else upgradeCostLabel.Showing(() => cost);
        button.Interactable = skill.IsAvailableForLevelUp;
        var level = skill.CurrentLevel;
        // Effects and lines pair up by position, so the lines must exist before this runs. Each
        // line keeps the level read here, and a later level shows only after another Fill.
        foreach (var (effect, line) in skill.SkillBehaviours.Zip(attributeLLabelist)) line.Showing(() => EffectLine.Of(effect, level, ""));
    }
}
