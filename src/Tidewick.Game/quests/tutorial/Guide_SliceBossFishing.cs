namespace Tidewick.Game;

/// <summary>
/// A word about bosses a little after the first one has turned up; it shows nothing of its own. Once due, the word waits for
/// the sea: sprung over a popup it took the popup's clicks, and over the map or the shop it spoke of a boss out of sight.
/// </summary>
public sealed class Guide_SliceBossFishing : Guide_SliceBase
{
    const float TalkAfterSeconds = 12;
    const int BossConversation = 3;

    bool due;

    public override void Setup()
    {
        if (CConversationHandler.Instance is { } talk) talk.OnConversationCompleted += Instance_OnConversationCompleted;
        BigBossSpawner.Instance.onBossSpawned += Instance_BossSpawned;
    }

    // Each spawn has its own wait, so a second boss within the first one's talk ends the step unheard.
    void Instance_BossSpawned() => this.After(TalkAfterSeconds, () => due = true);

    protected override void OnFrame()
    {
        if (!due || PopupsInteractionHandler.Instance.HasDialogActive() || MonitorManager.Instance.CoversTheSea) return;
        due = false;
        Manager.SetTutorialRaycast(true);
        if (CConversationHandler.Instance is not { isInConversation: false } talk)
        {
            Log.Warning("From TutorialSliceBossFishing: Conversation is already active from other script");
            Exit(false);
            return;
        }
        talk.TutorialBossFishing();
    }

    void Instance_OnConversationCompleted(int conversationID)
    {
        if (conversationID == BossConversation) Exit(false);
    }

    protected override void StopListening()
    {
        if (CConversationHandler.Instance is { } talk) talk.OnConversationCompleted -= Instance_OnConversationCompleted;
        if (Run.Find<BigBossSpawner>() is { } spawner) spawner.onBossSpawned -= Instance_BossSpawned;
    }
}
