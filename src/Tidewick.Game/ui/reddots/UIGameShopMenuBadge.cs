namespace Tidewick.Game;

/// <summary>Lights the shop button for a new offer or a free spin.</summary>
public sealed class UIGameShopMenuBadge() : MenuBadge(MonitorManager.Screen.Shop, buttonVibrato: 7, buttonElasticity: 0.7f)
{
    public static UIGameShopMenuBadge instance => Run.Get<UIGameShopMenuBadge>();

    /// <summary>A free spin of the wheel is news.</summary>
    public required Skill freeSpinSkill { get; init; }

    protected override void OnCreate()
    {
        Run.Publish(this);
        ZibspecialOfferManager.Instance.OnSpecialOfferAvailable += (_, isNew) => LightIf(isNew, "SpecialOfferAvailable");
    }

    protected override void OnFirstFrame()
    {
        freeSpinSkill.OnSkillLevelUp += (skill, _) => LightIf(skill.CurrentLevel > 0, "SkillLevelUp");
        Begin(lit: ZibspecialOfferManager.Instance.IsAnySpecialOfferActive);
    }

    void LightIf(bool isNews, string cause)
    {
        if (!isNews) return;
        DebugModel.ColorLog(Palette.Coral, cause);
        SomethingNewHasHappened = true;
    }
}
