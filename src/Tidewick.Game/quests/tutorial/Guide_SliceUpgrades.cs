namespace Tidewick.Game;

/// <summary>
/// The fourth step: at the first 15 in cash the upgrade button appears; a while later (or at once at 70) the upgrade
/// conversation plays, and then the overlay points at the button, with swiping off, until the first boat upgrade is bought.
/// </summary>
public sealed class Guide_SliceUpgrades : Guide_SliceBase
{
    const string DelayKey = "Guide_SliceUpgrades_delayTime";
    const int UpgradeConversation = 102;

    /// <summary>Seconds from the first trigger to the conversation: the first time, and in every later run.</summary>
    const float FirstDelay = 40, LaterDelay = 20;

    /// <summary>Seconds after a trigger before the next button works, and from the conversation's end to the overlay.</summary>
    const float NextDelay = 0.5f, OverlayDelay = 1;

    Action<MonitorManager.Screen, MonitorManager.Screen>? waitForMain;
    bool waitsForPopups;

    /// <summary>Null once the step has been destroyed, or when it is not in the scene.</summary>
    public static Guide_SliceUpgrades? instance => Run.Find<Guide_SliceUpgrades>() is { IsAlive: true } slice ? slice : null;

    /// <summary>The upgrade popup, whose opening hides the overlay and whose closing shows it again.</summary>
    public required UpgradedDlgTween dlg { get; init; }

    /// <summary>The cash that reveals the upgrade button and starts the wait, and the cash that cuts it short.</summary>
    public int firstCash { get; init; } = 15;
    public int urgentCash { get; init; } = 70;

    public bool hasdelayed { get; private set; }
    public bool isActivated { get; private set; }
    public float delayTime { get; private set; }

    public event Action? onEixt;

    static bool OwnsAnUpgrade => SkillManager.Instance.TierSkills.Any(tier => tier.Skills.Any(skill => skill.CurrentLevel > 0));

    public override void Restore(Guide_Manager manager, float delay) => manager.DelaySetUIActive(2, delay);

    public override void Setup()
    {
        if (OwnsAnUpgrade)
        {
            Exit();
            return;
        }
        if (CConversationHandler.Instance is { } conversations) conversations.OnConversationCompleted += Instance_OnConversationCompleted;
    }

    public void OnCashGet(BigInteger total)
    {
        // The firework lesson pays for no catch, so what comes in during it is time-away cash after a restart. This lesson
        // would raise its shade over that one's; it waits instead for the first catch that pays, after the fireworks.
        if (Guide_SliceFireWork.Instance is not null) return;
        if (total >= firstCash && !isActivated)
        {
            Activate();
            DelayInvoke(delayTime, ReadyToStartTutorial);
        }
        if (total >= urgentCash)
        {
            Activate();
            curRoutine?.Stop();
            ReadyToStartTutorial();
            RES_Manager.Instance.onCashGet -= OnCashGet;
        }
    }

    /// <summary>
    /// Starts the conversation once the player is back on the sea with no popup open: sprung over a popup, it would take
    /// the click meant for the popup's row.
    /// </summary>
    public void ReadyToStartTutorial()
    {
        var navigator = MonitorManager.Instance;
        if (navigator.NowIsThere(MonitorManager.Screen.Main))
        {
            waitsForPopups = PopupsInteractionHandler.Instance.HasDialogActive();
            if (!waitsForPopups) StartTutorial();
            return;
        }
        StopWaitingForMain();
        waitForMain = (to, _) =>
        {
            if (to != MonitorManager.Screen.Main) return;
            StopWaitingForMain();
            ReadyToStartTutorial();
        };
        navigator.OnScreenTransitionEnded += waitForMain;
    }

    public void StartTutorial()
    {
        TargerSdkSupervisorDemo.ins.AdjustEvent("Progress5_upgradeGuide");
        CConversationHandler.Instance?.TutorialUpgrades();
    }

    public void Instance_OnConversationCompleted(int id)
    {
        if (OwnsAnUpgrade)
        {
            Exit();
            return;
        }
        if (id == UpgradeConversation) DelayInvoke(OverlayDelay, Enter);
    }

    /// <summary>
    /// Shows the overlay once. The conversation may be asked for twice, and a quick purchase may already be ending the
    /// step: entering again then would leave swiping switched off for good.
    /// </summary>
    public override void Enter()
    {
        if (isEntering || isExiting) return;
        base.Enter();
        var circle = SlideCatch.Instance;
        circle.onSetSlideAble += DisableSlide;
        circle.setSlideAble = false;
        dlg.OnOpen += HideVsl;
        dlg.OnClose += ShowVsl;
    }

    public void OnLvUp(RES_Type type, BigInteger amount, BigInteger total)
    {
        if (!OwnsAnUpgrade) return;
        dlg.OnOpen -= HideVsl;
        dlg.OnClose -= ShowVsl;
        RES_Manager.Instance.OnResourceChanged -= OnLvUp;
        TargerSdkSupervisorDemo.ins.AdjustEvent("Tutorials_fristupgrade");
        Exit();
    }

    /// <summary>The overlay's own way out, once it has been up a moment.</summary>
    public void ClickNext()
    {
        if (hasdelayed) Exit();
    }

    public void ShowVsl() => visualHolder?.SetActive(true);

    public void HideVsl() => visualHolder?.SetActive(false);

    /// <summary>Whatever switches swiping on while the overlay is up, it goes off again.</summary>
    public void DisableSlide() => SlideCatch.Instance.setSlideAble = false;

    public override void Exited()
    {
        var ledger = RES_Manager.Instance;
        ledger.onCashGet -= OnCashGet;
        ledger.OnResourceChanged -= OnLvUp;
        dlg.OnOpen -= HideVsl;
        dlg.OnClose -= ShowVsl;
        var circle = SlideCatch.Instance;
        circle.onSetSlideAble -= DisableSlide;
        circle.setSlideAble = true;
        Manager.SetUIActive(2);
        base.Exited();
        onEixt?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Run.Publish(this);
    }

    protected override void OnFirstFrame()
    {
        var ledger = RES_Manager.Instance;
        ledger.OnResourceChanged += OnLvUp;
        ledger.onCashGet += OnCashGet;
        delayTime = Preferences.GetFloat(DelayKey, 0);
        if (delayTime < 1)
        {
            delayTime = FirstDelay;
            Preferences.SetFloat(DelayKey, LaterDelay);
        }
    }

    protected override void OnFrame()
    {
        if (!waitsForPopups || PopupsInteractionHandler.Instance.HasDialogActive()) return;
        waitsForPopups = false;
        ReadyToStartTutorial();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopWaitingForMain();
        if (CConversationHandler.Instance is { } conversations) conversations.OnConversationCompleted -= Instance_OnConversationCompleted;
        if (Run.Find<RES_Manager>() is { } ledger)
        {
            ledger.onCashGet -= OnCashGet;
            ledger.OnResourceChanged -= OnLvUp;
        }
    }

    void Activate()
    {
        isActivated = true;
        Manager.SetTutorialRaycast(true);
        this.After(NextDelay, () => hasdelayed = true);
        Manager.SetUIActive(2);
    }

    void StopWaitingForMain()
    {
        if (waitForMain is not null && Run.Find<MonitorManager>() is { } navigator) navigator.OnScreenTransitionEnded -= waitForMain;
        waitForMain = null;
    }
}
