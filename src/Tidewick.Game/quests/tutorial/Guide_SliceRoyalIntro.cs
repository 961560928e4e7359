namespace Tidewick.Game;

/// <summary>
/// The royal visitor's introduction, the first time the crown dialog opens. A player without a crown level is given the
/// experience for the first one. Any click afterwards puts the hint away.
/// </summary>
public sealed class Guide_SliceRoyalIntro : Guide_SliceBase
{
    const float ClickableAfterSeconds = 0.3f;
    const int Intro = 7, IntroWithGift = 8;

    /// <summary>Null when the step is not in the scene.</summary>
    public static Guide_SliceRoyalIntro? Instance => Run.Find<Guide_SliceRoyalIntro>() is { IsAlive: true } slice ? slice : null;

    public bool hasStarted { get; private set; }
    public bool isAlreadyLeveledUp { get; private set; }
    public bool hasWaited { get; private set; }
    public bool isExitingNow { get; private set; }

    /// <summary>The crown dialog calls this at each of its openings.</summary>
    public void OpenedCrownDialog()
    {
        if (hasStarted) return;
        hasStarted = true;
        Manager.SetTutorialRaycast(true);
        if (CConversationHandler.Instance is not { isInConversation: false } talk)
        {
            Log.Warning("From TutorialSliceRoyalIntro: Conversation is already active from other script");
            Exit(false);
            return;
        }
        isAlreadyLeveledUp = SkillTreeManager.Instance.CrownLevelSkill.CurrentLevel > 0;
        if (isAlreadyLeveledUp) talk.TutorialRoyalGuyIntro();
        else talk.TutorialRoyalGuyIntroGive();
    }

    protected override void OnFirstFrame()
    {
        if (CConversationHandler.Instance is { } talk) talk.OnConversationCompleted += OnConversationCompleted;
        Run.Publish(this);
    }

    protected override void OnFrame()
    {
        if (!hasWaited || isExitingNow || !Input.PointerDown) return;
        isExitingNow = true;
        Exit(false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (CConversationHandler.Instance is { } talk) talk.OnConversationCompleted -= OnConversationCompleted;
    }

    void OnConversationCompleted(int id)
    {
        if (id is not (Intro or IntroWithGift)) return;
        if (!isAlreadyLeveledUp)
        {
            var crown = SkillTreeManager.Instance.CrownLevelSkill;
            var gift = (int)crown.CostForNextLevelUp - (int)RES_Manager.Instance.GetResourceAmount(RES_Type.CrownExp);
            RES_Manager.Instance.GiveCrownExp(gift, new("TutorialCrownExpIntro", "TutorialCrownExpIntro", gift, RES_Type.CrownExp,
                RES_ChangeType.Earn, RES_ChangeReason.TutorialCrownExpIntro));
        }
        Enter();
        DelayInvoke(ClickableAfterSeconds, () => hasWaited = true);
    }
}
