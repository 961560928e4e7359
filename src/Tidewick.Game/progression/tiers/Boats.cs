namespace Tidewick.Game;

/// <summary>The name and the picture of each tier's boat. Tiers count from 1; tier 0, for a moment after a reset, has the first boat's.</summary>
public static class Boats
{
    public static TextKey NameOf(int tier) => $"boat{NumberOf(tier)}_name";

    public static Picture PictureOf(int tier) => Art.Get($"boats/boat{NumberOf(tier)}");

    static int NumberOf(int tier) => Math.Max(0, tier - 1);
}
