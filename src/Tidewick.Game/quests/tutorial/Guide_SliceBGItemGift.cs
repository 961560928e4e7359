/*
 * Runs a tutorial step from a depth change to a chest. Setup arms two listeners: the depth change
 * brings the boat and, after a wait, starts the talk; the talk's end sends the boat off, grants
 * the chest and exits. If the talk can't start, the step still completes, but without the chest.
 */
namespace Tidewick.Game;

/// <summary>The villain's second visit, on reaching a depth: he has his say, and leaves a chest behind.</summary>
public sealed class Guide_SliceBGItemGift : Guide_SliceBase
{
    const float TalkAfterSeconds = 1.2f;
    const int Gift = 6;

    public required Skill dwProgressskill { get; init; }

    /// <summary>The visit comes on a change that leaves the depth at exactly this level.</summary>
    public int atWhatLevelToTrigger { get; init; } = 2;

    public required ITemplate<BGGameMovementHandler> bGprefab { get; init; }

    /// <summary>Where the boat is put.</summary>
    public required Node sea { get; init; }

    public BGGameMovementHandler? bgInstance { get; private set; }

    public override void Setup()
    {
        dwProgressskill.OnSkillLevelUp += OnDepthChanged;
        if (CConversationHandler.Instance is { } talk) talk.OnConversationCompleted += OnConversationCompleted;
    }

    void OnDepthChanged(Skill depth, LLevelV2Change change)
    {
        // A change that jumps past the level is ignored: with 2, going from 1 to 3 brings no
        // visit.
        if (depth.CurrentLevel != atWhatLevelToTrigger) return;
        bgInstance = VillainVisit.Arrive(bGprefab, sea);
        // Unhooked at once, so a later change at the same level can't bring a second boat.
        dwProgressskill.OnSkillLevelUp -= OnDepthChanged;
        MonitorManager.Instance.GoToScreen(MonitorManager.Screen.Tutorial);
        CAM_Movement.Instance.BgIntroductionZoomStart();
        DelayInvoke(TalkAfterSeconds, () =>
        {
            // Raised before the check because Exit lowers the count by one on either path.
            Manager.SetTutorialRaycast(true);
            if (CConversationHandler.Instance is not { isInConversation: false } talk)
            {
                Log.Warning("From TutorialSliceBGItemGift: Conversation is already active from other script");
                VillainVisit.Leave(bgInstance);
                Exit(false);
                return;
            }
            talk.TutorialBadGuyEnterItemGift();
        });
    }

    void OnConversationCompleted(int id)
    {
        if (id != Gift) return;
        VillainVisit.Leave(bgInstance);
        CChestBoxManager.Instance.RecieveChest();
        Exit(false);
    }

    protected override void StopListening()
    {
        // Runs on exit and again on destruction; removing an absent handler does nothing.
        dwProgressskill.OnSkillLevelUp -= OnDepthChanged;
        if (CConversationHandler.Instance is { } talk) talk.OnConversationCompleted -= OnConversationCompleted;
    }
}
