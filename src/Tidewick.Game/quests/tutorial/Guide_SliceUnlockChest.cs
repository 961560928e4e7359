/*
 * Two events lead to EnterItemTutorial: the end of a chest's opening, and a daily catch that holds
 * an item. It starts the items conversation and enters, or exits at once if it can't talk. The
 * conversation's end, recognised by its id, opens the upgrade dialog and exits. The listeners are
 * added on the first frame and removed on destruction.
 */
namespace Tidewick.Game;

/// <summary>
/// Explains items after the first chest has been opened, or the first daily catch has brought one, and then opens the
/// upgrade dialog on its items.
/// </summary>
public sealed class Guide_SliceUnlockChest : Guide_SliceBase
{
    const int ItemsConversation = 5;

    public bool isOpeningChest { get; private set; }
    public bool hasStarted { get; private set; }

    public void EnterItemTutorial()
    {
        Manager.SetTutorialRaycast(true);
        // The pattern fails for a missing handler as well as for a busy one, so past this block
        // there is a handler with no conversation running.
        if (CConversationHandler.Instance is not { isInConversation: false } talk)
        {
            Log.Warning("From TutorialSliceUnlockChest: Conversation is already active from other script");
            Exit(false);
            return;
        }
        talk.TutorialItemBoxtOpened();
        Enter();
    }

    public void Instance_OnDailyCatchCollectedAndShown(Daily_Gift2Content content)
    {
        // A catch shown while a chest is still opening is passed over, because the end of that
        // opening starts the tutorial itself.
        if (!content.HoldsAnItem || hasStarted || isOpeningChest) return;
        hasStarted = true;
        EnterItemTutorial();
    }

    /// <summary>
    /// Stays true until On_OnChestOpeningFinished, which holds the daily catch's route back in
    /// between.
    /// </summary>
    public void Instance_OnChestOpened(ItemChest chest, List<Item> items) => isOpeningChest = true;

    public void On_OnChestOpeningFinished()
    {
        isOpeningChest = false;
        EnterItemTutorial();
    }

    public void Instance_OnConversationCompleted(int conversationID)
    {
        if (conversationID != ItemsConversation) return;
        if (PopupsInteractionHandler.Instance.Node.Find(nameof(UpgradeDialogHolder))?.Get<UpgradeDialogHolder>() is { } upgrades)
        {
            upgrades.Tabs.SetTab(UpgradeDialogHolder.ItemsTab);
            upgrades.Open();
        }
        else Log.Warning("UpgradeDialogHolder not found by TutorialSliceUnlockChest");
        // Reached with or without the dialog, so a missing one costs only a warning and the step
        // still ends.
        Exit(false);
    }

    protected override void OnFirstFrame()
    {
        if (CConversationHandler.Instance is { } talk) talk.OnConversationCompleted += Instance_OnConversationCompleted;
        OpenChestVisualManager.Instance.OnChestOpeningFinished += On_OnChestOpeningFinished;
        CChestBoxManager.Instance.OnChestOpened += Instance_OnChestOpened;
        Daily_Gift2Manager.Instance.OnDailyCatchCollectedAndShown += Instance_OnDailyCatchCollectedAndShown;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (CConversationHandler.Instance is { } talk) talk.OnConversationCompleted -= Instance_OnConversationCompleted;
        // Looked up through Run.Find, so a manager that is no longer found is skipped.
        if (Run.Find<OpenChestVisualManager>() is { } visual) visual.OnChestOpeningFinished -= On_OnChestOpeningFinished;
        if (Run.Find<CChestBoxManager>() is { } chests) chests.OnChestOpened -= Instance_OnChestOpened;
        if (Run.Find<Daily_Gift2Manager>() is { } daily) daily.OnDailyCatchCollectedAndShown -= Instance_OnDailyCatchCollectedAndShown;
    }
}
