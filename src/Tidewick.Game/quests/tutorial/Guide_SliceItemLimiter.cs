namespace Tidewick.Game;

/// <summary>Keeps the chest holder of the sea's screen out of sight until the player reaches a depth.</summary>
public sealed class Guide_SliceItemLimiter : Guide_SliceBase
{
    public required Skill dwProgressskill { get; init; }
    public int atWhatLevelToTrigger { get; init; } = 2;

    public override void Setup()
    {
        dwProgressskill.OnSkillLevelUp += DwProgressskill_OnSkillLevelUp;
        SeaportBoxHolderReferencer.Instance.Node.SetActive(false);
    }

    protected override void StopListening() => dwProgressskill.OnSkillLevelUp -= DwProgressskill_OnSkillLevelUp;

    void DwProgressskill_OnSkillLevelUp(Skill skill, LLevelV2Change change)
    {
        if (skill.CurrentLevel < atWhatLevelToTrigger) return;
        dwProgressskill.OnSkillLevelUp -= DwProgressskill_OnSkillLevelUp;
        SeaportBoxHolderReferencer.Instance.Node.SetActive(true);
        Exit(false);
    }
}
