/*
 * Shows the crown's progress and manages the upgrade cards over the tree. Changes of resources and
 * of the crown level lead to UpdateUI or UpdateSkillPointLabel, which do nothing while the dialog
 * is hidden, so Open refreshes everything. A click on a node arrives through the event shared by
 * the nodes and opens, swaps or closes a card. The list of cards, currentPeekSkill and
 * cancelDialog change together, and ClosePeekDialogs resets all three.
 */
namespace Tidewick.Game;

/// <summary>
/// The crown dialog: the crown level, the experience towards the next one, the skill points, the milestones, and the tree,
/// whose nodes open an upgrade card when clicked.
/// </summary>
public sealed class UISkillTreeDialog : UpgradedDlgTween
{
    const float OpenDelaySeconds = 1;

    readonly List<SkillTreeSkillUpgradeDialog> skillTreeSkillUpgradeDialogList = [];
    /// <summary>
    /// Set at the first late frame, so that the hiding there happens only once.
    /// </summary>
    bool parked;

    public required Skill crownLevelSkill { get; init; }
    public required UIMeter crownExpMeter { get; init; }
    public required Label skillPointLabel { get; init; }
    public required Label crownLevelLabel { get; init; }
    public required Label crownLevelExpLabel { get; init; }

    /// <summary>Catches a click beside an open card.</summary>
    public required Node cancelDialog { get; init; }

    /// <summary>Open cards are put under it, over the tree.</summary>
    public required Node PeekDialogPositionReference { get; init; }

    public required ITemplate<SkillTreeSkillUpgradeDialog> upgradeDialogTemplate { get; init; }
    public required CrownSkillLimitManager crownSkillLimitManager { get; init; }

    public Skill? currentPeekSkill { get; private set; }
    public IReadOnlyList<SkillTreeSkillUpgradeDialog> OpenCards => skillTreeSkillUpgradeDialogList;

    public override void Open()
    {
        base.Open();
        // Must follow base.Open, because UpdateUI returns early on an inactive node.
        UpdateUI();
        Guide_SliceRoyalIntro.Instance?.OpenedCrownDialog();
    }

    public void DelayedOpen() => this.RunAfterDelay(OpenDelaySeconds, Open);

    public override void Close(bool destroyOnFinish)
    {
        base.Close(destroyOnFinish);
        crownSkillLimitManager.ClosePeekDialogs();
        ClosePeekDialogs();
    }

    public void ClosePeekDialogs()
    {
        foreach (var card in skillTreeSkillUpgradeDialogList) card.Close();
        skillTreeSkillUpgradeDialogList.Clear();
        cancelDialog.SetActive(false);
        // Forgetting the skill lets the next click on the same node open a card again instead of
        // counting as a second click.
        currentPeekSkill = null;
    }

    /// <summary>Only while open; an opening catches up.</summary>
    public void UpdateUI()
    {
        if (!Node.ActiveInHierarchy) return;
        crownLevelLabel.Text = $"{crownLevelSkill.CurrentLevel}";
        var exp = (int)RES_Manager.Instance.GetResourceAmount(RES_Type.CrownExp);
        var price = (int)crownLevelSkill.CostForNextLevelUp;
        crownLevelExpLabel.Text = $"{exp}/{price}";
        UpdateSkillPointLabel();
        crownExpMeter.SetMax(price);
        crownExpMeter.SetCurrent(exp);
    }

    public void UpdateSkillPointLabel()
    {
        if (!Node.ActiveInHierarchy) return;
        skillPointLabel.Text = $"{RES_Manager.Instance.GetResourceAmount(RES_Type.SkillPoints)}";
        // Points can arrive in quick succession; the running punch is finished before the next
        // begins, so that they don't add up.
        skillPointLabel.Node.KillTweens(complete: true);
        skillPointLabel.PunchScale(new Vector3(0.2f), 0.5f, vibrato: 10, elasticity: 1);
    }

    protected override void OnFirstFrame()
    {
        UpdateSkillPointLabel();
        RES_Manager.Instance.OnResourceChanged += OnResourceChanged;
        crownLevelSkill.OnSkillLevelUp += OnCrownLevelChanged;
        UpdateUI();
        SkilltreeSkill.OnPeekSkill += SkilltreeSkill_OnPeekSkill;
    }

    // Shown at the start without being opened, so that the tree is built: it goes away once everything on it has had its first frame.
    protected override void OnLateFrame()
    {
        if (parked) return;
        parked = true;
        // A dialog that was opened before this frame stays visible.
        if (!IsOpen) Node.SetActive(false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The ledger may already be gone when the run ends, so it is looked up with Find and
        // skipped if absent.
        if (Run.Find<RES_Manager>() is { } ledger) ledger.OnResourceChanged -= OnResourceChanged;
        crownLevelSkill.OnSkillLevelUp -= OnCrownLevelChanged;
        SkilltreeSkill.OnPeekSkill -= SkilltreeSkill_OnPeekSkill;
        skillPointLabel.Node.KillTweens(complete: true);
    }

    void OnResourceChanged(RES_Type type, BigInteger amount, BigInteger total)
    {
        // Experience refreshes the whole display, skill points included; a change of points alone
        // needs only its label.
        if (type == RES_Type.CrownExp) UpdateUI();
        else if (type == RES_Type.SkillPoints) UpdateSkillPointLabel();
    }

    /// <summary>
    /// A new crown level also changes the price of the next one, so the label and the meter's
    /// maximum are both read again.
    /// </summary>
    void OnCrownLevelChanged(Skill skill, LLevelV2Change change) => UpdateUI();

    /// <summary>
    /// Works as a toggle: clicking A opens its card, A again closes it, and B while A is open swaps
    /// the cards.
    /// </summary>
    void SkilltreeSkill_OnPeekSkill(Skill skill, Node t)
    {
        if (skill == currentPeekSkill)
        {
            ClosePeekDialogs();
            return;
        }
        // Has to come before the assignment below, since closing sets currentPeekSkill to null.
        if (skillTreeSkillUpgradeDialogList.Count > 0) ClosePeekDialogs();

        currentPeekSkill = skill;
        // Created at the clicked node to take its place, then moved under the reference so that it
        // lies over the tree.
        var card = upgradeDialogTemplate.Instantiate(t);
        card.Node.SetParent(PeekDialogPositionReference);
        card.Setup(skill);
        skillTreeSkillUpgradeDialogList.Add(card);
        cancelDialog.SetActive(true);
        // The order matters: the catcher goes above the tree, then the cards above the catcher.
        // The other way round, it would cover the card and take its clicks.
        cancelDialog.SetAsLastSibling();
        PeekDialogPositionReference.SetAsLastSibling();
    }
}
