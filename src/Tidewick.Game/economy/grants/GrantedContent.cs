/*
 * Pays through the same managers as the BasisGrant kinds, but is not one of them, so it has no
 * kind tag in data and cannot be put in a composite. The parts are set once, at creation, and the
 * Has properties are worked out from them and kept out of the JSON. Grant asks HasContent first
 * and then pays each part that is set. It keeps no mark of having paid, so a second call pays
 * again.
 */
using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>A bundle of rewards, such as a goal's, paid part by part in a fixed order. A part that is not set is skipped.</summary>
public sealed class GrantedContent
{
    public Picture? Icon { get; init; }
    public ItemChest? Chest { get; init; }
    public Skill? CrewMember { get; init; }

    /// <summary>One card of it.</summary>
    public Item? Item { get; init; }

    /// <summary>A collection-book entry.</summary>
    public FishType? Fish { get; init; }

    /// <summary>Cards per item.</summary>
    public IReadOnlyDictionary<Item, int> Items { get; init; } = new Dictionary<Item, int>();

    public int Gems { get; init; }
    public int CrownExp { get; init; }

    /// <summary>However many, the wheel is left with one free spin.</summary>
    public int FreeSpins { get; init; }

    /// <summary>Never paid.</summary>
    public int FishingExp { get; init; }

    /// <summary>By the consumable's id.</summary>
    public IReadOnlyDictionary<string, int> Consumables { get; init; } = new Dictionary<string, int>();

    [JsonIgnore] public bool HasChest => Chest is not null;
    [JsonIgnore] public bool HasCrewMember => CrewMember is not null;
    [JsonIgnore] public bool HasItem => Item is not null;
    [JsonIgnore] public bool HasFish => Fish is not null;
    [JsonIgnore] public bool HasItems => Items.Count > 0;
    [JsonIgnore] public bool HasConsumables => Consumables.Count > 0;
    [JsonIgnore] public bool HasGems => Gems > 0;
    [JsonIgnore] public bool HasCrownExp => CrownExp > 0;
    [JsonIgnore] public bool HasFreeSpins => FreeSpins > 0;
    [JsonIgnore] public bool HasFishingExp => FishingExp > 0;

    [JsonIgnore]
    public bool HasContent => HasChest || HasCrewMember || HasItem || HasFish || HasItems || HasConsumables || HasGems || HasCrownExp
        || HasFreeSpins || HasFishingExp;

    public void Grant(string analyticsContentId, RES_ChangeReason reason)
    {
        if (!HasContent) return;
        if (Chest is not null) CChestBoxManager.Instance.CreateReceivedChest(Chest);
        // The 0 is the price.
        if (CrewMember is not null) PurchaseCrewMemberHandler.Instance.GetCrewMember(CrewMember, reason, 0);
        // A kind for which the pool has no prefab is passed over, and the parts after it are still
        // paid.
        if (Fish is { } kind && VuzuvudPoolManager.Instance.GetFishPrefab(kind) is { } fish) VuzuvudBook.Instance.TryAddToBook(fish);
        // Paid apart from Items: an item named here and also in Items with 3 cards gets 4.
        Item?.ChangeItemAmount(1, reason);
        foreach (var (item, cards) in Items) item.ChangeItemAmount(cards, reason);
        // Builds its record in place, as BasisGrant.Earned is protected and this class does not
        // derive from it.
        if (Gems >= 1) RES_Manager.Instance.GiveGems(Gems, new(analyticsContentId, null, Gems, RES_Type.Gems, RES_ChangeType.Earn, reason));
        if (FreeSpins >= 1) RES_Manager.Instance.GiveFreeSpin();
        if (CrownExp >= 1)
            RES_Manager.Instance.GiveCrownExp(CrownExp, new(analyticsContentId, null, CrownExp, RES_Type.CrownExp, RES_ChangeType.Earn, reason));
        // Goes by id, so an unregistered one is ignored, and each amount is cut to the room left
        // under that consumable's cap.
        foreach (var (consumable, amount) in Consumables) CConsumableResManager.Instance.Grant(consumable, amount, reason);
    }
}
