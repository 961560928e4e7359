namespace Tidewick.Game;

/// <summary>
/// Rush time, bought in the shop: it pays at once the cash of a stretch of income, sends a wave over the sea, and moves every
/// running skill timer forward by its duration.
/// </summary>
public sealed class RushTimeHandler : Component
{
    public const string costStr = "5";
    const string Good = VuzuvudStoreAssets.BOOST_TIME_1_ITEM_ID;
    const float PayAfter = 0.5f, LabelDrop = 700, LabelScale = 2, Rise = 200, Sink = 100, Leg = 0.5f;

    int shownSeconds = -1;

    public required Skill rushTimeSkill { get; init; }

    /// <summary>It must swallow clicks: a boost bought while this one cools down takes the gems and starts nothing.</summary>
    public required Node buyBlocker { get; init; }

    public required Label timeLeft { get; init; }
    public required Label gemCost { get; init; }
    public required CustomImageEffect customImageEffect { get; init; }
    public required ITemplate<Label> cashGainedLabel { get; init; }
    public required Node mainHeader { get; init; }
    public required AudioSource rushtimeAudio { get; init; }

    /// <summary>Minutes of income that a rush pays.</summary>
    public float GetRushTimeDuration() =>
        SkillManager.Instance.GetCurrentTotalValueFor<Skills.RushTimeBonus>() * 60 + rushTimeSkill.Duration / 60f;

    protected override void OnCreate()
    {
        gemCost.Text = costStr;
        rushTimeSkill.OnSkillActivation += OnActivated;
        rushTimeSkill.OnSkillCooldownZero += HideBlocker;
        RES_Manager.StoreManager.OnGoodBalanceChanged += OnGoodBalanceChanged;
    }

    // The cooldown that the skill kept is left as it is; only the button is covered while it runs.
    protected override void OnFirstFrame() => buyBlocker.SetActive(MathF.Ceiling(rushTimeSkill.GetTotalSecondsLeftOnCooldown()) > 0);

    protected override void OnFrame() => BoostClock.Show(timeLeft, rushTimeSkill, ref shownSeconds);

    protected override void OnDestroy()
    {
        rushTimeSkill.OnSkillActivation -= OnActivated;
        rushTimeSkill.OnSkillCooldownZero -= HideBlocker;
        RES_Manager.StoreManager.OnGoodBalanceChanged -= OnGoodBalanceChanged;
    }

    void OnGoodBalanceChanged(string itemId, int balance, int added)
    {
        if (itemId == Good && added == 1) rushTimeSkill.Activate();
    }

    void HideBlocker(Skill skill) => buyBlocker.SetActive(false);

    void OnActivated(Skill skill)
    {
        RES_Manager.StoreManager.TakeItem(Good, 1);
        buyBlocker.SetActive(true);
        customImageEffect.Enabled = true;
        customImageEffect.AnimateMagnitude();
        rushtimeAudio.Play();
        this.RunAfterDelay(PayAfter, Pay);
    }

    void Pay()
    {
        var ledger = RES_Manager.Instance;
        var money = OfflineTime_Manager.Instance.CurrentGPM
            * (int)(SkillManager.Instance.GetCurrentTotalValueFor<Skills.AfkCollectedValueIncrease>() * GetRushTimeDuration());
        ledger.GiveResource(RES_Type.Cash, money);

        var label = cashGainedLabel.Instantiate(mainHeader);
        label.Showing(() => MoneyFormatter.SimpleToCashRepresentation(money, 3, false, true));
        var start = label.Node.AnchoredPosition - new Vector2(0, LabelDrop);
        (label.Node.AnchoredPosition, label.Node.LocalScale) = (start, Vector3.One * LabelScale);
        Tween.Sequence()
            .Append(label.TweenAnchoredY(start.Y + Rise, Leg).Ease(Ease.OutCirc))
            .Append(label.TweenFade(0, Leg).Ease(Ease.InCirc))
            .Join(label.TweenAnchoredY(start.Y + Rise - Sink, Leg).Ease(Ease.InCirc))
            .OnComplete(() => label.Node.Destroy())
            .Target(label.Node);
        SkillManager.Instance.FastForward(rushTimeSkill.Duration);
    }
}
