namespace Tidewick.Game;

/// <summary>
/// The third step: a hint to drag through the fish, shown 2 s after the fishing step, until three catches by a drag. A
/// seasoned fisher is spared it. Nothing waits on it: a player who quits before it begins never sees it.
/// </summary>
public sealed class Guide_SliceSwiping : Guide_SliceBase
{
    public const string ExitTrigger = "exit";
    const float EnterDelay = 2;
    const int SeasonedCatches = 500;

    /// <summary>Counts the creatures collected; its lifetime level is the player's catch over all time.</summary>
    public required Skill collectedFishSkill { get; init; }

    /// <summary>The hand that drags across the sea.</summary>
    public Animator? swipeAnimator { get; init; }

    public int swipesToComplete { get; init; } = 3;
    public int swipes { get; private set; }

    public event Action? OnCompleted;

    public override void Setup()
    {
        if (Guide_SliceFishing.Instance is { } fishing) fishing.OnCompleted += Instance_OnCompleted;
    }

    public void Instance_OnCompleted()
    {
        SlideCatch.Instance.OnFishSwiped += SwipeCatcher_OnFishSwiped;
        Manager.SetTutorialRaycast(true);
        DelayInvoke(EnterDelay, DelayedEnter);
    }

    public void DelayedEnter()
    {
        TargerSdkSupervisorDemo.ins.AdjustEvent("Progress4_screenGuide");
        if (collectedFishSkill.LifetimeLevel >= SeasonedCatches)
        {
            Exit();
            return;
        }
        Enter();
        if (swipeAnimator is { } hand) hand.Enabled = true;
    }

    public override void Entered() { }

    public void SwipeCatcher_OnFishSwiped()
    {
        if (++swipes < swipesToComplete) return;
        curRoutine?.Stop();
        if (swipeAnimator is { Enabled: true } hand) hand.SetTrigger(ExitTrigger);
        Exit();
        SlideCatch.Instance.OnFishSwiped -= SwipeCatcher_OnFishSwiped;
    }

    public override void Exited() => OnCompleted?.Invoke();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Run.Find<SlideCatch>() is { } circle) circle.OnFishSwiped -= SwipeCatcher_OnFishSwiped;
        if (Guide_SliceFishing.Instance is { } fishing) fishing.OnCompleted -= Instance_OnCompleted;
    }
}
