namespace Tidewick.Game;

/// <summary>Keeps a balance for each kind of consumable. A feature registers its kinds with <see cref="AddConsumable"/>.</summary>
public sealed class CConsumableResManager : Component, ISaved
{
    const string BalanceKey = "KEY_CONSUMABLE_BALANCE";

    readonly List<BasisConsumable> consumables = [];
    Dictionary<string, int> consumableBalance = [];

    public static CConsumableResManager Instance => Run.Get<CConsumableResManager>();

    /// <summary>With what was really added, which at the cap is 0.</summary>
    public event Action<BasisConsumable, int>? OnConsumableGranted;

    public event Action<BasisConsumable, int>? OnConsumableConsumed;

    public void AddConsumable(BasisConsumable consumable)
    {
        if (!consumables.Contains(consumable)) consumables.Add(consumable);
    }

    /// <summary>By consumable id.</summary>
    public IReadOnlyDictionary<string, int> Balances => consumableBalance;

    public BasisConsumable? GetConsumable(string consumableId) => consumables.Find(consumable => consumable.Id == consumableId);

    public int GetAmount(BasisConsumable consumable) => consumableBalance.GetValueOrDefault(consumable.Id);

    public bool Has(BasisConsumable consumable) => GetAmount(consumable) > 0;

    public void Grant(BasisConsumable? consumable, int amount, RES_ChangeReason reason, bool overrideMaxLimit = false)
    {
        if (consumable is null) return;
        var balance = GetAmount(consumable);
        if (!overrideMaxLimit) amount = Math.Min(Math.Max(0, consumable.MaxAmount - balance), amount);
        consumableBalance[consumable.Id] = balance + amount;
        consumable.Grant(amount);
        OnConsumableGranted?.Invoke(consumable, amount);
    }

    /// <summary>An id that is not registered does nothing.</summary>
    public void Grant(string consumableId, int amount, RES_ChangeReason reason, bool overrideMaxLimit = false) =>
        Grant(consumables.Find(consumable => consumable.Id == consumableId), amount, reason, overrideMaxLimit);

    /// <summary>False if there is none. Asking for no more than there is is up to the caller.</summary>
    public bool Consume(BasisConsumable consumable, int amount, RES_ChangeReason reason)
    {
        if (!Has(consumable)) return false;
        consumableBalance[consumable.Id] -= amount;
        consumable.Consume(amount);
        OnConsumableConsumed?.Invoke(consumable, amount);
        return true;
    }

    /// <summary>Returns how many that was.</summary>
    public int ConsumeAll(BasisConsumable consumable, RES_ChangeReason reason) =>
        GetAmount(consumable) is var balance && Consume(consumable, balance, reason) ? balance : 0;

    /// <summary>Draws among all kinds, so it may well hit one that there is none of.</summary>
    public bool ConsumeRandom(RES_ChangeReason reason) => consumables.Count > 0 && Consume(Dice.Pick(consumables), 1, reason);

    public void Save() => EEEncryptedV2PlayerPrefs.SetString(BalanceKey, Stored.ToJson(consumableBalance));

    /// <summary>
    /// The timed save leaves a race's balances alone, as the other savers of the player's own state do: the balances
    /// saved at the join are those that the race gives back. A pause still writes them.
    /// </summary>
    void ISaved.Save()
    {
        if (Run.Find<FTournamentBV2Manager>() is not { IsInsideTournament: true }) Save();
    }

    /// <summary>If nothing readable was saved, the balances stay.</summary>
    public void Load() =>
        consumableBalance = Stored.FromJson<Dictionary<string, int>>(EEEncryptedV2PlayerPrefs.GetString(BalanceKey)) ?? consumableBalance;

    protected override void OnCreate()
    {
        Run.Publish(this);
        Load();
    }

    protected override void OnPause() => Save();
}
