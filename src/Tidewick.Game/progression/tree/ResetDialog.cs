/*
 * Sells a reset of the skill tree for gems. Open and each change of gems while the dialog is
 * enabled run UpdateUI, which sets the price and enables the button only if the gems suffice and
 * points have been spent. ResetSkills takes the payment, has SkillTreeManager do the reset and
 * refreshes the dialog.
 */
namespace Tidewick.Game;

/// <summary>Asks for gems to take the tree back to its roots, refunding every skill point that it took.</summary>
public sealed class ResetDialog : UpgradedDlgTween
{
    public required KitButton button { get; init; }
    public required PriceTag costLabel { get; init; }
    public required SoundClip resetSound { get; init; }

    /// <summary>Set by a refresh that finds a levelled tree skill; only a reset clears it.</summary>
    public bool hasSpentPoints { get; private set; }

    public int ResetSkillsCost => SkillTreeManager.Instance.ResetSkillsCost;

    public override void Open()
    {
        base.Open();
        UpdateUI();
    }

    public void ResetSkills()
    {
        // The order matters: gems are taken only once spent points are known, and a failed payment
        // ends the reset.
        if (!hasSpentPoints || !RES_Manager.Instance.TakeResource(RES_Type.Gems, ResetSkillsCost)) return;
        // Cleared before UpdateUI, whose |= can set the flag but not clear it.
        hasSpentPoints = false;
        SkillTreeManager.Instance.ResetSkills();
        AudioManager.Instance.PlaySpecial(resetSound);
        UpdateUI();
    }

    public void UpdateUI()
    {
        hasSpentPoints |= SkillTreeManager.Instance.SkillTreeSkills.Any(skill => skill.CurrentLevel > 0);
        button.Interactable = RES_Manager.Instance.GetResourceAmount(RES_Type.Gems) >= ResetSkillsCost && hasSpentPoints;
        costLabel.Amount.Text = $"{ResetSkillsCost}";
    }

    protected override void OnCreate() => button.OnClick += ResetSkills;

    protected override void OnEnable() => RES_Manager.Instance.OnResourceChanged += OnResourceChanged;

    protected override void OnDisable() => RES_Manager.Instance.OnResourceChanged -= OnResourceChanged;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Looks the ledger up instead of using Instance, so that nothing happens when none is
        // found. Removing a handler that OnDisable has already removed has no effect.
        if (Run.Find<RES_Manager>() is { } ledger) ledger.OnResourceChanged -= OnResourceChanged;
    }

    void OnResourceChanged(RES_Type type, BigInteger amount, BigInteger total)
    {
        if (type == RES_Type.Gems) UpdateUI();
    }
}
