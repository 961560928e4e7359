namespace Tidewick.Game;

/// <summary>
/// The fifth step: shoals burst out every few seconds and after every volley, and three conversations follow the cash,
/// at the first gain, at 300 and at 600. At its end the whole interface appears. While it lasts no floating pickup stays.
/// </summary>
public sealed class Guide_SliceCollectMoney : Guide_SliceBase
{
    /// <summary>Seconds from the upgrade step's end to this one, and between shoals.</summary>
    const float EnterDelay = 2, ShoalPeriod = 5;

    /// <summary>Seconds from this step's end until the whole interface is revealed.</summary>
    const float RevealDelay = 2;

    Action? enterAfterUpgrades;

    /// <summary>Null once the step has been destroyed, or when it is not in the scene.</summary>
    public static Guide_SliceCollectMoney? Instance => Run.Find<Guide_SliceCollectMoney>() is { IsAlive: true } slice ? slice : null;

    /// <summary>The same, by the name the lesson's own Part gives it.</summary>
    public static Guide_SliceCollectMoney? instance => Instance;

    /// <summary>Played at the first gain, at <see cref="secondCash"/> and at <see cref="lastCash"/>.</summary>
    public required ConversationStrings[] req300 { get; init; }
    public required ConversationStrings[] req600 { get; init; }
    public required ConversationStrings[] wel { get; init; }

    /// <summary>The conversation id under which all three are played.</summary>
    public required int id { get; init; }

    public int secondCash { get; init; } = 300;
    public int lastCash { get; init; } = 600;

    /// <summary>The last of the three played.</summary>
    public int step { get; private set; }

    /// <summary>The cash total seen last.</summary>
    public BigInteger cashAmount { get; private set; }

    public override void Restore(Guide_Manager manager, float delay)
    {
        MonitorManager.Instance.textAni = false;
        manager.DelaySetUIActive(delay);
    }

    public override void Setup()
    {
        BombFishingManager.Instance.onBomFinish += Manager.DelaySpawnShoal;
        enterAfterUpgrades = () => DelayInvoke(EnterDelay, Enter);
        if (Guide_SliceUpgrades.instance is { } upgrades) upgrades.onEixt += enterAfterUpgrades;
        else enterAfterUpgrades();
    }

    public override void Enter()
    {
        base.Enter();
        this.Repeat(ShoalPeriod, ShoalPeriod, () => ShoalSpawnerUtil.Instance.SpawnShoal());
    }

    public override void Exited()
    {
        base.Exited();
        MonitorManager.Instance.textAni = false;
        BombFishingManager.Instance.onBomFinish -= Manager.DelaySpawnShoal;
        MonitorManager.Instance.GoToScreen(MonitorManager.Screen.Main);
        Manager.DelaySetUIActive(RevealDelay);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Run.Publish(this);
    }

    // A conversation sprung over an open popup would take the click meant for it: the cash is looked at again once it has closed.
    protected override void OnFrame()
    {
        if (!isEntering || !MonitorManager.Instance.NowIsThere(MonitorManager.Screen.Main) || PopupsInteractionHandler.Instance.HasDialogActive()) return;
        var cash = RES_Manager.Instance.GetResourceAmount(RES_Type.Cash);
        if (cash <= cashAmount) return;
        cashAmount = cash;
        if (cash >= lastCash && step <= 2) Play(3, wel, OnWelcomed);
        else if (cash >= secondCash && step <= 1) Play(2, req600, OnReached300);
        else if (cash < secondCash && step <= 0) Play(1, req300, OnFirstCash);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Run.Find<BombFishingManager>() is { } fireworks && Run.Find<Guide_Manager>() is { } manager) fireworks.onBomFinish -= manager.DelaySpawnShoal;
        if (Guide_SliceUpgrades.instance is { } upgrades && enterAfterUpgrades is not null) upgrades.onEixt -= enterAfterUpgrades;
        if (CConversationHandler.Instance is { } conversations)
        {
            conversations.OnConversationCompleted -= OnFirstCash;
            conversations.OnConversationCompleted -= OnReached300;
            conversations.OnConversationCompleted -= OnWelcomed;
        }
    }

    // The handlers stay subscribed, and act on every end reported under this step's id.
    void Play(int next, ConversationStrings[] script, Action<int> completed)
    {
        step = next;
        if (CConversationHandler.Instance is not { } conversations) return;
        conversations.SartConversation(script, id);
        isEntering = false;
        conversations.OnConversationCompleted += completed;
    }

    void OnFirstCash(int ended)
    {
        if (ended == id) isEntering = true;
    }

    void OnReached300(int ended)
    {
        if (ended != id) return;
        isEntering = true;
        TargerSdkSupervisorDemo.ins.AdjustEvent("Tutorials_frist300coin");
    }

    void OnWelcomed(int ended)
    {
        if (ended != id) return;
        Exit();
        TargerSdkSupervisorDemo.ins.AdjustEvent("Tutorials_frist600coin");
    }
}
