/*
 * Fills a card with a skill's title and one text line per effect. Setup records the skill, starts
 * the card's appearance and makes the lines; Close only starts the vanishing motion, and OnDestroy
 * ends tweens still running on the node.
 */
namespace Tidewick.Game;

/// <summary>The card of a crown milestone: the reward's name and what it gives.</summary>
public sealed class LimitPeekDialog : Component
{
    readonly List<Label> attributeLLabelist = [];

    public required Label titleLabel { get; init; }

    /// <summary>A line for each effect, made under <see cref="attributeLines"/>.</summary>
    public required ITemplate<Label> attributeLabel { get; init; }

    public required Node attributeLines { get; init; }
    public required Node edgeTransform { get; init; }

    public Skill? currentSkill { get; private set; }
    public IReadOnlyList<Label> Lines => attributeLLabelist;

    public void Setup(Skill skill)
    {
        currentSkill = skill;
        CardMotion.Appear(Node, edgeTransform);
        titleLabel.Showing(skill.GetExtraInfo().TitleText);
        // Read once and captured by the lines below, so their text keeps the level the skill had
        // when the card was set up.
        var level = skill.CurrentLevel;
        foreach (var effect in skill.SkillBehaviours)
        {
            var line = attributeLabel.Instantiate(attributeLines).Showing(() => EffectLine.Of(effect, level, " "));
            attributeLLabelist.Add(line);
        }
    }

    public void Close() => CardMotion.Vanish(Node);

    protected override void OnDestroy() => Node.KillTweens();
}
