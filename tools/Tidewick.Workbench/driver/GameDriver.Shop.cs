namespace Tidewick.Workbench;

// The shop, as a player goes through it.
public sealed partial class GameDriver
{
    /// <summary>From the sea, into the shop, and wait for the panel to settle.</summary>
    public void OpenShop()
    {
        Tap("ShopButton");
        Wait(1);
    }

    /// <summary>Back to the sea by the shop's own button.</summary>
    public void LeaveShop()
    {
        Tap("Panels/Shop/Back");
        Wait(1);
    }

    /// <summary>Clicks a gem pack's button in the shop and answers the billing sheet.</summary>
    public void BuyGemPack(string product, bool pay = true)
    {
        Tap($"GemPacks/{product}/Buy");
        if (pay) ConfirmPurchase();
        else CancelPurchase();
        Wait(0.5);
    }

    /// <summary>Opens the first notice of a type from the side list.</summary>
    public void OpenNotice(InnGameNotice.IN_GAME_NOTIFY type)
    {
        Tap($"Notices/{type}");
        Wait(0.6);
    }
}
