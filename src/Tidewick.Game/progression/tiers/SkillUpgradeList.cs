namespace Tidewick.Game;

/// <summary>The boat page of the upgrade popup: the skills of every boat reached, and a last row that buys the next boat.</summary>
public sealed class SkillUpgradeList : UIListNormal
{
    public required ITemplate<UISkillTier_Item> SkillRow { get; init; }
    public required ITemplate<UIUnlockSkilllTierButton> UnlockRow { get; init; }

    static Skill Boat => SkillManager.Instance.TierSkill;

    public void UpdateList(int fromTierLevel, int currentSkillTierLevel)
    {
        foreach (var skill in TierRows.SkillsBetween(fromTierLevel, currentSkillTierLevel)) AddSkillToList(skill);
        AddUnlockButton();
    }

    public void OnTierUpgraded(Skill skill, LLevelV2Change change)
    {
        var isStepUp = TierRows.IsStepUp(skill, change);
        if (isStepUp) Remove(skill);
        else ClearList();
        UpdateList(isStepUp ? skill.CurrentLevel - 1 : 0, skill.CurrentLevel);
        ShowNewestTier();
    }

    public void AddSkillToList(Skill skill) => AddItem(skill, updateUi: true);

    public void AddUnlockButton() => AddItem(Boat, updateUi: true);

    public void ClearList() => Clear();

    public void Toggle() => Node.SetActive(!Node.ActiveSelf);

    protected override void OnFirstFrame()
    {
        TierRows.AssignTemplates(SkillRow, UnlockRow);
        Boat.OnSkillLevelUp += OnTierUpgraded;
        this.WhenDestroyed(() => Boat.OnSkillLevelUp -= OnTierUpgraded);
        UpdateList(0, Boat.CurrentLevel);
        ShowNewestTier();
    }

    // What is worth buying is at the end, under up to nine boats' worth of finished skills: the newest boat's first skill goes
    // to the top of the view, or as near it as the list allows, so that the cheapest buy of a first boat is not scrolled away.
    void ShowNewestTier()
    {
        content.Require<VerticalLayout>().Rebuild();
        var scroll = Node.Require<ScrollView>();
        var before = TierRows.SkillsBetween(0, Math.Max(0, Boat.CurrentLevel - 1)).Count();
        if (before >= instantiatedItems.Count)
        {
            scroll.VerticalPosition = 0;
            return;
        }
        var (list, view, row) = (content.WorldRect, scroll.Viewport.WorldRect, instantiatedItems[before].Node.WorldRect);
        var travel = list.Height - view.Height;
        scroll.VerticalPosition = travel <= 0 ? 1 : Math.Clamp(1 - (list.Max.Y - row.Max.Y) / travel, 0, 1);
    }
}
