/*
 * Blocks cash until the firework step completes, then lets it through and counts catches made by a
 * drag. Setup hooks Init to that step's OnCompleted, or calls it at once when the step is absent;
 * Init starts the counting and enters. Reaching the count starts the fishing conversation, whose
 * reported end calls Exit. Exited then raises OnCompleted, on which the swiping step waits.
 */
namespace Tidewick.Game;

/// <summary>
/// The second step: from the end of the fireworks, catches pay. The first catch by a drag plays the fishing conversation,
/// and its end reveals the cash display.
/// </summary>
public sealed class Guide_SliceFishing : Guide_SliceBase
{
    const int FishingConversation = 0;

    /// <summary>Null once the step has been destroyed, or when it is not in the scene.</summary>
    public static Guide_SliceFishing? Instance => Run.Find<Guide_SliceFishing>() is { IsAlive: true } slice ? slice : null;

    public int swipesToComplete { get; init; } = 1;
    public int swipes { get; private set; }

    public event Action? OnCompleted;

    public override void Restore(Guide_Manager manager, float delay)
    {
        manager.DelaySetUIActive(1, delay);
        MonitorManager.Instance.textAni = true;
        RES_Manager.Instance.canGetCash = true;
    }

    public override void Setup()
    {
        if (CConversationHandler.Instance is { } conversations) conversations.OnConversationCompleted += Instance_OnConversationCompleted;
        // Must come before Init: with no firework step, Init enters at once and sets this to true,
        // and a later false would leave cash blocked.
        RES_Manager.Instance.canGetCash = false;
        if (Guide_SliceFireWork.Instance is { } fireworks) fireworks.OnCompleted += Init;
        else Init();
    }

    public void Init()
    {
        SlideCatch.Instance.OnFishSwiped += SwipeCatcher_OnFishSwiped;
        Enter();
    }

    public override void Enter()
    {
        base.Enter();
        RES_Manager.Instance.canGetCash = true;
    }

    public override void Entered() { }

    public void SwipeCatcher_OnFishSwiped()
    {
        // The count rises before the test: with the default of 1, the first drag gives 1 < 1,
        // which is false, and goes on to the conversation.
        if (++swipes < swipesToComplete) return;
        CConversationHandler.Instance?.TutorialFishing();
        SlideCatch.Instance.OnFishSwiped -= SwipeCatcher_OnFishSwiped;
        TargerSdkSupervisorDemo.ins.AdjustEvent("Tutorials_fristslide");
    }

    public void Instance_OnConversationCompleted(int conversationID)
    {
        // The ends of conversations under other ids arrive here too and must not finish the step.
        if (conversationID == FishingConversation) Exit();
    }

    public override void Exited()
    {
        Manager.SetUIActive(1);
        MonitorManager.Instance.textAni = true;
        OnCompleted?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Run.Publish(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Run.Find<SlideCatch>() is { } circle) circle.OnFishSwiped -= SwipeCatcher_OnFishSwiped;
        if (CConversationHandler.Instance is { } conversations) conversations.OnConversationCompleted -= Instance_OnConversationCompleted;
        if (Guide_SliceFireWork.Instance is { } fireworks) fireworks.OnCompleted -= Init;
    }
}
