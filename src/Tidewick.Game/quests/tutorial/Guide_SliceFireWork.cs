namespace Tidewick.Game;

/// <summary>
/// The first step: two guided launches of the fireworks from their button. The stock is made three, the button fires even
/// when empty, and nothing that the volleys bring up pays. It ends when the second volley's last creature is out.
/// </summary>
public sealed class Guide_SliceFireWork : Guide_SliceBase
{
    public const string PulseClip = "btnFireWork";
    const string StepKey = "fireworkStep", StepMaxKey = "fireworkStepMax";
    const int GuidedStock = 3, TutorialVolleys = 3;

    /// <summary>Seconds without a press before the finger shows.</summary>
    const float FingerDelay = 5;

    Routine? delayShowFinger;

    /// <summary>Null once the step has been destroyed, or when it is not in the scene.</summary>
    public static Guide_SliceFireWork? Instance => Run.Find<Guide_SliceFireWork>() is { IsAlive: true } slice ? slice : null;

    /// <summary>Over the guided part of the overlay: shown, and taking the pointer, only while the button is to be pressed.</summary>
    public required CanvasGroup canvasGroup_trs { get; init; }

    /// <summary>Over the shade.</summary>
    public required CanvasGroup bgIma { get; init; }

    public required Node mask2 { get; init; }
    public required Node infBox2 { get; init; }
    public required Graphic bgImage2 { get; init; }

    /// <summary>The sparkle around the button while it waits for its press.</summary>
    public required Node fx { get; init; }

    /// <summary>Plays <see cref="PulseClip"/> on the firework button.</summary>
    public required Animator btnAni { get; init; }

    /// <summary>The presses guided so far.</summary>
    public int stemp { get; private set; }

    public event Action? OnCompleted;

    static BombFishingManager Fireworks => BombFishingManager.Instance;
    NewBombsTriggerButton Button => Fireworks.NewfireworkTriggerButton;

    public override void Setup()
    {
        var fireworks = Fireworks;
        (fireworks.step, fireworks.stepMax) = (0, TutorialVolleys);
        fireworks.GiveFireWork(GuidedStock - fireworks.GetFireWorkCount());
        Preferences.SetInt(StepKey, 0);
        Preferences.SetInt(StepMaxKey, TutorialVolleys);
        fireworks.onBomFinish += DelayShowFinger;
        SlideCatch.Instance.OnFishSwiped += ShowFinger;
        T1();
        Manager.SetTutorialRaycast(true);
        Button.clickBackFunction += ClickedOnFishingExperienceButton;
    }

    public void T1()
    {
        if ((CConversationHandler.Instance?.triggerButton ?? Button) is { } button) button.Node.SetActive(true);
        UseOverlay(infBox2, bgImage2);
        IsActive(true);
        isEntering = false;
        Enter();
        if (stemp == 0) TargerSdkSupervisorDemo.ins.AdjustEvent("Progress2_firstBombGuide");
    }

    public void IsActive(bool active)
    {
        (canvasGroup_trs.Alpha, canvasGroup_trs.Interactable, canvasGroup_trs.BlocksPointer) = (active ? 1 : 0, active, active);
        fx.SetActive(false);
        if (active)
        {
            btnAni.Enabled = true;
            btnAni.Play(PulseClip);
        }
        else
        {
            btnAni.Enabled = false;
            Button.Node.LocalScale = Vector3.One;
            // The pulse swells the button's face, not its badge.
            Button.Node.Find("Face")?.LocalScale = Vector3.One;
        }
    }

    public bool InTutortial() => IsAlive && !isExiting;

    public override void Enter()
    {
        base.Enter();
        Button.isInTrtorial = true;
        DelayShowFinger();
        btnAni.Enabled = true;
        btnAni.Play(PulseClip);
    }

    public void TutorialSlice_1_Enter() => IsActive(true);

    public void TutorialSlice_1_Exit() => IsActive(false);

    /// <summary>After the second guided volley.</summary>
    public void TutorialSlice_2_Enter()
    {
        TargerSdkSupervisorDemo.ins.AdjustEvent("Progress3_secBombGuide");
        bgIma.Alpha = 0;
        Fireworks.onBomFinish -= TutorialSlice_2_Enter;
        Exit();
    }

    public void TutorialSlice_2_Exit() { }

    /// <summary>Each accepted press of the firework button, which has launched its volley already.</summary>
    public void ClickedOnFishingExperienceButton()
    {
        IsActive(false);
        SlideCatch.Instance.OnFishSwiped -= ShowFinger;
        HideFinger();
        if (stemp == 0 && CConversationHandler.Instance is { } conversations)
        {
            conversations.OnConversationCompleted += dialogue;
            conversations.Node.SetActive(true);
            conversations.isInConversation = true;
            conversations.TutorialFirework();
        }
        else if (stemp == 1) Fireworks.onBomFinish += TutorialSlice_2_Enter;
        stemp++;
    }

    public void dialogue(int id)
    {
        if (id == 101) IsActive(true);
    }

    /// <summary>Starts the finger's wait afresh; a conversation holds it back until its end.</summary>
    public void DelayShowFinger()
    {
        delayShowFinger?.Stop();
        delayShowFinger = this.After(FingerDelay, () =>
        {
            if (CConversationHandler.Instance is { isInConversation: true } conversations)
            {
                conversations.OnConversationCompleted -= OnConversationCompleted;
                conversations.OnConversationCompleted += OnConversationCompleted;
            }
            else ShowFinger();
        });
    }

    public void ShowFinger() => Button.fingAni.SetActive(true);

    public void HideFinger()
    {
        delayShowFinger?.Stop();
        Button.fingAni.SetActive(false);
    }

    public void OnConversationCompleted(int id) => DelayShowFinger();

    public override void Exited()
    {
        HideFinger();
        Button.isInTrtorial = false;
        Fireworks.tutorialIsOver = true;
        Fireworks.onBomFinish -= DelayShowFinger;
        if (CConversationHandler.Instance is { } conversations) conversations.OnConversationCompleted -= OnConversationCompleted;
        Button.clickBackFunction -= ClickedOnFishingExperienceButton;
        OnCompleted?.Invoke();
        fx.Destroy();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Run.Publish(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Run.Find<BombFishingManager>() is { } fireworks)
        {
            fireworks.onBomFinish -= DelayShowFinger;
            fireworks.onBomFinish -= TutorialSlice_2_Enter;
        }
        if (Run.Find<SlideCatch>() is { } circle) circle.OnFishSwiped -= ShowFinger;
        if (CConversationHandler.Instance is { } conversations) conversations.OnConversationCompleted -= dialogue;
        if (Run.Find<Guide_Manager>() is { } manager) manager.SetTutorialRaycast(false);
    }
}
