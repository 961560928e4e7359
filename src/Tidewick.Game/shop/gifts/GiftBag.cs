namespace Tidewick.Game;

/// <summary>
/// A gift pack's card: its button buys the pack's product, and a purchase grants what the card lists, always in one order.
/// Only a kind's first amount counts, but every equipment amount does, each for the item at its place in <see cref="EquipID"/>.
/// </summary>
public sealed class GiftBag : Component
{
    const string SmallPack = VuzuvudStoreAssets.GIFT_PACK_1_ITEM_ID, LargePack = VuzuvudStoreAssets.GIFT_PACK_2_ITEM_ID;

    readonly Dictionary<ZibspecialOfferContent, List<int>> ContentsAmount = [];
    readonly List<Skill> randomBetweenCrewMembers = [];

    /// <summary>The store's product.</summary>
    public required string id { get; init; }

    public required IReadOnlyList<ZibspecialOfferContent> offerContents { get; init; }
    public required IReadOnlyList<int> offerAmount { get; init; }

    /// <summary>The crew members granted, each only while still to be hired; empty gives that many drawn at random.</summary>
    public IReadOnlyList<string> CrewID { get; init; } = [];

    public IReadOnlyList<string> EquipID { get; init; } = [];

    /// <summary>When not given, the first button on the card.</summary>
    public Button? BuyButton { get; set; }

    /// <summary>Another component buys: the card does not bind its button.</summary>
    public bool RemoveButton { get; init; }

    public Label? ButButtonText { get; init; }
    public TextKey? DefaultString { get; init; }
    public Particles? gemEffect { get; init; }

    public Action? BuyGiftDetection { get; init; }
    public Action? SuccessBackCallEvent { get; set; }

    public bool IsBuriedpoint { get; init; }
    public string OnClickStringKey { get; init; } = "";
    public string OnClickStringValue { get; init; } = "";
    public string BuySuccessStringKey { get; init; } = "";
    public string BuySuccessStringValue { get; init; } = "";
    public string BuyFailStringKey { get; init; } = "";
    public string BuyFailStringValue { get; init; } = "";
    public Action? BuriedPointEvent_OnClick { get; init; }
    public Action? BuriedPointEvent_BuySuccess { get; init; }
    public Action? BuriedPointEvent_BuyFail { get; init; }

    /// <summary>The first amount of a kind, or 0.</summary>
    public int Has(ZibspecialOfferContent kind) => ContentsAmount.TryGetValue(kind, out var amounts) ? amounts[0] : 0;

    public void ClickToBuy()
    {
        var sdk = TargerSdkSupervisorDemo.ins;
        // The large pack reports under the name of its first price.
        if (id == SmallPack) sdk.AdjustEvent("Treasure_Pack4.99_click");
        else if (id == LargePack) sdk.AdjustEvent("Treasure_Pack9.99_click");
        if (IsBuriedpoint)
        {
            sdk.AdjustEvent(OnClickStringKey, [OnClickStringKey, OnClickStringValue]);
            BuriedPointEvent_OnClick?.Invoke();
        }
        UIIAPLoading.Instance.Show();
        RES_Manager.Instance.OnItemBuy(id, (result, _) =>
        {
            UIIAPLoading.Instance.Hide();
            if (result == PurchaseResult.ItemPurchased)
            {
                Claim();
                SuccessBackCallEvent?.Invoke();
                if (id == SmallPack) sdk.AdjustEvent("Treasure_Pack4.99_buySuccess");
                else if (id == LargePack) sdk.AdjustEvent("Treasure_Pack9.99_buySuccess");
                if (!IsBuriedpoint) return;
                sdk.AdjustEvent(BuySuccessStringKey, [BuySuccessStringKey, BuySuccessStringValue]);
                BuriedPointEvent_BuySuccess?.Invoke();
            }
            else if (IsBuriedpoint)
            {
                sdk.AdjustEvent(BuyFailStringKey, [BuyFailStringKey, BuyFailStringValue]);
                BuriedPointEvent_BuyFail?.Invoke();
            }
        });
    }

    public void Claim()
    {
        Index();
        var crewCount = Has(ZibspecialOfferContent.Crew);
        var gems = Has(ZibspecialOfferContent.Gems);
        var spins = Has(ZibspecialOfferContent.FreeSpin);
        var crownExp = Has(ZibspecialOfferContent.CrownExp);
        var maps = Has(ZibspecialOfferContent.Map);
        var equip = Has(ZibspecialOfferContent.Equip);
        var bait = Has(ZibspecialOfferContent.Bait);

        var crew = Run.Find<SkillManager>() is { } skills ? ChooseCrew(skills, crewCount) : [];

        if (equip != 0 && Run.Find<ItemManager>() is { } items)
        {
            var amounts = ContentsAmount[ZibspecialOfferContent.Equip];
            for (var i = 0; i < amounts.Count && i < EquipID.Count; i++)
                items.FindItemForID(EquipID[i])?.ChangeItemAmount(amounts[i], RES_ChangeReason.BuyGiftGiveItem);
        }
        var ledger = RES_Manager.Instance;
        ledger.GiveCrownExp(crownExp, new RES_ChangeData(id, id, crownExp, RES_Type.CrownExp, RES_ChangeType.Earn, RES_ChangeReason.ChallengeQuestGift));
        ledger.GiveResource(RES_Type.Map, maps);
        ledger.GiveResource(RES_Type.Bait, bait);
        gemEffect?.Play();
        gems_GainVisual.Instance.GainGems(gems, new(0, 2.5f), new RES_ChangeData());
        for (var i = 0; i < spins; i++) ledger.GiveSpin();
        foreach (var member in crew) PurchaseCrewMemberHandler.Instance.GetCrewMember(member, RES_ChangeReason.PurchaseSpecialOffer, 0);
    }

    /// <summary>Shows a text key on the button, following the language from now on, and sets whether it can be clicked.</summary>
    public void SetActive(TextKey languageKey, bool active)
    {
        ButButtonText?.Showing(languageKey);
        BuyButton?.Interactable = active;
    }

    protected override void OnEnable()
    {
        if (DefaultString is { } key && ButButtonText is { } label) label.Showing(key);
        BuyGiftDetection?.Invoke();
    }

    protected override void OnFirstFrame()
    {
        Index();
        BuyButton ??= Node.GetInChildren<Button>();
        if (!RemoveButton && BuyButton is { } button) button.OnClick += ClickToBuy;
    }

    // Once: the octopus hunt's dialog may claim a card that has never been shown.
    void Index()
    {
        if (ContentsAmount.Count > 0) return;
        for (var i = 0; i < offerAmount.Count && i < offerContents.Count; i++)
        {
            if (!ContentsAmount.TryGetValue(offerContents[i], out var amounts)) ContentsAmount[offerContents[i]] = amounts = [];
            amounts.Add(offerAmount[i]);
        }
    }

    List<Skill> ChooseCrew(SkillManager skills, int count)
    {
        randomBetweenCrewMembers.Clear();
        randomBetweenCrewMembers.AddRange(skills.CrewMembers);
        var toHire = randomBetweenCrewMembers.Where(member => member.CurrentLevel == 0).ToList();
        if (CrewID.Count > 0)
            return [.. CrewID.Select(wanted => toHire.FirstOrDefault(member => member.Id == wanted && member.GetExtraInfo().Assign)).OfType<Skill>().Distinct()];

        var pool = toHire.Where(member => member.GetExtraInfo() is { IsFacebookCrew: false, Assign: false, IsOnlyAvailableThroughPurchase: false }).ToList();
        if (pool.Count < count)
            pool.AddRange(toHire.Where(member => member.GetExtraInfo() is { Assign: false, IsOnlyAvailableThroughPurchase: true }).Take(count - pool.Count));
        var chosen = new List<Skill>();
        while (chosen.Count < count && pool.Count > 0)
        {
            var drawn = pool[Dice.Range(0, pool.Count)];
            pool.Remove(drawn);
            chosen.Add(drawn);
        }
        return chosen;
    }
}
