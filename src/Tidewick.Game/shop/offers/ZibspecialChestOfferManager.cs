using System.Text.Json;

namespace Tidewick.Game;

/// <summary>
/// Once a month, on its day, a player deep enough finds one chest for sale in the shop for a day. Whether there is an offer is
/// settled at the launch; a bought or expired one is dropped at the next.
/// </summary>
public sealed class ZibspecialChestOfferManager : Component
{
    public const string KEY_CURRENT_SPECIAL_CHEST_OFFER = "KEY_CURRENT_SPECIAL_CHEST_OFFER";

    /// <summary>The row's place among its container's children.</summary>
    const int RowIndex = 3;

    public static ZibspecialChestOfferManager Instance => Run.Get<ZibspecialChestOfferManager>();

    public required string chestIapSKU { get; init; }
    public required ItemChest itemChestToOffer { get; init; }
    public required ITemplate<UISpecial_OfferChestItem> specialOfferChestItemPrefab { get; init; }
    public required Node parentForSpecialOffer { get; init; }

    /// <summary>1 to 31; a day that a month lacks makes no offer in it.</summary>
    public int dayOfMonth { get; init; } = 15;

    /// <summary>Deep-water levels ever gained, resets included.</summary>
    public int dwLvlThreshold { get; init; }

    public ZibspecialOfferChestItem? currentSpecialChestOffer { get; private set; }

    public bool HasSpecialChestOffer => currentSpecialChestOffer is not null;
    public int DwLvlThreshold => dwLvlThreshold;

    public void Save()
    {
        if (currentSpecialChestOffer is { } offer) EEEncryptedV2PlayerPrefs.SetString(KEY_CURRENT_SPECIAL_CHEST_OFFER, JsonSerializer.Serialize(offer));
        else EEEncryptedV2PlayerPrefs.DeleteKey(KEY_CURRENT_SPECIAL_CHEST_OFFER);
    }

    protected override void OnCreate()
    {
        Run.Publish(this);
        var saved = EEEncryptedV2PlayerPrefs.GetString(KEY_CURRENT_SPECIAL_CHEST_OFFER);
        if (saved.Length == 0) return;
        try
        {
            currentSpecialChestOffer = JsonSerializer.Deserialize<ZibspecialOfferChestItem>(saved);
        }
        catch (JsonException)
        {
            // A damaged record is as good as none.
        }
    }

    protected override void OnFirstFrame()
    {
        if (currentSpecialChestOffer is { } saved)
        {
            if (saved.SecondsUntilExpiration <= 0 || saved.WasPurchased) currentSpecialChestOffer = null;
            else
            {
                Bind(saved);
                return;
            }
        }
        if (Clock.Now.Day != dayOfMonth || SkillManager.Instance.DeepWaterSkill.LifetimeLevel < dwLvlThreshold) return;
        var offer = ZibspecialOfferChestItem.MadeNow();
        currentSpecialChestOffer = offer;
        Bind(offer);
    }

    protected override void OnPause() => Save();

    void Bind(ZibspecialOfferChestItem offer)
    {
        (offer.ItemChest, offer.IapSKU) = (itemChestToOffer, chestIapSKU);
        var row = specialOfferChestItemPrefab.Instantiate(parentForSpecialOffer);
        row.Node.SiblingIndex = RowIndex;
        row.SetSpecialChestOfferItem(offer);
    }
}
