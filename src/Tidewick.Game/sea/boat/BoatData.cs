namespace Tidewick.Game;

/// <summary>The look of one tier's boat, as written in content/data/boat_models.json.</summary>
/// <param name="Picture">The hull, seen from above with its bow up.</param>
/// <param name="Zoom">The camera's size, 5 or more.</param>
/// <param name="Waterline">The width and length of the hull proper, in picture units.</param>
public sealed record BoatData(Picture Picture, float Zoom, Vector2 Waterline)
{
    /// <summary>By tier. The first is the raft that is left when a prestige has taken the boat.</summary>
    public static IReadOnlyList<BoatData> All => Content.Shared("data/boat_models.json", static () => Content.Data<BoatData[]>("data/boat_models.json"));
}
