namespace Tidewick.Game;

// STAND-IN: balances in memory, and the charging of levels.
/// <summary>The ledger: the one owner of every balance.</summary>
public sealed class RES_Manager : Component
{
    readonly Dictionary<RES_Type, BigInteger> balances = [];

    public static RES_Manager Instance => Run.Get<RES_Manager>();

    public event Action<RES_Type, BigInteger, BigInteger>? OnResourceChanged;

    public bool canGetCash { get; set; } = true;
    public BigInteger preCash { get; set; }
    public Vector3 cashPos => TxtObjPool_.Instance.UITextParent.Position;

    public void SetCashText(BigInteger totalAmount) { }

    public BigInteger GetResourceAmount(RES_Type type) => balances.GetValueOrDefault(type);

    public void GiveResource(RES_Type type, BigInteger amount, string label = "", bool setText = true)
    {
        if (amount > 0) Announce(type, amount, GetResourceAmount(type) + amount);
    }

    public bool TakeResource(RES_Type type, BigInteger amount)
    {
        if (amount > GetResourceAmount(type)) return false;
        if (amount > 0) Announce(type, amount, GetResourceAmount(type) - amount);
        return true;
    }

    public void SaveGems() { }

    public void SaveCash() { }

    protected override void OnCreate()
    {
        Run.Publish(this);
        BasisGameCatcher.OnFishCollected += fish => GiveResource(RES_Type.Cash, fish.GetValue(isAfk: false));
        SkillManager.Instance.OnSkillLevelChanged += (skill, change) =>
        {
            var type = skill.GetExtraInfo().PurchaseWith;
            if (change == LLevelV2Change.LevelUp) TakeResource(type, skill.CostForCurrentLevelUp);
            else if (change == LLevelV2Change.HardReset && type == RES_Type.Cash) TakeResource(type, GetResourceAmount(type));
        };
        ItemManager.Instance.OnItemLevelChanged += (item, _, _, _) => TakeResource(RES_Type.Gems, item.TotalGemsRequiredForCurrentLevel);
        Announce(RES_Type.Cash, 0, 0);
    }

    void Announce(RES_Type type, BigInteger amount, BigInteger total)
    {
        balances[type] = total;
        SkillManager.Instance.OnSkillCostResourceChanged(type, total);
        ItemManager.Instance.OnResourceChanged(type, total);
        OnResourceChanged?.Invoke(type, amount, total);
    }
}
