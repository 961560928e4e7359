namespace Tidewick.Game;

/// <summary>Shows a product and its price, and waits for Buy or Cancel.</summary>
public sealed class BillingSheet : ServiceSheet
{
    Action<bool>? answer;

    public required Image ProductPicture { get; init; }
    public required Label ProductName { get; init; }
    public required Label Price { get; init; }

    /// <summary>Calls back once: with true for Buy.</summary>
    public void Ask(Product product, Action<bool> whenAnswered)
    {
        answer = whenAnswered;
        (ProductPicture.Picture, Price.Text) = (product.Picture, product.Price);
        ProductName.Showing(product.Name);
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
