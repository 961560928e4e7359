namespace Tidewick.Game;

/// <summary>
/// A thing that floats down the sea. The first catch circle to touch it picks it up: its notice joins the side list,
/// and for a package, a gem chest or a little wheel the notice's dialog opens at once.
/// </summary>
public class StuffingWaterBase : Component, IHasSpawnSettings, IHasSpeed, INoticeV2OutOfScreen
{
    ISpawnSettings spawnSettings = null!;

    /// <summary>The splash left on the water where it was picked up.</summary>
    public required ITemplate<Particles> pickupSplash { get; init; }

    /// <summary>World units from its middle to its furthest edge.</summary>
    public float reach { get; init; } = 0.5f;

    public InnGameNotice? iGN { get; protected set; }

    /// <summary>Set by the first touch, so that two circles in one step pick it up once.</summary>
    public bool ishave { get; protected set; }

    public virtual float ActualSpeed => spawnSettings.GetSpeed();

    public virtual void SetSpawnSettings(ISpawnSettings settings) => spawnSettings = settings;

    public virtual ISpawnSettings GetSpawnSettings() => spawnSettings;

    public virtual void OnOutOfScreen(
        NotifyOutOfScreen.OutOfScreenMethod outOfScreenMethod, NotifyOutOfScreen.ListenerMode listenerMode, Node gameObject) => Node.Destroy();

    public virtual void OnSwiped()
    {
        iGN = spawnSettings.GetIGN();
        if (iGN is null) return;
        ishave = true;
        AudioManager.Instance.PickupStuffFromWater();
        Splash();
        InnGameNoticeManager.Instance.Create(iGN);
        OpenIGN();
    }

    /// <summary>Hands the notice over without a dialog, and takes the pickup away.</summary>
    public void CreateIGN()
    {
        if (iGN is not null) InnGameNoticeManager.Instance.Create(iGN);
        Node.SetActive(false);
    }

    protected override void OnEntered(Trigger other)
    {
        // Under the map or the shop a net or a volley may still touch it, but nobody sees the sea there: it drifts on for
        // the player to pick up, and no dialog opens over the screen to take a click meant for it.
        if (ishave || MonitorManager.Instance.CoversTheSea) return;
        ishave = true;
        OnSwiped();
    }

    protected void Splash() => pickupSplash.Instantiate(Node.Position, Node.Parent);

    void OpenIGN()
    {
        var notices = InnGameNoticeManager.Instance;
        switch (iGN!.Type)
        {
            case InnGameNotice.IN_GAME_NOTIFY.Turntable:
                notices.OpenFirstOccurrenceOfIGN<INotifyTurntableChest>();
                TargerSdkSupervisorDemo.ins.AdjustEvent("FloatWheel_wheelCollect");
                break;
            case InnGameNotice.IN_GAME_NOTIFY.GemChest:
                notices.OpenFirstOccurrenceOfIGN<INotifyGemChest>();
                break;
            case InnGameNotice.IN_GAME_NOTIFY.Package:
                notices.OpenFirstOccurrenceOfIGN<INotifyPackage>();
                break;
        }
        Node.Destroy();
    }
}
