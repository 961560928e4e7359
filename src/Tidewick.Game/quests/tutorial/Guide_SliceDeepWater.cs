namespace Tidewick.Game;

/// <summary>The ninth step: the first time the map opens, the overlay explains going deeper.</summary>
public sealed class Guide_SliceDeepWater : Guide_SliceBase
{
    /// <summary>Seconds from the start of the move to the map until the overlay, and until its next button works.</summary>
    const float EnterDelay = 0.2f, NextDelay = 0.5f;

    /// <summary>Null once the step has been destroyed, or when it is not in the scene.</summary>
    public static Guide_SliceDeepWater? Instance => Run.Find<Guide_SliceDeepWater>() is { IsAlive: true } slice ? slice : null;

    public bool hasdelayed { get; private set; }

    public event Action? OnCompleted;

    public override void Entered() { }

    public void Instance_OnScreenTransitionStarted(MonitorManager.Screen to, MonitorManager.Screen from)
    {
        if (to != MonitorManager.Screen.Map) return;
        TargerSdkSupervisorDemo.ins.AdjustEvent("Progress9_mapGuide");
        MonitorManager.Instance.OnScreenTransitionStarted -= Instance_OnScreenTransitionStarted;
        this.After(EnterDelay, () =>
        {
            Enter();
            Manager.SetTutorialRaycast(true);
            this.After(NextDelay, () => hasdelayed = true);
        });
    }

    public void ClickNext()
    {
        if (hasdelayed) Exit();
    }

    public override void Exited() => OnCompleted?.Invoke();

    protected override void OnCreate()
    {
        base.OnCreate();
        Run.Publish(this);
    }

    protected override void OnFirstFrame() => MonitorManager.Instance.OnScreenTransitionStarted += Instance_OnScreenTransitionStarted;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Run.Find<MonitorManager>() is { } navigator) navigator.OnScreenTransitionStarted -= Instance_OnScreenTransitionStarted;
    }
}
