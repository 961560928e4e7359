using static Tidewick.Game.VuzuvudStoreAssets;

namespace Tidewick.Game;

// Buying from the store, with money or with gems.
public sealed partial class RES_Manager
{
    /// <summary>With a gem pack's id after it, the checked key that reads "true" once that pack has been bought.</summary>
    public const string FirstChargeKey = "firstCharge";

    readonly VuzuvudStoreAssets storeAssets = new();

    public static StoreManager StoreManager => Run.Slot<Store>().Facade;

    /// <summary>Every result of a purchase that <see cref="OnItemBuy"/> started, with the item's id.</summary>
    public event Action<PurchaseResult, string, RES_ChangeReason>? OnPurchaseResponse;

    /// <summary>Something was bought, or a video watched, since the shop last cleared this.</summary>
    public bool BuyAnyThingOrLookAD_InShop { get; set; }

    static MarketStoreProvider Provider => Run.Slot<Store>().Provider;

    /// <summary>Whether it is sold for money.</summary>
    public bool IsMarketItem(string itemId) => GetProductId(itemId) is not null;

    public bool IsGemItemId(string itemId) => itemId == Gem;

    public string? GetProductId(string itemId) => Provider.GetProductId(itemId);

    public string GetMarketItemPriceAndCurrency(string? productId) => Provider.GetMarketItemPriceAndCurrency(productId);

    public RES_ChangeReason GetResourceChangeReason(string itemId) =>
        IsGemCurrencyPack(itemId) ? RES_ChangeReason.PurchaseGemPack
        : IsSpecialOffer(itemId) ? RES_ChangeReason.PurchaseSpecialOffer
        : IsBoostInShop(itemId) ? RES_ChangeReason.PurchaseBoostInShop
        : RES_ChangeReason.Unknown;

    public string GetContentNameForItemId(RES_ChangeReason reason, string itemId) => reason switch
    {
        RES_ChangeReason.PurchaseGemPack => GetGemTitleFromPack(itemId),
        RES_ChangeReason.PurchaseSpecialOffer => GetSpecialOfferTitleFromPack(itemId),
        RES_ChangeReason.PurchaseBoostInShop => GetBoostTitle(itemId),
        _ => "Unknown",
    };

    /// <summary>Starts a purchase. The ledger grants a gem pack; anything else is the caller's to grant, in its callback.</summary>
    public void OnItemBuy(string itemId, Action<PurchaseResult, string>? payCallback)
    {
        TargerSdkSupervisorDemo.ins.AdjustEvent(ClickEventOf(itemId));
        if (IsMarketItem(itemId)) Log.Info("DoIapPurchase " + itemId);
        Provider.Buy(itemId, (result, _) =>
        {
            var reason = GetResourceChangeReason(itemId);
            payCallback?.Invoke(result, "");
            OnPurchaseResponse?.Invoke(result, itemId, reason);
            if (result != PurchaseResult.ItemPurchased) return;

            BuyAnyThingOrLookAD_InShop = true;
            TargerSdkSupervisorDemo.ins.AdjustEvent(SuccessEventOf(itemId));
            if (reason == RES_ChangeReason.PurchaseGemPack) GrantGemPack(itemId);
        });
    }

    public void BuyWithGems(HolidayAAAOfferV2 offer, Action<PurchaseResult, string?>? callback)
    {
        var paid = TakeResource(RES_Type.Gems, offer.GemCost);
        BuyAnyThingOrLookAD_InShop |= paid;
        callback?.Invoke(paid ? PurchaseResult.ItemPurchased : PurchaseResult.InsufficientFunds, null);
    }

    /// <summary>Starts the purchase of the smallest pack that makes up for a price. False if the gems cover it as they are.</summary>
    public bool SuggestGemPackIfNotEnoughGems(int gemCost)
    {
        var pack = (gemCost - (long)GetResourceAmount(RES_Type.Gems)) switch
        {
            > AMOUNT_GEM_PACK_3 => CURRENCY_PACK_4_ITEM_ID,
            > AMOUNT_GEM_PACK_2 => CURRENCY_PACK_3_ITEM_ID,
            > AMOUNT_GEM_PACK_1 => CURRENCY_PACK_2_ITEM_ID,
            > 0 => CURRENCY_PACK_1_ITEM_ID,
            _ => null,
        };
        if (pack is null) return false;
        UIIAPLoading.Instance.Show();
        OnItemBuy(pack, (_, _) => UIIAPLoading.Instance.Hide());
        return true;
    }

    static string? ClickEventOf(string itemId) => itemId switch
    {
        UNLOCK_CREW_MEMBER => "Zib_BuyRandClick",
        _ => GetGemAmountFromPack(itemId) > 0 ? $"IAP_{itemId}_Click" : null,
    };

    static string? SuccessEventOf(string itemId) => itemId switch
    {
        UNLOCK_CREW_MEMBER => "Zib_BuyRandSuccess",
        BOOST_TIME_1_ITEM_ID => "QuickCash_BuySuccess",
        BOOST_SPAWNEPIC_ITEMID => "Boss_BuySuccess",
        BOOST_GOLDFISH_ITEM_ID => "GoldFish_BuySuccess",
        _ => GetGemAmountFromPack(itemId) > 0 ? $"IAP_{itemId}_buySuccess" : null,
    };

    // The first of each pack counts double.
    void GrantGemPack(string itemId)
    {
        const RES_ChangeReason Reason = RES_ChangeReason.PurchaseGemPack;
        var amount = GetGemAmountFromPack(itemId);
        if (EEEncryptedV2PlayerPrefs.GetString(FirstChargeKey + itemId, "false") == "false")
        {
            EEEncryptedV2PlayerPrefs.SetString(FirstChargeKey + itemId, "true");
            VIPUserManager.Instance.firstChargeRefresh?.Invoke();
            amount *= 2;
        }
        GiveResource(RES_Type.Gems, amount);
        CCrownExperienceGranterManager.Instance.Grant(
            GetIAPPlacement(itemId), new(itemId, GetContentNameForItemId(Reason, itemId), 0, RES_Type.CrownExp, RES_ChangeType.Earn, Reason));
    }

    sealed class Store
    {
        public readonly MarketStoreProvider Provider = new();

        public StoreManager Facade => field ??= new(Provider);
    }
}
