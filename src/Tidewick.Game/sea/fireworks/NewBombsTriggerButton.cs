namespace Tidewick.Game;

/// <summary>
/// The firework button of the sea: it shows the stock, launches a volley, counts down its cooldown and, with nothing to launch,
/// opens the get-more card.
/// </summary>
public sealed class NewBombsTriggerButton : BasisFireworkButton
{
    public const string ButtonClip = "Torpedo_button";

    IDisposable? fingerTimer;

    /// <summary>The last one made.</summary>
    public static NewBombsTriggerButton? instance => Run.Find<NewBombsTriggerButton>();

    /// <summary>Plays <see cref="ButtonClip"/>: forwards into the empty look, backwards out of it.</summary>
    public required Animator notFireWorkAni { get; init; }

    public required Node fingAni { get; init; }

    /// <summary>Whether the button's animation may play; the tutorial sets it when it shows the interface.</summary>
    public bool notFireWorkAniPlayAble { get; set; } = true;

    /// <summary>Set by the first tutorial: a click launches even with nothing in stock.</summary>
    public bool isInTrtorial { get; set; }

    /// <summary>Run after each launch, while the first tutorial listens.</summary>
    public Action? clickBackFunction { get; set; }

    public float HideDelayTime { get; set; } = 2;

    /// <summary>Given by <see cref="OnQuestClaimedReward"/>, which nothing listens with.</summary>
    public BombConsumable? consumable { get; init; }

    public Skill? bonusFishingExperience { get; init; }

    public CanvasGroup group { get; private set; } = null!;
    public bool onQuestComplate { get; private set; }

    public static bool GetFireWorkUnlock() => true;

    public void Init(EVENTV2Content content, BombConsumable consumable)
    {
        (eventContent, fireworkConsumable) = (content, consumable);
        group = Node.Require<CanvasGroup>();
        UpdateUI();
    }

    public override void UpdateUI()
    {
        if (!Refresh()) return;
        if (isOnCooldown && HasRockets) CooldownLook();
        else if (!HasRockets)
        {
            EmptyLook();
            mainLabel.Text = "";
            Animate(ready: false);
        }
        else
        {
            ReadyLook();
            mainLabel.Text = "";
            Animate(ready: true);
        }
    }

    public override void ButtonPressed()
    {
        var ads = TargerSdkSupervisorDemo.ins;
        ads.AdjustEvent("Bomb_UseBtnClick");
        if (BombFishingManager.Instance.GetFireWorkCount() > 0 || isInTrtorial)
        {
            if (isOnCooldown) return;
            ads.AdjustEvent("Bomb_UseSuccess");
            BombFishingManager.Instance.UseFirework();
            clickBackFunction?.Invoke();
            SetButtonToCooldown();
            return;
        }
        ads.AdjustEvent("Bomb_NoBombWinAppear");
        ShowMoreFireWork();
    }

    public void ShowMoreFireWork() => OpenMoreFireworks();

    public void FingPlay()
    {
        fingAni.SetActive(true);
        fingerTimer?.Dispose();
        fingerTimer = Streams.Timer(HideDelayTime).Subscribe(_ => fingAni.SetActive(false)).AddTo(this);
    }

    /// <summary>
    /// A reward for the quest at index 5: a firework past the cap and a hundred levels of bonus experience. It is not
    /// subscribed to the quest chain.
    /// </summary>
    public void OnQuestClaimedReward(Skill questSkill, Quest claimed, Quest? next)
    {
        const int RewardQuest = 5, BonusLevels = 100;
        if (QuestManager.Instance.GetTaskIndex() != RewardQuest) return;
        CConsumableResManager.Instance.Grant(consumable, 1, RES_ChangeReason.ChallengeQuestGift, overrideMaxLimit: true);
        for (var level = 0; level < BonusLevels; level++) bonusFishingExperience?.LevelUpForFree();
    }

    public void ButtonActive(bool active)
    {
        (group.Alpha, group.Interactable, group.BlocksPointer) = (active ? 1 : 0, active, active);
        if (active) idleStarParticles.Play();
        else idleStarParticles.Stop();
    }

    protected override void OnFirstFrame()
    {
        onQuestComplate = true;
        MonitorManager.Instance.OnScreenTransitionStarted += OnScreenTransition;
    }

    protected override void OnDestroy()
    {
        if (Run.Find<MonitorManager>() is { } navigator) navigator.OnScreenTransitionStarted -= OnScreenTransition;
    }

    void OnScreenTransition(MonitorManager.Screen to, MonitorManager.Screen from) =>
        ButtonActive(to == MonitorManager.Screen.Main && onQuestComplate);

    // Forwards the face dims and the rockets tuck in; backwards it all comes back.
    void Animate(bool ready)
    {
        notFireWorkAni.Enabled = false;
        imageEdge.Color = ready ? colours.FireEdge : colours.EmptyEdge;
        notFireWorkAni.Speed = ready ? -1 : 1;
        foreach (var rocket in rockets) rocket.HideRock(ready);
        if (!notFireWorkAniPlayAble) return;
        notFireWorkAni.Enabled = true;
        notFireWorkAni.Play(ButtonClip);
    }
}
