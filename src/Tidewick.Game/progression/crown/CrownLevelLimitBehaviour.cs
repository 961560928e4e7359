/*
 * Shows one milestone from two skills: the crown's level is compared with the reward skill's
 * MaxLevel, which serves as the level to reach. UpdateUi stores the reward and paints the marker,
 * and the button and OnEnable do nothing until it has run. A press is passed on to the
 * CrownSkillLimitManager that was assigned.
 */
namespace Tidewick.Game;

/// <summary>One crown milestone: the crown level at which its reward comes, lit once the crown has reached it.</summary>
public sealed class CrownLevelLimitBehaviour : Component
{
    public required Image background { get; init; }
    public required Image crownOutline { get; init; }
    public required Image bgEdge { get; init; }
    public required Image infoBadge { get; init; }
    public required Image infoI { get; init; }
    public required Node shine { get; init; }
    public required Node badgeHolder { get; init; }
    public required Label levelLabel { get; init; }
    public required Node rewardBannerHolder { get; init; }

    /// <summary>One banner to each reward, by its place in the list of rewards.</summary>
    public required IReadOnlyList<ITemplate<INodePart>> rewardBanner { get; init; }

    public required Color reachedColor { get; init; }
    public required Color reachedLabelColor { get; init; }
    public required Color crownReachedColor { get; init; }

    public Skill? crownRewardSkill { get; private set; }
    public CrownSkillLimitManager? CrownSkillLimitManagerInstance { get; set; }
    public int maxLevel { get; private set; }
    /// <summary>
    /// Read from the shine node, so it holds the result of the last UpdateUi and not the crown's
    /// level at this moment.
    /// </summary>
    public bool IsReached => shine.ActiveSelf;

    public void UpdateUi(Skill crownLevelSkill, Skill reward)
    {
        crownRewardSkill = reward;
        maxLevel = reward.MaxLevel;
        WriteLevel();
        // Reaching the level exactly counts: with a MaxLevel of 10, a crown at 9 is unlit and one
        // at 10 is lit.
        var reached = crownLevelSkill.CurrentLevel >= maxLevel;
        if (!reached)
        {
            levelLabel.Color = reachedColor;
            crownOutline.Color = new Color(0, 0, 0, 0.25f);
        }
        else
        {
            background.Color = reachedColor;
            levelLabel.Color = reachedLabelColor;
            crownOutline.Color = bgEdge.Color = infoBadge.Color = crownReachedColor;
            infoI.Color = reachedColor;
            // Completes a punch still running before starting another, so that repeated updates do
            // not build on a half-swollen badge.
            badgeHolder.KillTweens(complete: true);
            badgeHolder.PunchScale(new Vector3(0.5f), 0.6f, vibrato: 8, elasticity: 0.8f);
        }
        shine.SetActive(reached);
    }

    /// <summary>
    /// The index must lie within rewardBanner. Each call adds a banner and removes none, so it is
    /// meant to be called once for a marker.
    /// </summary>
    public void SetRewardBanner(int index) => rewardBanner[index].Instantiate(rewardBannerHolder);

    /// <summary>The marker's button.</summary>
    public void ButtonPeekLimit()
    {
        if (crownRewardSkill is not null) CrownSkillLimitManagerInstance?.PeekLimit(crownRewardSkill, Node);
    }

    protected override void OnEnable()
    {
        // Before the first UpdateUi maxLevel is still zero, so nothing is written; afterwards the
        // label is written again on each showing.
        if (crownRewardSkill is not null) WriteLevel();
    }

    protected override void OnDisable() => badgeHolder.KillTweens(complete: true);

    protected override void OnDestroy() => badgeHolder.KillTweens(complete: true);

    void WriteLevel() => levelLabel.Showing(() => new TextKey("skillTree_lev").Format(maxLevel));
}
