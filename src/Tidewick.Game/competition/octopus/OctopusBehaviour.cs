namespace Tidewick.Game;

/// <summary>
/// The octopus boss. Each touch of a catch circle deals damage, shown as a rising number; when the damage reaches its hit points it
/// is beaten and the circle catches it. One that swims off keeps its damage for the next.
/// </summary>
public sealed class OctopusBehaviour : VuzuvudBehaviour
{
    /// <summary>Hit points of a first boss in a round of the hunt.</summary>
    public const int BaseHp = 800;

    public static readonly BigInteger BASE_DMG = 10;

    /// <summary>The boss's hit points as decimal text.</summary>
    public BigIntWrapperHandle hp { get; } = new();

    /// <summary>They flash at a hit, and all return to the first one's colour.</summary>
    public IReadOnlyList<Sprite> spriteRenderers { get; set; } = [];

    public BigInteger hpMax { get; private set; }
    public BigInteger totalDmgRecieved { get; private set; }

    UIMeterBigInteger hpBar = null!;
    Color startColor;

    /// <summary>Readies a released boss: its hit points by the round's strength, with the damage carried over already dealt.</summary>
    public void init(float hpMult, BigInteger lastTotalDmgRecieved)
    {
        totalDmgRecieved = lastTotalDmgRecieved;
        hpMax = new BigInteger(hpMult * BaseHp);
        hp.SetValue(hpMax.ToString());
        Log.Info($"生产章鱼，设置血量：{hpMult} || {hpMax} || {totalDmgRecieved} || {hp.Value}");
        hpBar.Node.LocalScale = Vector3.One;
        hpBar.SetMax(hpMax);
        hpBar.SetCurrent(totalDmgRecieved);
    }

    public override bool IsCaught() => totalDmgRecieved >= hpMax;

    public override void OnSwiped(CircleCatcher catcher)
    {
        // Two circles can touch it in one step, or a second before the first has collected it: it is beaten only once.
        if (IsCaught()) return;

        var isCritical = Rolls<Skills.CriticalStrikeBossDamageChance>();
        var damage = BigBossAttributes.RollDamage(isCritical, catcher is BombCatcher, onOctopus: true);
        totalDmgRecieved += damage;
        BigBossAttributes.ShowDamage(Node.Position, damage, isCritical);
        hpBar.SetCurrent(totalDmgRecieved);
        if (totalDmgRecieved < hp.Value)
        {
            Node.KillTweens(complete: true);
            BigBossAttributes.Flinch(this, spriteRenderers, startColor);
            return;
        }

        EndBossMode();
        Node.KillTweens(complete: true);
        DidudeVibration.BossFishCaughtHaptic();
        OctopusManager.instance.OctopusFishCaught();
    }

    public override void OnOutOfScreen(NotifyOutOfScreen.OutOfScreenMethod outOfScreenMethod, NotifyOutOfScreen.ListenerMode listenerMode, Node gameObject)
    {
        // A boss beaten at the edge leaps from outside the closing view: that is neither an escape nor a second end.
        if (!IsSwimming || IsCaught()) return;

        base.OnOutOfScreen(outOfScreenMethod, listenerMode, gameObject);
        EndBossMode();
        OctopusManager.instance.OctopusEscaped(totalDmgRecieved);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        hpBar = Node.GetInChildren<UIMeterBigInteger>(includeInactive: true)
            ?? throw new InvalidOperationException($"{Node.Name} has no bar of hit points");
    }

    protected override void OnFirstFrame()
    {
        startColor = spriteRenderers[0].Color;
        hpBar.SetMax(hp.Value);
    }

    protected override void OnLateFrame()
    {
        hpBar.Node.Angle = 0;
        hpBar.Node.Position = Node.Position with { Z = hpBar.Node.Position.Z };
    }

    static void EndBossMode()
    {
        MonitorManager.Instance.GoToScreen(MonitorManager.Screen.Main);
        BigBossSpawner.EndBossTime();
        OctopusManager.instance.EndAction?.Invoke();
    }
}
