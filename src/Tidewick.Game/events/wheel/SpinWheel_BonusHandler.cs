namespace Tidewick.Game;

/// <summary>
/// Keeps the bonus notice in step with the bonus skill: made at the first activation, refreshed by every later one, and let go
/// when the bonus runs out, which also sets the factor back to 1.
/// </summary>
public sealed class SpinWheel_BonusHandler : Component
{
    public required Skill wheelBonusSkill { get; init; }

    public INoticeV2FishValueBonus? wheelBonusIGN { get; private set; }

    protected override void OnCreate() => InnGameNoticeManager.Instance.OnInGameNotificationCreated += OnNoticeCreated;

    protected override void OnFirstFrame()
    {
        wheelBonusSkill.OnSkillActivation += OnActivated;
        wheelBonusSkill.OnSkillDurationEnd += OnDurationEnd;
        // A race puts the skills back as they were when it ends; a bonus that ran out meanwhile was announced before that.
        FTournamentBV2Manager.Instance.isRace.Subscribe(racing =>
        {
            if (!racing && wheelBonusSkill.GetTotalSecondsLeftOnDuration() <= 0) OnDurationEnd(wheelBonusSkill);
        }).AddTo(this);
    }

    protected override void OnDestroy()
    {
        if (Run.Find<InnGameNoticeManager>() is { } notices) notices.OnInGameNotificationCreated -= OnNoticeCreated;
        wheelBonusSkill.OnSkillActivation -= OnActivated;
        wheelBonusSkill.OnSkillDurationEnd -= OnDurationEnd;
    }

    void OnNoticeCreated(UIInGameNotificationItem item, InnGameNotice notice)
    {
        if (notice is not INoticeV2FishValueBonus bonus) return;
        wheelBonusIGN = bonus;
        bonus.Refresh(wheelBonusSkill);
    }

    void OnActivated(Skill skill)
    {
        wheelBonusIGN ??= InnGameNoticeManager.Instance.Create(new INoticeV2FishValueBonus());
        wheelBonusIGN.Refresh(skill);
    }

    void OnDurationEnd(Skill skill)
    {
        wheelBonusIGN?.Refresh(skill);
        wheelBonusIGN = null;
        if (skill.CurrentLevel != 1) skill.SetCurrentLevel(1, LLevelV2Change.SoftReset);
    }
}
