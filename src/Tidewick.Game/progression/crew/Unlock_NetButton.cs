namespace Tidewick.Game;

/// <summary>A button that would buy a net. Nothing places it; where a scene holds one, it shows a price and buys nothing.</summary>
public sealed class Unlock_NetButton : Component
{
    public required Label price { get; init; }

    public void SetPrice(int amount) => price.Text = $"{amount}";

    public void AddNet() { }
}
