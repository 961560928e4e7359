namespace Tidewick.Game;

/// <summary>Owns every item: loads and saves them, relays their events, and keeps the totals in step with what is equipped.</summary>
public sealed class ItemManager : Component, ISaved
{
    public static ItemManager Instance => Run.Get<ItemManager>();

    /// <summary>An item has reached level 1.</summary>
    public event Action<Item>? OnItemUnlocked;

    /// <summary>After the totals have taken it in.</summary>
    public event Action<Item, ItemEquipState>? OnItemEquipStateChanged;

    /// <summary>After the totals have taken it in. The ledger takes the gems on this.</summary>
    public event Action<Item, LLevelV2Change, int, int>? OnItemLevelChanged;

    public event Action<Item, int, int, RES_ChangeReason>? OnItemAmountChanged;
    public event Action<Item, bool>? OnItemUpgradeAvailabilityChanged;

    /// <summary>An item has added to a total. To hear of every change, listen to the skill manager.</summary>
    public event Action<ISkillAttribute, float>? OnItemAttributeValueChanged;

    public required List<Item> AllItems { get; init; }
    public int MaxEquippedItems { get; init; } = 4;

    /// <summary>Set by the tutorial, to name the item that the grid guides the player to.</summary>
    public Func<Item?>? GetItemEquipmentInBag { get; set; }

    public List<Item> UnlockedItems => AllItems.FindAll(item => item.IsUnlocked);
    public List<Item> EquippedItems => AllItems.FindAll(item => item.IsEquipped);
    public int EquippedItemCount => AllItems.Count(item => item.IsEquipped);
    public bool HasEquippedMaxAmount => EquippedItemCount == MaxEquippedItems;

    public List<Item> GetItemsWith(Rarity rarity, bool includeHolidayItems) =>
        AllItems.FindAll(item => item.Rarity == rarity && (includeHolidayItems || !item.IsHolidayItem));

    public Item? FindItemForID(string id) => AllItems.Find(item => item.Id == id);

    /// <summary>The ledger's report of a new balance.</summary>
    public void OnResourceChanged(RES_Type resourceType, BigInteger amount)
    {
        foreach (var item in AllItems) item.OnResourceChanged(resourceType, amount);
    }

    /// <summary>Clears the sums of every kind that any item writes, whoever added to them.</summary>
    public void ClearAllItemSkillValues()
    {
        foreach (var effect in AllItems.SelectMany(item => item.SkillBehaviours)) ItemAndSkillValues.ClearValues(effect);
    }

    /// <summary>Adds the equipped items to totals that do not hold them.</summary>
    public void RefreshAllEquippedItemValues(bool notify = true)
    {
        foreach (var item in EquippedItems) AddValuesOf(item, notify);
    }

    public void SaveCurrentStateOfItems()
    {
        foreach (var item in AllItems) item.Save();
    }

    public void Save() => SaveCurrentStateOfItems();

    protected override void OnCreate()
    {
        Run.Publish(this);
        foreach (var item in AllItems)
        {
            item.OnItemLevelUp += OnLevelUp;
            item.OnItemUpgradeAvailabilityChanged += (changed, enough) => OnItemUpgradeAvailabilityChanged?.Invoke(changed, enough);
            item.OnItemEquipStateChanged += OnEquipStateChanged;
            item.OnItemAmountChanged += (changed, amount, old, reason) => OnItemAmountChanged?.Invoke(changed, amount, old, reason);
            item.Load();
        }
    }

    protected override void OnFirstFrame()
    {
        foreach (var item in EquippedItems) item.NotifyEquipState(ItemEquipState.Equipped);
    }

    protected override void OnFrame()
    {
        foreach (var item in AllItems)
            if (item.IsEquipped) item.UpdateCustomLogics();
    }

    protected override void OnPause() => Save();

    void OnEquipStateChanged(Item item, ItemEquipState state)
    {
        if (state == ItemEquipState.Equipped) AddValuesOf(item, notify: true);
        else if (item.IsUnlocked) SkillManager.Instance.RecomputeTotals();
        OnItemEquipStateChanged?.Invoke(item, state);
    }

    void OnLevelUp(Item item, LLevelV2Change change, int cards, int gems)
    {
        if (item.CurrentLevel == 1) OnItemUnlocked?.Invoke(item);
        if (item.IsEquipped)
            foreach (var effect in item.SkillBehaviours) Publish(effect, effect.ApplyLevels(item.PreviousLevel, item.CurrentLevel, change));
        OnItemLevelChanged?.Invoke(item, change, cards, gems);
    }

    void AddValuesOf(Item item, bool notify)
    {
        if (!item.IsUnlocked) return;
        foreach (var effect in item.SkillBehaviours)
        {
            var changed = effect.ApplyWhole(item.CurrentLevel);
            if (notify) Publish(effect, changed);
        }
    }

    void Publish(SkillBehaviour effect, bool totalChanged)
    {
        SkillManager.Instance.PushCostReduction(effect);
        if (totalChanged) OnItemAttributeValueChanged?.Invoke(effect.ChangeValue, ItemAndSkillValues.GetCurrentTotalValueFor(effect.ChangeValue));
    }
}
