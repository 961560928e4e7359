namespace Tidewick.Game;

/// <summary>
/// Sells products for money, and keeps the balances of currencies and goods from run to run. A host that has a real shop
/// publishes it in the run. Giving, taking, counting or buying an item that is not in the catalogue throws.
/// </summary>
public interface IBilling
{
    static IBilling Current => Run.Find<IBilling>() ?? Run.Publish<IBilling>(new PlayMoneyBilling());

    /// <summary>The listeners replace any earlier ones, and are called on the main thread.</summary>
    void Start(IBillingCatalogue catalogue, BillingListeners listeners);

    BillingItem? Find(string itemId);

    /// <summary>The price with its currency, such as "USD4.99"; null if no item is sold as that product.</summary>
    string? PriceTextOf(string productId);

    int BalanceOf(string itemId);
    void Give(string itemId, int amount);
    void Take(string itemId, int amount);

    /// <summary>Always true of a price in money.</summary>
    bool CanAfford(string itemId);

    /// <summary>The outcome goes to the listeners. A pack's currency is not credited: that is the game's to do.</summary>
    void Buy(string itemId);

    void Clear();
}
