using System.Collections.Immutable;

namespace Tidewick.Game;

/// <summary>The ledger: the one owner of every balance. This file gives, takes, announces and saves.</summary>
public sealed partial class RES_Manager : Component, ISaved
{
    const string Gem = VuzuvudStoreAssets.CURRENCY_ITEM_ID;
    const string CashKey = "KEY_CASH_VALUE", StartingKey = "KEY_HAS_RECEIVED_STARTING";
    const int CashDecimals = 3;

    // The balances that are plain counts, in the order they are loaded.
    static readonly ImmutableArray<(RES_Type Type, string Key)> CounterKeys =
    [
        (RES_Type.SkillPoints, "KEY_SKILLPOINT_VALUE"), (RES_Type.CrownExp, "KEY_CROWNEXP_VALUE"), (RES_Type.Map, "KEY_MAP_VALUE"),
        (RES_Type.Bait, "KEY_OCTOPUSBAIT_VALUE"), (RES_Type.Raffle, "KEY_RaffleCount_VALUE"), (RES_Type.Ticket, "KEY_TicketCount_VALUE"),
    ];

    readonly Dictionary<RES_Type, int> counters = CounterKeys.ToDictionary(counter => counter.Type, _ => 0);
    BigInteger availableCash;
    bool hasReceivedStartingResources;

    public static RES_Manager Instance => Run.Get<RES_Manager>();

    /// <summary>
    /// After every change, with its size and the new balance. The size is positive for a take too, so compare balances for the
    /// direction. A change of gems is announced twice: first by the store, with its sign.
    /// </summary>
    public event Action<RES_Type, BigInteger, BigInteger>? OnResourceChanged;

    /// <summary>Called with the new balance after every give of cash, even of none.</summary>
    public Action<BigInteger>? onCashGet { get; set; }

    public required Skill freeSpinSkill { get; init; }
    public required Label cash { get; init; }
    public required Label cashPostfix { get; init; }
    public required Label gems { get; init; }

    /// <summary>For testing: paid at every launch.</summary>
    public int startingGems { get; init; }

    /// <summary>The cash on show. It trails the balance while the values of catches are still flying to the counter.</summary>
    public BigInteger preCash { get; set; }

    /// <summary>Where value texts fly to, in the world.</summary>
    public Vector3 cashPos => cash.Node.Position;

    /// <summary>The store is ready.</summary>
    public bool IsInitialized { get; private set; }

    public BigInteger GetResourceAmount(RES_Type type) => type switch
    {
        RES_Type.Cash => availableCash,
        RES_Type.Gems => StoreManager.GetItemBalance(Gem),
        RES_Type.Bomb => BombFishingManager.Instance.GetFireWorkCount(),
        RES_Type.Wheel => GetFreeSpinAmount(),
        _ => counters.GetValueOrDefault(type),
    };

    /// <summary>A negative amount does nothing. The label is ignored; without <paramref name="setText"/> the cash counter is left as it is.</summary>
    public void GiveResource(RES_Type type, BigInteger amount, string label = "", bool setText = true)
    {
        if (amount < 0) return;
        switch (type)
        {
            case RES_Type.Cash:
                availableCash += amount;
                onCashGet?.Invoke(availableCash);
                break;
            case RES_Type.Gems:
                StoreManager.GiveItem(Gem, Count(amount));
                break;
            case RES_Type.Bomb:
                BombFishingManager.Instance.GiveFireWork(Count(amount));
                break;
            case RES_Type.Wheel:
                for (var spins = Count(amount); spins > 0; spins--) GiveSpin();
                break;
            case RES_Type.CashForTime:
                GiveResource(RES_Type.Cash, GetRushTimeMoney((float)amount, out _));
                break;
            case var _ when counters.TryGetValue(type, out var count):
                counters[type] = Count(count + amount);
                break;
        }
        if (amount > 0) NotifyResourceChanged(type, amount, GetResourceAmount(type), setText);
    }

    /// <summary>False, and no change, if the balance does not cover it. Fireworks and spins are used up by their own features.</summary>
    public bool TakeResource(RES_Type type, BigInteger amount)
    {
        if (amount <= 0) return true;
        var remainder = GetResourceAmount(type) - amount;
        if (remainder < 0) return false;

        if (type == RES_Type.Cash) availableCash = remainder;
        else if (type == RES_Type.Gems) StoreManager.TakeItem(Gem, (int)amount);
        else if (counters.ContainsKey(type)) counters[type] = (int)remainder;
        NotifyResourceChanged(type, amount, GetResourceAmount(type), setText: true);
        return true;
    }

    public void GiveGems(BigInteger amount, RES_ChangeData? changeData) => GiveResource(RES_Type.Gems, amount);

    public void GiveSkillPoints(int amount, RES_ChangeData? changeData) => GiveResource(RES_Type.SkillPoints, amount);

    public void GiveCrownExp(int amount, RES_ChangeData? changeData) => GiveResource(RES_Type.CrownExp, amount);

    public bool TakeGems(int amount, RES_ChangeData? changeData) => TakeResource(RES_Type.Gems, amount);

    /// <summary>Sees to it that there is a free spin. Spins that were saved up stay.</summary>
    public void GiveFreeSpin() => freeSpinSkill.SetCurrentLevel(Math.Max(1, GetFreeSpinAmount()), LLevelV2Change.Initialization);

    /// <summary>One more free spin.</summary>
    public void GiveSpin() => freeSpinSkill.TryLevelUp();

    public int GetFreeSpinAmount() => freeSpinSkill.CurrentLevel;

    public bool HasEnoughCash(Skill skill) => availableCash >= skill.CostForCurrentLevelUp;

    public void UnlockCrew(string skillId)
    {
        if (SkillManager.Instance.GetsSkillByID(skillId) is { } member)
            PurchaseCrewMemberHandler.Instance.GetCrewMember(member, RES_ChangeReason.PurchaseSpecialOffer, 0);
    }

    public void SetCashText(BigInteger total)
    {
        MoneyFormatter.GetMainCashFormat(total, CashDecimals, out var value, out var postfix);
        (cash.Text, cashPostfix.Text) = ("$" + value, postfix ?? "");
    }

    /// <summary>A race is run on cash of its own, which must not replace the player's.</summary>
    public void Save()
    {
        if (!FTournamentBV2Manager.Instance.IsInsideTournament) SaveCash();
    }

    /// <summary>Writes the cash and the counters.</summary>
    public void SaveCash()
    {
        EEEncryptedV2PlayerPrefs.SetString(CashKey, Stored.Text(availableCash));
        foreach (var (type, key) in CounterKeys) EEEncryptedV2PlayerPrefs.SetInt(key, counters[type]);
        EEEncryptedV2PlayerPrefs.SetInt(StartingKey, hasReceivedStartingResources ? 1 : 0);
    }

    /// <summary>The store saves the gems itself; a credit of none gives it the occasion.</summary>
    public void SaveGems() => GiveResource(RES_Type.Gems, 0);

    /// <summary>Adds what was saved to what there is. After a race that is only the cash, which the race has emptied.</summary>
    public void LoadSavedCash(bool isFromTournament)
    {
        GiveResource(RES_Type.Cash, Stored.Big(EEEncryptedV2PlayerPrefs.GetString(CashKey, "0")));
        if (isFromTournament) return;
        foreach (var (type, key) in CounterKeys) GiveResource(type, EEEncryptedV2PlayerPrefs.GetInt(key));
        hasReceivedStartingResources = EEEncryptedV2PlayerPrefs.GetInt(StartingKey) != 0;
    }

    protected override void OnCreate()
    {
        Run.Publish(this);
        SkillManager.Instance.OnSkillLevelChanged += ChargeForSkill;
        ItemManager.Instance.OnItemLevelChanged += ChargeForItem;
        OfflineTime_Manager.Instance.OnAFKCashCollected += (amount, _) => GiveResource(RES_Type.Cash, amount);
        LoadSavedCash(isFromTournament: false);
        StoreManager.OnCurrencyBalanceChanged += RelayGems;
        StoreManager.Initialize(storeAssets, OnStoreInitialized);
        NotifyResourceChanged(RES_Type.Cash, 0, availableCash, setText: true);
        this.WhenLanguageChanges(() => SetCashText(preCash));
        LedgerJournal.Follow(this);
    }

    protected override void OnFirstFrame()
    {
        StartCatchIncome();
        if (hasReceivedStartingResources) return;
        GiveFreeSpin();
        hasReceivedStartingResources = true;
    }

    protected override void OnPause() => Save();

    protected override void OnQuit() => Save();

    protected override void OnDestroy()
    {
        OnResourceChanged = null;
        StoreManager.OnCurrencyBalanceChanged -= RelayGems;
        BasisGameCatcher.OnFishCollected -= PayForCatch;
    }

    static int Count(BigInteger amount) => (int)BigInteger.Min(amount, int.MaxValue);

    void OnStoreInitialized()
    {
        IsInitialized = true;
        GiveResource(RES_Type.Gems, startingGems);
        NotifyResourceChanged(RES_Type.Gems, 0, GetResourceAmount(RES_Type.Gems), setText: true);
    }

    // Goods that are priced in gems are paid for inside the store, and this is the only word of it.
    void RelayGems(string itemId, int balance, int amountAdded)
    {
        if (IsGemItemId(itemId)) NotifyResourceChanged(RES_Type.Gems, amountAdded, balance, setText: true);
    }

    void NotifyResourceChanged(RES_Type type, BigInteger amount, BigInteger total, bool setText)
    {
        if (type == RES_Type.Gems) gems.Text = Stored.Text(total);
        else if (type == RES_Type.Cash && setText) SetCashText(preCash = total);
        SkillManager.Instance.OnSkillCostResourceChanged(type, total);
        ItemManager.Instance.OnResourceChanged(type, total);
        OnResourceChanged?.Invoke(type, amount, total);
    }
}
