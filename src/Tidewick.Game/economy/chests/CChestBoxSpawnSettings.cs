namespace Tidewick.Game;

/// <summary>A floating item chest: the pickup's settings, with the kind of chest it gives. Its notice is an item chest's.</summary>
public sealed class CChestBoxSpawnSettings : BoxspawnSettings
{
    public required ItemChest Chest { get; init; }
}
