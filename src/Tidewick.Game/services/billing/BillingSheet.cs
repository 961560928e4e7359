namespace Tidewick.Game;

/// <summary>Shows a product and its price, and waits for Buy or Cancel.</summary>
public sealed class BillingSheet : ServiceSheet
{
    Action<bool>? answer;
    (string ProductId, TextKey Name, Picture? Picture)? selling;

    public required Image ProductPicture { get; init; }
    public required Label ProductName { get; init; }
    public required Label Price { get; init; }

    /// <summary>
    /// What the next sheet for a product sells, in place of the product's own name and picture: several offers, each in its own
    /// dates, are sold under one product.
    /// </summary>
    public void Selling(string productId, TextKey name, Picture? picture) => selling = (productId, name, picture);

    /// <summary>Calls back once: with true for Buy.</summary>
    public void Ask(string productId, Product product, Action<bool> whenAnswered)
    {
        answer = whenAnswered;
        var (name, picture) = selling is { } offer && offer.ProductId == productId ? (offer.Name, offer.Picture ?? product.Picture) : (product.Name, product.Picture);
        selling = null;
        (ProductPicture.Picture, Price.Text) = (picture, product.Price);
        ProductName.Showing(name);
        Show();
    }

    public void Answer(bool buy)
    {
        var asker = answer;
        answer = null;
        Hide();
        asker?.Invoke(buy);
    }

    protected override void OnCreate() => Run.Publish(this);
}
