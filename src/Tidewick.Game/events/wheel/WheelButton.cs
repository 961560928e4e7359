namespace Tidewick.Game;

/// <summary>Labels a spin button by whether a free spin is left.</summary>
public sealed class WheelButton : Component
{
    public required Skill freeSpinSkill { get; init; }
    public required Label spinButtonLabel { get; init; }
    public required Button spinButton { get; init; }

    public void UpdateUI()
    {
        if (freeSpinSkill.CurrentLevel <= 0) spinButtonLabel.Showing("corona_advertising");
        else
        {
            spinButtonLabel.Showing("corona_start");
            spinButton.Interactable = true;
        }
    }

    /// <summary>Counts a sighting of the wheel with no free spin to offer.</summary>
    public void WheelBuriedPoint()
    {
        if (freeSpinSkill.CurrentLevel <= 0) TargerSdkSupervisorDemo.ins.AdjustEvent("Slot_shopWin_Appear");
    }

    // The label follows a change of language by itself, whichever of its texts it shows.
    protected override void OnCreate() => freeSpinSkill.OnSkillLevelUp += OnFreeSpins;

    protected override void OnDestroy() => freeSpinSkill.OnSkillLevelUp -= OnFreeSpins;

    void OnFreeSpins(Skill skill, LLevelV2Change change) => UpdateUI();
}
