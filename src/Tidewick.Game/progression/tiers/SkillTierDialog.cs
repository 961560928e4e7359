namespace Tidewick.Game;

/// <summary>The rows of <see cref="SkillUpgradeList"/> under a plain node, for a screen without a scrolling list.</summary>
public sealed class SkillTierDialog : Component
{
    UIListItem? unlockRow;

    public required Node ContentView { get; init; }
    public required ITemplate<UISkillTier_Item> SkillRow { get; init; }
    public required ITemplate<UIUnlockSkilllTierButton> UnlockRow { get; init; }

    static Skill Boat => SkillManager.Instance.TierSkill;

    protected override void OnFirstFrame()
    {
        Boat.OnSkillLevelUp += OnTierUpgraded;
        this.WhenDestroyed(() => Boat.OnSkillLevelUp -= OnTierUpgraded);
        AddRows(fromLevel: 0);
    }

    void OnTierUpgraded(Skill boat, LLevelV2Change change)
    {
        var isStepUp = TierRows.IsStepUp(boat, change);
        foreach (var row in ContentView.Children)
            if (!isStepUp || row == unlockRow?.Node) row.Inactive().Destroy();
        AddRows(isStepUp ? boat.CurrentLevel - 1 : 0);
    }

    void AddRows(int fromLevel)
    {
        foreach (var skill in TierRows.SkillsBetween(fromLevel, Boat.CurrentLevel)) AddRow(SkillRow, skill);
        unlockRow = AddRow(UnlockRow, Boat);
    }

    // Filled before it is enabled, so that it knows what to listen to.
    UIListItem AddRow(ITemplate<UIListItem> template, Skill skill)
    {
        var row = template.Build();
        row.OnUpdateUI(skill);
        ContentView.AddChild(row).Node.SetActive(true);
        return row;
    }
}
