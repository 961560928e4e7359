namespace Tidewick.Game;

// The steady income, and the charges for levels.
public sealed partial class RES_Manager
{
    float passiveGainCashTimer;

    /// <summary>Catches pay only while this is set. The tutorial sets it.</summary>
    public bool canGetCash { get; set; }

    /// <summary>What so many seconds of income are worth. Nothing is credited.</summary>
    public BigInteger GetRushTimeMoney(float seconds, out string text)
    {
        var skills = SkillManager.Instance;
        var minutes = seconds / 60 + skills.GetCurrentTotalValueFor<Skills.RushTimeBonus>() * 60;
        var money = OfflineTime_Manager.Instance.CurrentGPM * (int)(skills.GetCurrentTotalValueFor<Skills.AfkCollectedValueIncrease>() * minutes);
        text = money.ToMoney(includeDollarSign: true);
        return money;
    }

    /// <summary>Credits so many seconds of income, and says how much that was.</summary>
    public string GetMoneyTextForLottery(float seconds)
    {
        GiveResource(RES_Type.Cash, GetRushTimeMoney(seconds, out var text));
        return text;
    }

    protected override void OnFrame()
    {
        if (!QMWHelper.HasSecondsPassed(1, ref passiveGainCashTimer)) return;
        GiveResource(RES_Type.Cash, ValueModifier.GetTotalValueIncrease() * (int)SkillManager.Instance.GetCurrentTotalValueFor<Skills.PassiveCashGain>());
    }

    // What the tutorial's opening fireworks bring up is only for show.
    void StartCatchIncome()
    {
        if (Guide_SliceFireWork.Instance is { } fireworks) fireworks.OnCompleted += ListenForCatches;
        else ListenForCatches();
    }

    void ListenForCatches() => BasisGameCatcher.OnFishCollected += PayForCatch;

    // The counter is left to the value text, which adds the catch when it arrives there.
    void PayForCatch(VuzuvudBehaviour creature)
    {
        if (canGetCash) GiveResource(RES_Type.Cash, creature.GetValue(isAfk: false), setText: false);
    }

    // The level has changed already: the skill made sure beforehand that it could be paid for.
    void ChargeForSkill(Skill skill, LLevelV2Change change)
    {
        var currency = skill.GetExtraInfo().PurchaseWith;
        if (change == LLevelV2Change.LevelUp) TakeResource(currency, skill.CostForCurrentLevelUp);
        else if (change == LLevelV2Change.HardReset && currency == RES_Type.Cash) TakeResource(RES_Type.Cash, availableCash);
    }

    void ChargeForItem(Item item, LLevelV2Change change, int cardCost, int gemCost)
    {
        if (change == LLevelV2Change.LevelUp) TakeResource(RES_Type.Gems, item.TotalGemsRequiredForCurrentLevel);
    }
}
