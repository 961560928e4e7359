namespace Tidewick.Game;

/// <summary>
/// The villain's first visit: his boat sails up beside the player's once the first quest is claimed, and he has his say.
/// The step ends with what he says; his boat sails off on its own.
/// </summary>
public sealed class Guide_SliceBG : Guide_SliceBase
{
    const float TalkAfterSeconds = 1.2f;
    const int Arrival = 1, Farewell = 2;

    public required Quest n1QuestComplete { get; init; }
    public required ITemplate<BGGameMovementHandler> bGprefab { get; init; }

    /// <summary>Where the boat is put.</summary>
    public required Node sea { get; init; }

    public BGGameMovementHandler? bgInstance { get; private set; }

    public override void Setup()
    {
        n1QuestComplete.OnQuestClaimed += OnClaimed;
        if (CConversationHandler.Instance is { } talk) talk.OnConversationCompleted += OnConversationCompleted;
    }

    void OnClaimed(Quest quest)
    {
        bgInstance = VillainVisit.Arrive(bGprefab, sea);
        n1QuestComplete.OnQuestClaimed -= OnClaimed;
        MonitorManager.Instance.GoToScreen(MonitorManager.Screen.Tutorial);
        Manager.SetTutorialRaycast(true);
        CAM_Movement.Instance.BgIntroductionZoomStart();
        DelayInvoke(TalkAfterSeconds, () =>
        {
            if (CConversationHandler.Instance is not { isInConversation: false } talk)
            {
                Log.Warning("From TutorialSliceBG: Conversation is already active from other script");
                VillainVisit.Leave(bgInstance);
                Exit(false);
                return;
            }
            talk.TutorialBadGuyEnter();
        });
    }

    // Nothing asks for the farewell, so the arrival's end settles the step; a farewell still would.
    void OnConversationCompleted(int id)
    {
        if (id == Arrival)
        {
            VillainVisit.Leave(bgInstance);
            Exit(false);
        }
        else if (id == Farewell) Exit(false);
    }

    protected override void StopListening()
    {
        n1QuestComplete.OnQuestClaimed -= OnClaimed;
        if (CConversationHandler.Instance is { } talk) talk.OnConversationCompleted -= OnConversationCompleted;
    }
}
