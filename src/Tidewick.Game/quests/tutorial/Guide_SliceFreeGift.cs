/*
 * Listens to the skill's level-ups until one reaches the trigger level, then waits, returns to the
 * main screen, opens the chest and exits.
 */
namespace Tidewick.Game;

/// <summary>A chest given on reaching a depth, opened on the sea a moment after the arrival.</summary>
public sealed class Guide_SliceFreeGift : Guide_SliceBase
{
    const float OpenAfterSeconds = 3;

    public required Skill dwProgressskill { get; init; }
    public int atWhatLevelToTrigger { get; init; } = 2;
    public required ItemChest chestToRecieve { get; init; }

    public override void Setup() => dwProgressskill.OnSkillLevelUp += DwProgressskill_OnSkillLevelUp;

    protected override void StopListening() => dwProgressskill.OnSkillLevelUp -= DwProgressskill_OnSkillLevelUp;

    void DwProgressskill_OnSkillLevelUp(Skill skill, LLevelV2Change change)
    {
        // With the default of 2, level 1 is passed over, while a jump straight to 3 still counts.
        if (skill.CurrentLevel < atWhatLevelToTrigger) return;
        Manager.SetTutorialRaycast(true);
        // Dropped before the delay begins, so that another level-up within those 3 seconds can't
        // open a second chest.
        dwProgressskill.OnSkillLevelUp -= DwProgressskill_OnSkillLevelUp;
        DelayInvoke(OpenAfterSeconds, () =>
        {
            MonitorManager.Instance.GoToScreen(MonitorManager.Screen.Main);
            CChestBoxManager.Instance.OpenChest(chestToRecieve, "");
            Exit(false);
        });
    }
}
