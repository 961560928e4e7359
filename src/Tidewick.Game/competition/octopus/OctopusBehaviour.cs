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

    /// <summary>World units kept clear between the bar and the edges of the view or the header.</summary>
    const float BarMargin = 0.08f;

    /// <summary>The boss's hit points as decimal text.</summary>
    public BigIntWrapperHandle hp { get; } = new();

    /// <summary>They flash at a hit, and all return to the first one's colour.</summary>
    public IReadOnlyList<Sprite> spriteRenderers { get; set; } = [];

    public BigInteger hpMax { get; private set; }
    public BigInteger totalDmgRecieved { get; private set; }

    /// <summary>Heard at each hit it lives through, in turn.</summary>
    public IReadOnlyList<SoundClip> hitSounds { get; set; } = [];

    /// <summary>Heard as it is beaten.</summary>
    public SoundClip? defeatSound { get; set; }

    UIMeterBigInteger hpBar = null!;
    Color startColor;
    int hits;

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
            if (hitSounds.Count > 0) AudioManager.Instance.OneShooter(hitSounds[hits++ % hitSounds.Count]);
            return;
        }

        EndBossMode();
        Node.KillTweens(complete: true);
        AudioManager.Instance.OneShooter(defeatSound);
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

    // The bar rides with the octopus, but it is pulled back inside the view, under the header, wherever the octopus swims: as it
    // comes down from above the screen, and as it circles out to the sides.
    protected override void OnLateFrame()
    {
        var bar = hpBar.Node;
        bar.Angle = 0;
        bar.Position = Node.Position with { Z = bar.Position.Z };
        if (Run.Find<Camera>() is not { } camera || bar.Children is not [{ Children: [_, ..] } plate]) return;

        var drawn = plate.Children.Select(part => part.WorldRect).Aggregate(Union);
        var view = camera.Bounds.Inset(BarMargin);
        var ceiling = OctopusManager.instance.barCeiling is { } header ? header.WorldRect.Min.Y - BarMargin : view.Max.Y;
        bar.Position += new Vector3(Shift(drawn.Min.X, drawn.Max.X, view.Min.X, view.Max.X), Shift(drawn.Min.Y, drawn.Max.Y, view.Min.Y, ceiling), 0);
    }

    static Rect Union(Rect a, Rect b)
    {
        var min = Vector2.Min(a.Min, b.Min);
        return new(min, Vector2.Max(a.Max, b.Max) - min);
    }

    // How far to move the span from low to high to bring it between least and most.
    static float Shift(float low, float high, float least, float most) => low < least ? least - low : high > most ? most - high : 0;

    static void EndBossMode()
    {
        MonitorManager.Instance.GoToScreen(MonitorManager.Screen.Main);
        BigBossSpawner.EndBossTime();
        OctopusManager.instance.EndAction?.Invoke();
    }
}
