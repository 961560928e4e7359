namespace Tidewick.Game;

/// <summary>How the billing sheet shows something that is sold for money.</summary>
public sealed record Product(string Price, TextKey Name, Picture Picture)
{
    /// <summary>The products by their ids.</summary>
    public const string File = "data/products.json";
}
