namespace Tidewick.Game;

/// <summary>A daily reward as rolled, or as filled by hand for a present: paid part by part in a fixed order.</summary>
public sealed class Daily_Gift2Content
{
    public ItemChest? Chest { get; set; }
    public Skill? CrewMember { get; set; }
    public Item? Item { get; set; }
    public VuzuvudBehaviour.FishType? Fish { get; set; }

    /// <summary>Random items and their cards, in the order they were drawn.</summary>
    public OrderedDictionary<Item, int> Items { get; } = [];

    public int Gems { get; set; }
    public int CrownExp { get; set; }
    public int FreeSpins { get; set; }

    /// <summary>Added to the skill that the next prestige pays out.</summary>
    public int FishingExp { get; set; }

    public BasisGrant? Grantable { get; set; }

    /// <summary>A part that is empty is skipped.</summary>
    public void Grant(RES_ChangeReason reason, string contentId, Skill? fishingExpSkill)
    {
        if (Chest is not null) CChestBoxManager.Instance.CreateReceivedChest(Chest);
        if (CrewMember is not null) PurchaseCrewMemberHandler.Instance.GetCrewMember(CrewMember, reason, 0);
        if (Fish is { } kind && VuzuvudPoolManager.Instance.GetFishPrefab(kind) is { } fish) VuzuvudBook.Instance.TryAddToBook(fish);
        Item?.ChangeItemAmount(1, reason);
        foreach (var (item, cards) in Items) item.ChangeItemAmount(cards, reason);
        if (Gems > 0) RES_Manager.Instance.GiveGems(Gems, new(contentId, null, Gems, RES_Type.Gems, RES_ChangeType.Earn, reason));
        if (FreeSpins > 0) RES_Manager.Instance.GiveFreeSpin();
        if (FishingExp > 0 && fishingExpSkill is not null)
            fishingExpSkill.SetCurrentLevel(int.CreateSaturating((long)fishingExpSkill.CurrentLevel + FishingExp), LLevelV2Change.LevelUp);
        if (CrownExp > 0)
            RES_Manager.Instance.GiveCrownExp(CrownExp, new(contentId, null, CrownExp, RES_Type.CrownExp, RES_ChangeType.Earn, reason));
        Grantable?.Grant(contentId, reason);
    }

    /// <summary>Its fixed item, or a random one.</summary>
    public bool HoldsAnItem => Item is not null || Items.Count > 0;
}
