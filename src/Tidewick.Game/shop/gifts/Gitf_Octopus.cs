namespace Tidewick.Game;

/// <summary>Makes the octopus pack a once-only purchase, until the octopus hunt starts over.</summary>
public sealed class Gitf_Octopus : Component
{
    public const string AlreadyBought = "Octopus_alreadyBuy", PriceKey = "Octopus_USD_14.99";

    public required GiftBag giftBag { get; init; }
    public string giftBagKey { get; init; } = VuzuvudStoreAssets.OCTOPUS_PACK_ITEM_ID;

    public bool IsBought => EEEncryptedV2PlayerPrefs.GetInt(giftBagKey) == 1;

    /// <summary>Wired to the card's success.</summary>
    public void OnGiftBuy()
    {
        EEEncryptedV2PlayerPrefs.SetInt(giftBagKey, 1);
        giftBag.SetActive(AlreadyBought, false);
    }

    /// <summary>The hunt's reset: the pack can be bought again.</summary>
    public void OnReset()
    {
        EEEncryptedV2PlayerPrefs.SetInt(giftBagKey, 0);
        giftBag.SetActive(PriceKey, true);
    }

    protected override void OnFirstFrame()
    {
        if (IsBought) giftBag.SetActive(AlreadyBought, false);
    }
}
