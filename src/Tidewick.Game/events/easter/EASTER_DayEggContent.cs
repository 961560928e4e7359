namespace Tidewick.Game;

/// <summary>What one egg holds: gems, or else one card of each item.</summary>
public sealed class EASTER_DayEggContent
{
    public int GemAmount { get; init; }
    public List<Item> Items { get; init; } = [];
}
