using System.Text.Json.Serialization;
using Prefs = Tidewick.Game.EEEncryptedV2PlayerPrefs;

namespace Tidewick.Game;

/// <summary>A piece of equipment, levelled with its own cards and with gems. Its effects count while it is equipped.</summary>
[JsonConverter(typeof(ItemCatalogue.NameConverter<ItemCatalogue>))]
public sealed class Item
{
    const int MostCardsForALevel = 20;

    ItemData data = null!;
    int currentLevel;
    BigInteger lastKnownResourceAmount;
    bool wasUpgradeAvailable;

    /// <summary>For the catalogue, which defines the item before anyone gets to use it.</summary>
    internal Item(string name) => Name = name;

    /// <summary>Carries the cards that the next level needs, and the gems that this one costs.</summary>
    public event Action<Item, LLevelV2Change, int, int>? OnItemLevelUp;

    /// <summary>Carries the new number of cards, then the old.</summary>
    public event Action<Item, int, int, RES_ChangeReason>? OnItemAmountChanged;

    /// <summary>The gems have begun or ceased to be enough for the next level.</summary>
    public event Action<Item, bool>? OnItemUpgradeAvailabilityChanged;

    public event Action<Item, ItemEquipState>? OnItemEquipStateChanged;

    /// <summary>The asset name.</summary>
    public string Name { get; }

    public string Id { get; private set; } = "";
    public TextKey Title => data.Title;
    public TextKey Description => data.Description;
    public Picture Icon => data.Icon;
    public Picture ItemRarityBg => data.ItemRarityBg;
    public Color IconBgColor => data.IconBgColor;
    public Rarity Rarity => data.Rarity;
    public bool IsHolidayItem => data.IsHolidayItem;
    public IReadOnlyList<SkillBehaviour> SkillBehaviours => data.SkillBehaviours;

    /// <summary>Setting it announces nothing.</summary>
    public int CurrentLevel { get => currentLevel; set => (PreviousLevel, currentLevel) = (currentLevel, value); }

    public int PreviousLevel { get; private set; }
    public int NextLevel => CurrentLevel + 1;
    public int MaxLevel => data.MaxLevel;
    public bool IsMaxLevel => CurrentLevel == MaxLevel;
    public bool IsUnlocked => CurrentLevel > 0;
    public bool IsEquipped { get; private set; }

    /// <summary>The cards held.</summary>
    public int CurrentItemAmount { get; private set; }

    public int TotalItemAmountRequiredForNextLevel => (int)MathF.Min(MathF.Pow(2, CurrentLevel), MostCardsForALevel);
    public int TotalGemsRequiredForNextLevel => GetGemsRequiredForLevel(CurrentLevel);

    /// <summary>The gems of the level just bought.</summary>
    public int TotalGemsRequiredForCurrentLevel => GetGemsRequiredForLevel(CurrentLevel - 1);

    public bool HasEnoughItemAmountToLevelUp => CurrentItemAmount >= TotalItemAmountRequiredForNextLevel;
    public bool HasEnoughGemsToLevelUp => lastKnownResourceAmount >= TotalGemsRequiredForNextLevel;

    string LevelKey => Id + "_current_level";
    string AmountKey => Id + "_current_amount";
    string EquippedKey => Id + "_is_equipped";

    /// <summary>The gems for going from a level to the next.</summary>
    public int GetGemsRequiredForLevel(int level) => int.CreateSaturating(MathF.Pow(2, level + (int)Rarity + 1));

    /// <summary>Adds or takes cards, never leaving fewer than none.</summary>
    public void ChangeItemAmount(int amount, RES_ChangeReason reason)
    {
        var old = CurrentItemAmount;
        CurrentItemAmount = Math.Max(0, old + amount);
        OnItemAmountChanged?.Invoke(this, CurrentItemAmount, old, reason);
    }

    /// <summary>Spends the cards here; the ledger takes the gems when it hears of the level.</summary>
    public void TryLevelUp(Action<Item, bool>? levelUpCallback = null)
    {
        var succeeded = HasEnoughItemAmountToLevelUp && HasEnoughGemsToLevelUp && !IsMaxLevel;
        if (succeeded)
        {
            ChangeItemAmount(-TotalItemAmountRequiredForNextLevel, RES_ChangeReason.UpgradeItem);
            CurrentLevel++;
            OnItemLevelUp?.Invoke(this, LLevelV2Change.LevelUp, TotalItemAmountRequiredForNextLevel, TotalGemsRequiredForCurrentLevel);
        }
        levelUpCallback?.Invoke(this, succeeded);
    }

    /// <summary>The limit on equipped items is the caller's to keep.</summary>
    public void Equip()
    {
        if (IsEquipped) return;
        IsEquipped = true;
        NotifyEquipState(ItemEquipState.Equipped);
        foreach (var logic in data.CustomLogics) logic.OnEquipped();
    }

    public void Unequip()
    {
        if (!IsEquipped) return;
        IsEquipped = false;
        NotifyEquipState(ItemEquipState.Unequipped);
        foreach (var logic in data.CustomLogics) logic.OnUnequipped();
    }

    public void NotifyEquipState(ItemEquipState state) => OnItemEquipStateChanged?.Invoke(this, state);

    /// <summary>The ledger's report of a new balance.</summary>
    public void OnResourceChanged(RES_Type resourceType, BigInteger newAmount)
    {
        if (resourceType != RES_Type.Gems) return;
        lastKnownResourceAmount = newAmount;
        if (HasEnoughGemsToLevelUp == wasUpgradeAvailable) return;
        wasUpgradeAvailable = HasEnoughGemsToLevelUp;
        OnItemUpgradeAvailabilityChanged?.Invoke(this, wasUpgradeAvailable);
    }

    public void UpdateCustomLogics()
    {
        for (var i = 0; i < data.CustomLogics.Count; i++) data.CustomLogics[i].Update(this);
    }

    public void Save()
    {
        Prefs.SetInt(LevelKey, CurrentLevel, true);
        Prefs.SetInt(AmountKey, CurrentItemAmount, true);
        Prefs.SetInt(EquippedKey, IsEquipped ? 1 : 0, true);
        foreach (var logic in data.CustomLogics) logic.Save();
    }

    public void Load()
    {
        // A level past the maximum, left by an older tuning, would never count as the maximum and could be raised for ever.
        CurrentLevel = Math.Clamp(Prefs.GetInt(LevelKey, CurrentLevel), 0, MaxLevel);
        CurrentItemAmount = Math.Max(0, Prefs.GetInt(AmountKey, CurrentItemAmount));
        IsEquipped = Prefs.GetInt(EquippedKey, 0) == 1;
    }

    public void GenerateId(bool overrideIdEvenIfNotNull)
    {
        if (overrideIdEvenIfNotNull || Id == "") Id = Dice.NewGuid().ToString();
    }

    public override string ToString() => Name;

    internal void Define(ItemData definition) =>
        (data, Id, currentLevel, CurrentItemAmount) = (definition, definition.Id.ToString(), definition.CurrentLevel, definition.CurrentItemAmount);
}
