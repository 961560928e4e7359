namespace Tidewick.Game;

/// <summary>A boss. Each fresh touch of a catch circle is a hit; it is caught when its hit points are gone, unless it gets away first.</summary>
public sealed class BigBossAttributes : VuzuvudBehaviour
{
    const int BASE_DMG = 10, HitsBeforeHelp = 10;
    const float FlashSeconds = 0.2f, TextSize = 6, CriticalTextSize = 8.4f;
    const string BossLesson = "bossfishing";
    static readonly Color CriticalColor = new(1, 0, 0);

    UIMeterBigInteger hpBar = null!;
    Color startColor;
    BigInteger totalDmgRecieved;
    int atkCount;

    public required BigInteger hp { get; init; }

    /// <summary>Hits taken since it came.</summary>
    public int Hits => atkCount;

    /// <summary>They flash at a hit, and all return to the first one's colour.</summary>
    public IReadOnlyList<Sprite> spriteRenderers { get; set; } = [];

    public override bool IsCaught() => totalDmgRecieved >= hp;

    /// <summary>Whole again, for a release.</summary>
    public void Reset()
    {
        totalDmgRecieved = 0;
        hpBar.Scaled(1).SetMax(hp);
        hpBar.SetCurrent(0);
    }

    public override void OnSwiped(CircleCatcher catcher)
    {
        // Two circles can enter in one step, and the fight must end only once.
        if (IsCaught()) return;

        var isCritical = Rolls<Skills.CriticalStrikeBossDamageChance>();
        var damage = RollDamage(isCritical, catcher is BombCatcher);
        totalDmgRecieved += damage;
        atkCount++;
        ShowDamage(Node.Position, damage, isCritical);
        hpBar.SetCurrent(totalDmgRecieved);
        Node.KillTweens(complete: true);
        if (IsCaught()) Succumb();
        else Flinch(this, spriteRenderers, startColor);
    }

    public override void OnOutOfScreen(NotifyOutOfScreen.OutOfScreenMethod outOfScreenMethod, NotifyOutOfScreen.ListenerMode listenerMode, Node gameObject)
    {
        // After a kill at the edge the camera closes in, and leaves the place of the leap outside.
        if (!IsSwimming) return;

        base.OnOutOfScreen(outOfScreenMethod, listenerMode, gameObject);
        BigBossSpawner.EndBossTime();
        BigBossSpawner.Instance.onBossRunAway?.Invoke();
        if (atkCount >= HitsBeforeHelp && MonitorManager.Instance.NowIsThere(MonitorManager.Screen.Main))
        {
            if (!Guide_Manager.Instance.completedSlices.Contains(BossLesson)) return;
            HelperV2Manager._Ins.OpenViewForType(panel_type.BOSS);
        }

        atkCount = 0;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        hpBar = Node.GetInChildren<UIMeterBigInteger>(includeInactive: true)!;
        startColor = spriteRenderers[0].Color;
        Reset();
    }

    protected override void OnLateFrame() => hpBar.Node.Angle = 0;

    /// <summary>
    /// One hit: 10 and the fishing experience, by the boss damage factor (twice over for a critical), by 0.9 to 1.1, by the firework's
    /// whole factor, then the octopus's whole hundreds of percent when it is the octopus, and the general percent last.
    /// </summary>
    public static BigInteger RollDamage(bool isCritical, bool byFirework, bool onOctopus = false)
    {
        var factor = (isCritical ? Total<Skills.CriticalStrikeBossDamageMultiplier>() : 1) * Total<Skills.BossDamageModifier>();
        var damage = (BASE_DMG + (BigInteger)SkillManager.Instance.PrestigeSkill.CurrentLevelAsLong).MultiplyFloat(factor);
        damage = damage.MultiplyFloat(Dice.Range(0.9f, 1.1f));
        if (byFirework) damage *= new BigInteger(Total<Skills.FireworkBossDamageMultiplier>());
        if (onOctopus) damage += damage * ((int)Total<Skills.OctopusDamageModifier_100>() / 100);
        return damage + damage.MultiplyFloat(Total<Skills.OctopusAndBossDamageModifier_25>() / 100);
    }

    /// <summary>A boss that lives through a hit: the jump sound, a white flash back to its colour, a shudder and a buzz.</summary>
    public static void Flinch(Component boss, IReadOnlyList<Sprite> sprites, Color startColor)
    {
        AudioManager.Instance.FishJump();
        foreach (var sprite in sprites) sprite.TweenColor(Color.White, FlashSeconds).OnComplete(() => sprite.Color = startColor);
        boss.PunchScale(new Vector3(0.1f, 0.1f, 0), FlashSeconds);
        DidudeVibration.BossFishSwipeHaptic();
    }

    /// <summary>The hit's damage rises from the boss and fades, red and larger for a critical.</summary>
    public static void ShowDamage(Vector3 at, BigInteger damage, bool isCritical)
    {
        var pool = TxtObjPool_.Instance.WorldTextPool;
        var text = pool.GetObject();
        (text.Color, text.FontSize) = (isCritical ? CriticalColor : Color.White, (isCritical ? CriticalTextSize : TextSize) * TxtObjPool_.WorldFontUnit);
        (text.Align, text.Node.Position) = (Anchor.Centre, at with { Z = 0 });
        var shown = damage.ToString();
        text.Showing(() => shown);
        text.Node.SetActive(true);
        text.TweenMoveY(text.Node.Position.Y + 1, 0.5f);
        text.TweenColor(Color.White.WithAlpha(0), 0.7f).OnComplete(() => pool.ReturnObject(text.Inactive()));
    }

    static void Succumb()
    {
        BigBossSpawner.EndBossTime();
        DidudeVibration.BossFishCaughtHaptic();
        BigBossSpawner.Instance.onBossKill?.Invoke();
    }
}
