namespace Tidewick.Game;

/// <summary>How billing is paid for an item.</summary>
public abstract record Payment
{
    /// <summary>The price is only the catalogue's idea of it; billing has the last word.</summary>
    public sealed record InMoney(string ProductId, double Price) : Payment;

    public sealed record InCurrency(string ItemId, int Amount) : Payment;
}
