namespace Tidewick.Game;

// STAND-IN: only what the shop's badge watches. The real one must be created before UIGameShopMenuBadge.
/// <summary>Puts the special offers on sale when their time comes.</summary>
public sealed class ZibspecialOfferManager
{
    public static ZibspecialOfferManager Instance => Run.Slot<ZibspecialOfferManager>();

    public bool IsAnySpecialOfferActive => false;

    /// <summary>With true for a new offer, and false for one restored from the save.</summary>
    public event Action<ZibspecialOffer, bool>? OnSpecialOfferAvailable { add { } remove { } }
}
