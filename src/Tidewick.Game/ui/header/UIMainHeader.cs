namespace Tidewick.Game;

/// <summary>Shows how far the cash has come towards the next depth, and offers gems behind the plus button.</summary>
public sealed class UIMainHeader : Component
{
    public required UIMeterBigInteger dwLvlProgressMeter { get; init; }
    public required Button btnGemBuy { get; init; }

    /// <summary>Where the icon of the current depth stands.</summary>
    public required Node dwLvlIconsHolder { get; init; }

    public void GemBuy()
    {
        PopupsInteractionHandler.Instance.GetDialog<NotEnoughGemsDialog>()?.OpenWithMissingGems();
        TargerSdkSupervisorDemo.ins.AdjustEvent("Main_GemAddBtnClick");
    }

    protected override void OnFirstFrame()
    {
        SkillManager.Instance.OnSkillLevelChanged += (skill, _) => FollowDepthPrice(skill);
        RES_Manager.Instance.OnResourceChanged += (type, _, total) =>
        {
            if (type == RES_Type.Cash) dwLvlProgressMeter.SetCurrent(total);
        };
        FollowDepthPrice(SkillManager.Instance.DeepWaterSkill);
        btnGemBuy.OnClick += GemBuy;
    }

    void FollowDepthPrice(Skill skill)
    {
        if (skill == SkillManager.Instance.DeepWaterSkill) dwLvlProgressMeter.SetMax(skill.CostForNextLevelUp);
    }
}
