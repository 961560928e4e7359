/*
 * Runs gold fishing from purchase to the end of its cooldown. A bought good raises the store
 * balance, which activates the skill; OnActivated then uses up the good, covers the buy button and
 * leaves the sea to the base class, which takes the creature's kind, colour and value from the
 * overrides here. The cover goes when the cooldown reaches zero.
 */
using System.Globalization;

namespace Tidewick.Game;

/// <summary>Gold fishing, bought in the shop: every creature of the current depth comes up as a gold one.</summary>
public sealed class GoldFishingHandler : WaterBoostHandler
{
    public const string costStr = "5";
    const string Good = VuzuvudStoreAssets.BOOST_GOLDFISH_ITEM_ID;
    const float ToTheSea = 0.5f;

    /// <summary>
    /// No real count of seconds is -1, so the clock's first visible frame always writes the label.
    /// </summary>
    int shownSeconds = -1;

    public static GoldFishingHandler Instance => Run.Get<GoldFishingHandler>();

    public required Skill goldFishingSkill { get; init; }

    /// <summary>It must swallow clicks: a boost bought while this one cools down takes the gems and starts nothing.</summary>
    public required Node buyBlocker { get; init; }

    public required Label timeLeft { get; init; }
    public required Label gemCost { get; init; }
    public required AudioSource audioSource { get; init; }

    /// <summary>How much more a gold creature is worth, and for how long.</summary>
    public required Label amountAndDurationLabel { get; init; }

    protected override Skill BoostSkill => goldFishingSkill;
    protected override FishType ValuableKind => FishType.Special0;
    protected override Color SeaColour => Palette.Gold;

    /// <summary>
    /// The cast drops any fraction of the bonus: a base of 10 and a bonus of 2.9 give 12, and Value
    /// then makes a creature worth 50 pay 600.
    /// </summary>
    public BigInteger GetGoldFishValueMultiplier() =>
        BaseValueOf(FishType.Special0) + (int)SkillManager.Instance.GetCurrentTotalValueFor<Skills.GoldFishBonus>();

    /// <summary>
    /// Whole minutes only, rounded down: 90 seconds give 1.
    /// </summary>
    public int GetGoldFishDurationInMinutes() => goldFishingSkill.Duration / 60;

    protected override BigInteger Value() => GetGoldFishValueMultiplier() * OrdinaryValueHere();

    protected override void OnCreate()
    {
        Run.Publish(this);
        gemCost.Text = costStr;
        base.OnCreate();
        goldFishingSkill.OnSkillCooldownZero += HideBlocker;
        RES_Manager.StoreManager.OnGoodBalanceChanged += OnGoodBalanceChanged;
        SkillManager.Instance.OnSkillAttributeValueChanged += OnAttributeChanged;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The skill may already be cooling down when the row appears. Rounding up, as the clock
        // does, keeps the button covered through the last part of a second.
        buyBlocker.SetActive(MathF.Ceiling(goldFishingSkill.GetTotalSecondsLeftOnCooldown()) > 0);
        ShowAmountAndDuration();
        this.WhenLanguageChanges(ShowAmountAndDuration);
    }

    protected override void OnFrame() => BoostClock.Show(timeLeft, goldFishingSkill, ref shownSeconds);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        goldFishingSkill.OnSkillCooldownZero -= HideBlocker;
        RES_Manager.StoreManager.OnGoodBalanceChanged -= OnGoodBalanceChanged;
        // The skill manager may be gone before this component, so it is looked up in a way that
        // allows for null.
        if (Run.Find<SkillManager>() is { } skills) skills.OnSkillAttributeValueChanged -= OnAttributeChanged;
    }

    protected override void OnActivated(Skill skill)
    {
        audioSource.Play();
        RES_Manager.StoreManager.TakeItem(Good, 1);
        buyBlocker.SetActive(true);
        base.OnActivated(skill);
        this.RunAfterDelay(ToTheSea, () => MonitorManager.Instance.GoToScreen(MonitorManager.Screen.Main));
    }

    void OnGoodBalanceChanged(string itemId, int balance, int added)
    {
        // Only a gain of exactly one starts the boost, so taking the good back in OnActivated does
        // not start it again.
        if (itemId == Good && added == 1) goldFishingSkill.Activate();
    }

    void HideBlocker(Skill skill) => buyBlocker.SetActive(false);

    void OnAttributeChanged(ISkillAttribute kind, float total)
    {
        if (kind is Skills.GoldFishBonus && IsCreated) ShowAmountAndDuration();
    }

    /// <summary>
    /// Translations must keep {0} for the multiplier and {1} for the minutes.
    /// </summary>
    void ShowAmountAndDuration() => amountAndDurationLabel.Text = string.Format(CultureInfo.InvariantCulture,
        CCharConverTool.ToTraditional("boost_gold_amount"), GetGoldFishValueMultiplier(), GetGoldFishDurationInMinutes());
}
