namespace Tidewick.Game;

/// <summary>Labels a spin button by whether a free spin is left, in the current language.</summary>
public sealed class WheelButton : Component
{
    public required Skill freeSpinSkill { get; init; }
    public required Label spinButtonLabel { get; init; }
    public required Button spinButton { get; init; }

    public void UpdateUI()
    {
        if (freeSpinSkill.CurrentLevel <= 0) spinButtonLabel.Text = new TextKey("corona_advertising").Text;
        else
        {
            spinButtonLabel.Text = new TextKey("corona_start").Text;
            spinButton.Interactable = true;
        }
    }

    /// <summary>Counts a sighting of the wheel with no free spin to offer.</summary>
    public void WheelBuriedPoint()
    {
        if (freeSpinSkill.CurrentLevel <= 0) TargerSdkSupervisorDemo.ins.AdjustEvent("Slot_shopWin_Appear");
    }

    protected override void OnCreate()
    {
        freeSpinSkill.OnSkillLevelUp += OnFreeSpins;
        LANG_Manager.Instance.SubscribeLanguageChange().Subscribe(_ => UpdateUI()).AddTo(this);
    }

    protected override void OnDestroy() => freeSpinSkill.OnSkillLevelUp -= OnFreeSpins;

    void OnFreeSpins(Skill skill, LLevelV2Change change) => UpdateUI();
}
