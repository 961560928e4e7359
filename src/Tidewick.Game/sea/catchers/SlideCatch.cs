namespace Tidewick.Game;

/// <summary>The circle that follows the pointer and catches for as long as the button is down.</summary>
public sealed class SlideCatch : CircleCatcher
{
    const float DropsPerSecond = 50;

    bool isInMenu, slideAble = true;

    /// <summary>After each creature that this circle collects.</summary>
    public new event Action? OnFishSwiped;

    public event Action? ClickDownAction;
    public event Action? ClickUpAction;

    public static SlideCatch Instance => Run.Get<SlideCatch>();

    /// <summary>The area that alarms creatures.</summary>
    public required Node _warning { get; init; }

    public required Particles particleSplasher { get; init; }
    public required Body rb2D { get; init; }
    public required Trail trailRenderer { get; init; }

    /// <summary>Runs after each change of <see cref="setSlideAble"/>, and may change it back.</summary>
    public Action? onSetSlideAble { get; set; }

    /// <summary>Off while a conversation or the tutorial wants the pointer to itself.</summary>
    public bool setSlideAble
    {
        get => slideAble;
        set
        {
            if (value == slideAble) return;
            slideAble = value;
            onSetSlideAble?.Invoke();
            if (!value) MouseButtonUp();
        }
    }

    bool FollowsPointer => slideAble && !isInMenu && Input.PointerHeld && !PopupsInteractionHandler.Instance.HasDialogActive();

    public void SetWarning(bool value) => _warning.SetActive(value);

    public void MouseButtonDown()
    {
        // There at once, or the trail would streak over from where the last drag ended.
        if (FollowsPointer) rb2D.Position = Input.PointerWorld;
        SetEffects(true);
        trailRenderer.Clear();
        ClickDownAction?.Invoke();
    }

    public void MouseButtonUp()
    {
        SetEffects(false);
        ClickUpAction?.Invoke();
    }

    /// <summary>Starts the minute after which an idle player could be shown a hint; nothing hangs on it.</summary>
    public void StartFinger() => Streams.Timer(60).Subscribe().AddTo(this);

    protected override void OnCreate()
    {
        base.OnCreate();
        Run.Publish(this);
    }

    protected override void OnFirstFrame()
    {
        HideStir();
        MonitorManager.Instance.OnScreenTransitionStarted += OnScreenChanged;
    }

    protected override void OnDisable() => HideStir();

    protected override void UpdateData()
    {
        if (isInMenu) return;
        base.UpdateData();
        if (!slideAble) return;
        // A press on a control, a popup or a lesson's shade is meant for that, not for the sea beneath it; and a dialog that
        // opens under a held finger ends the drag, or the circle would catch on, unseen, where the finger rests.
        if (Input.PointerDown && !Input.IsOverInterface) MouseButtonDown();
        else if (col2D.Enabled && (Input.PointerUp || PopupsInteractionHandler.Instance.HasDialogActive())) MouseButtonUp();
    }

    protected override void OnPhysicsStep()
    {
        if (FollowsPointer) rb2D.MovePosition(Input.PointerWorld);
    }

    protected override void OnFishCaught(VuzuvudBehaviour fish)
    {
        base.OnFishCaught(fish);
        OnFishSwiped?.Invoke();
    }

    void OnScreenChanged(MonitorManager.Screen to, MonitorManager.Screen from)
    {
        isInMenu = to is not (MonitorManager.Screen.Main or MonitorManager.Screen.Tutorial or MonitorManager.Screen.Tournament);
        Node.SetActive(!isInMenu);
        if (isInMenu) SetEffects(false);
    }

    void SetEffects(bool on)
    {
        particleSplasher.Node.SetActive(on);
        SetWarning(on);
        col2D.Enabled = on;
        particleSplasher.Rate = on ? DropsPerSecond : 0;
    }

    void HideStir()
    {
        particleSplasher.Node.SetActive(false);
        SetWarning(false);
    }
}
