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

    // What is worth buying is at the end, under up to nine boats' worth of finished skills.
    void ShowNewestTier()
    {
        content.Require<VerticalLayout>().Rebuild();
        Node.Require<ScrollView>().VerticalPosition = 0;
    }
}
