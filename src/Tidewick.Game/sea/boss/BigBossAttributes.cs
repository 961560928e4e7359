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
        ShowDamage(damage, isCritical);
        hpBar.SetCurrent(totalDmgRecieved);
        Node.KillTweens(complete: true);
        if (IsCaught()) Succumb();
        else Flinch();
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

    static BigInteger RollDamage(bool isCritical, bool byFirework)
    {
        var factor = (isCritical ? Total<Skills.CriticalStrikeBossDamageMultiplier>() : 1) * Total<Skills.BossDamageModifier>();
        var damage = (BASE_DMG + (BigInteger)SkillManager.Instance.PrestigeSkill.CurrentLevelAsLong).MultiplyFloat(factor);
        damage = damage.MultiplyFloat(Dice.Range(0.9f, 1.1f));
        if (byFirework) damage *= new BigInteger(Total<Skills.FireworkBossDamageMultiplier>());
        return damage + damage.MultiplyFloat(Total<Skills.OctopusAndBossDamageModifier_25>() / 100);
    }

    static void Succumb()
    {
        BigBossSpawner.EndBossTime();
        DidudeVibration.BossFishCaughtHaptic();
        BigBossSpawner.Instance.onBossKill?.Invoke();
    }

    void Flinch()
    {
        AudioManager.Instance.FishJump();
        foreach (var sprite in spriteRenderers) sprite.TweenColor(Color.White, FlashSeconds).OnComplete(() => sprite.Color = startColor);
        this.PunchScale(new Vector3(0.1f, 0.1f, 0), FlashSeconds);
        DidudeVibration.BossFishSwipeHaptic();
    }

    void ShowDamage(BigInteger damage, bool isCritical)
    {
        var pool = TxtObjPool_.Instance.WorldTextPool;
        var text = pool.GetObject();
        (text.Color, text.FontSize) = (isCritical ? CriticalColor : Color.White, (isCritical ? CriticalTextSize : TextSize) * TxtObjPool_.WorldFontUnit);
        (text.Text, text.Align, text.Node.Position) = (damage.ToString(), Anchor.Centre, Node.Position with { Z = 0 });
        text.Node.SetActive(true);
        text.TweenMoveY(text.Node.Position.Y + 1, 0.5f);
        text.TweenColor(Color.White.WithAlpha(0), 0.7f).OnComplete(() => pool.ReturnObject(text.Inactive()));
    }
}
