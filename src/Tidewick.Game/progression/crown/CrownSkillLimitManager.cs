namespace Tidewick.Game;

/// <summary>The strip of crown milestones on the tree screen: a marker for each crown reward, and the card that a marker opens.</summary>
public sealed class CrownSkillLimitManager : Component
{
    readonly List<CrownLevelLimitBehaviour> crownLevelLimitBehaviourList = [];
    readonly List<LimitPeekDialog> limitPeekDialogList = [];

    /// <summary>Catches a click beside an open card. Closing the cards leaves it to whoever closes them.</summary>
    public required Node cancelDialog { get; init; }

    public required ITemplate<CrownLevelLimitBehaviour> markerTemplate { get; init; }
    public required ITemplate<LimitPeekDialog> cardTemplate { get; init; }

    /// <summary>Where the markers go; the strip's own node if none.</summary>
    public Node? markerParent { get; init; }

    /// <summary>Where open cards go, over the strip.</summary>
    public required Node cardParent { get; init; }

    public IReadOnlyList<CrownLevelLimitBehaviour> CrownLevelLimitBehaviourList => crownLevelLimitBehaviourList;
    public IReadOnlyList<LimitPeekDialog> OpenCards => limitPeekDialogList;
    public Skill? currentPeekSkill { get; private set; }

    public void SetAndUpdateLimits(Skill crownLevelSkill, IReadOnlyList<Skill> crownRewardSkills)
    {
        foreach (var (index, reward) in crownRewardSkills.Index())
        {
            if (index >= crownLevelLimitBehaviourList.Count)
            {
                var made = markerTemplate.Instantiate(markerParent ?? Node);
                crownLevelLimitBehaviourList.Add(made);
                made.SetRewardBanner(index);
            }
            var marker = crownLevelLimitBehaviourList[index];
            marker.CrownSkillLimitManagerInstance = this;
            marker.UpdateUi(crownLevelSkill, reward);
        }
    }

    /// <summary>A second click on the same marker closes its card.</summary>
    public void PeekLimit(Skill skill, Node t)
    {
        if (skill == currentPeekSkill)
        {
            ClosePeekDialogs();
            return;
        }
        if (limitPeekDialogList.Count > 0) ClosePeekDialogs();

        currentPeekSkill = skill;
        var card = cardTemplate.Instantiate(t);
        card.Node.SetParent(cardParent);
        card.Setup(skill);
        limitPeekDialogList.Add(card);
        cancelDialog.SetActive(true);
        cancelDialog.SetAsLastSibling();
        cardParent.SetAsLastSibling();
    }

    public void ClosePeekDialogs()
    {
        foreach (var card in limitPeekDialogList) card.Close();
        limitPeekDialogList.Clear();
        currentPeekSkill = null;
    }

    protected override void OnFirstFrame() => SkilltreeSkill.OnPeekSkill += OnTreeNodePeeked;

    protected override void OnDestroy() => SkilltreeSkill.OnPeekSkill -= OnTreeNodePeeked;

    void OnTreeNodePeeked(Skill skill, Node node) => ClosePeekDialogs();
}
