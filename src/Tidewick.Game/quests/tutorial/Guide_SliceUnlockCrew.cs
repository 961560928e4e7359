namespace Tidewick.Game;

/// <summary>
/// Opening the first new-crew notice tops the gems up to the crew member's price and points at the hire. The notice runs
/// out in time, so the hint stands aside and never holds up a click.
/// </summary>
public sealed class Guide_SliceUnlockCrew : Guide_SliceBase
{
    public const string GetCrewGuideKey = "GETZIBGUIDE";

    public bool hasOpenedIgn { get; private set; }

    /// <summary>Keeps the hint to the offer's dialog.</summary>
    public ShownWhileOpen? aside { get; init; }

    /// <summary>Where the offer's dialog is found.</summary>
    public required UIInGameNotificationList notices { get; init; }

    public void Instance_OnInGameNotificationOpened(InnGameNotice notice)
    {
        if (notice is not IGNNewCrew crew) return;
        TargerSdkSupervisorDemo.ins.AdjustEvent("Progress8_getZibGuide");
        Preferences.SetInt(GetCrewGuideKey, 1);
        if (!crew.IsNewCrew) return;

        var ledger = RES_Manager.Instance;
        var missing = (int)SkillManager.Instance.UnlockCrewMemberSkill.CostForNextLevelUp - (int)ledger.GetResourceAmount(RES_Type.Gems);
        ledger.GiveGems(missing, new("contentId_crewTutorial", "Tutorial First Crew", missing, RES_Type.Gems, RES_ChangeType.Earn,
            RES_ChangeReason.TutorialFirstCrew));
        Manager.SetTutorialRaycast(true);
        hasOpenedIgn = true;
        if (aside is not null) aside.Dialog = notices.items.Find(item => item.InGameNotification == notice)?.Dialog.Node;
        Enter();
    }

    public void Instance_OnSkillLevelChanged(Skill skill, LLevelV2Change change)
    {
        if (!skill.GetExtraInfo().IsCrew || skill.CurrentLevel < 1) return;
        if (!hasOpenedIgn) Manager.SetTutorialRaycast(true);
        Exit(false);
    }

    protected override void OnFirstFrame()
    {
        SkillManager.Instance.OnSkillLevelChanged += Instance_OnSkillLevelChanged;
        InnGameNoticeManager.Instance.OnInGameNotificationOpened += Instance_OnInGameNotificationOpened;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Run.Find<SkillManager>() is { } skills) skills.OnSkillLevelChanged -= Instance_OnSkillLevelChanged;
        if (Run.Find<InnGameNoticeManager>() is { } notices) notices.OnInGameNotificationOpened -= Instance_OnInGameNotificationOpened;
    }
}
