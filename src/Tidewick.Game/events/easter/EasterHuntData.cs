namespace Tidewick.Game;

/// <summary>The Easter egg hunt, as written in content/data/easter.json: the month, the eggs in order and the basket.</summary>
public sealed record EasterHuntData(int Month, IReadOnlyList<EasterHuntData.Egg> Eggs, EasterHuntData.Basket BasketReward)
{
    public const string File = "data/easter.json";

    /// <summary>An egg's look, what it holds, the taps on its spot that show it, and the spot, from the sea's top centre.</summary>
    public sealed record Egg
    {
        public required string Art { get; init; }
        public int Gems { get; init; }
        public IReadOnlyList<string> Items { get; init; } = [];
        public int Taps { get; init; }
        public float X { get; init; }
        public float Y { get; init; }
    }

    public sealed record Basket(string Crew, string Item, int Gems);

    public static EasterHuntData Current => Content.Shared(File, static () => Content.Data<EasterHuntData>(File));
}
