/*
 * Implements billing without a real shop. Start indexes the catalogue and loads the balances, so
 * it has to run before an item can be found, counted or bought. Buy then takes one of two paths: a
 * price in money waits for BillingSheet and ends in Finish, while a price in currency is settled
 * within the call. Give, Take and purchases alter balances through Change, which limits, stores
 * and reports them.
 */
namespace Tidewick.Game;

/// <summary>Billing that charges nothing: a sheet asks for a yes or a no. Balances are kept in the checked preferences.</summary>
public sealed class PlayMoneyBilling : IBilling
{
    readonly Dictionary<string, Product> products = Content.Data<Dictionary<string, Product>>(Product.File);

    // A checked read costs a digest, and the gems are asked for all the time.
    readonly Dictionary<string, int> balances = [];

    Dictionary<string, BillingItem> items = [];
    BillingListeners? listeners;

    public void Start(IBillingCatalogue catalogue, BillingListeners listeners)
    {
        this.listeners = listeners;
        // ToDictionary throws on a repeated key, so an id must be unique across currencies, goods
        // and packs together.
        items = catalogue.GetCurrencies().Concat(catalogue.GetGoods()).Concat(catalogue.GetCurrencyPacks()).ToDictionary(item => item.ItemId);
        foreach (var item in items.Values)
        {
            // Checked here so that Buy can index products without a test of its own.
            if (item.Payment is Payment.InMoney(var productId, _) && !products.ContainsKey(productId))
                throw new ContentException(Product.File, productId, "this product is sold, and needs a price");
            balances[item.ItemId] = Math.Max(0, EEEncryptedV2PlayerPrefs.GetInt(KeyOf(item.ItemId)));
        }
        listeners.Initialised();
    }

    public BillingItem? Find(string itemId) => items.GetValueOrDefault(itemId);

    public string? PriceTextOf(string productId) => products.GetValueOrDefault(productId)?.Price;

    public int BalanceOf(string itemId) => balances[itemId];

    public void Give(string itemId, int amount) => Change(items[itemId], amount);

    /// <summary>
    /// Widened before the minus, because the negative of int.MinValue does not fit in an int.
    /// </summary>
    public void Take(string itemId, int amount) => Change(items[itemId], -(long)amount);

    public bool CanAfford(string itemId) => items[itemId].Payment switch
    {
        Payment.InCurrency price => BalanceOf(price.ItemId) >= price.Amount,
        var other => other is Payment.InMoney,
    };

    public void Buy(string itemId)
    {
        var item = items[itemId];
        if (item.Payment is Payment.InMoney(var productId, _))
        {
            Run.Get<BillingSheet>().Ask(productId, products[productId], bought => Finish(item, bought));
            return;
        }
        // Change would stop at 0 instead of refusing, so a price that is too high has to be caught
        // before Take.
        if (item.Payment is not Payment.InCurrency price || !CanAfford(itemId)) throw new InvalidOperationException($"{itemId} cannot be paid for");
        Take(price.ItemId, price.Amount);
        Deliver(item);
        listeners?.ItemPurchased(item);
    }

    /// <summary>
    /// Resets balances without calling the listeners; the catalogue stays loaded.
    /// </summary>
    public void Clear()
    {
        foreach (var itemId in items.Keys)
        {
            balances[itemId] = 0;
            EEEncryptedV2PlayerPrefs.DeleteKey(KeyOf(itemId));
        }
    }

    static string KeyOf(string itemId) => $"store.{itemId}.balance";

    void Finish(BillingItem item, bool bought)
    {
        if (bought) Deliver(item);
        (bought ? listeners?.MarketPurchased : listeners?.MarketCancelled)?.Invoke(item);
    }

    void Deliver(BillingItem item)
    {
        if (item.Kind != BillingKind.CurrencyPack) Change(item, 1);
    }

    void Change(BillingItem item, long by)
    {
        var before = balances[item.ItemId];
        // The sum is a long, so it cannot overflow before the clamp. Taking 50 from a balance of
        // 30 gives 0 and reports -30.
        var balance = (int)Math.Clamp(before + by, 0, item.Kind == BillingKind.LifetimeGood ? 1 : int.MaxValue);
        if (balance == before) return;
        // Stored before the listener runs, since it may change this balance again and must start
        // from the new value.
        balances[item.ItemId] = balance;
        EEEncryptedV2PlayerPrefs.SetInt(KeyOf(item.ItemId), balance);
        (item.Kind == BillingKind.Currency ? listeners?.CurrencyChanged : listeners?.GoodChanged)?.Invoke(item, balance, balance - before);
    }
}
