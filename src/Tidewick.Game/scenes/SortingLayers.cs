namespace Tidewick.Game;

/// <summary>The drawing layers, from the sea bed up.</summary>
public static class SortingLayers
{
    public const int Depths = -40;
    public const int UnderWater = -30;
    public const int Surface = -20;
    public const int TrailRenderer = -10;

    /// <summary>Whatever floats: the boat, islands, pickups.</summary>
    public const int Default = 0;

    /// <summary>Jumping creatures, birds and rockets.</summary>
    public const int Air = 10;

    public const int WorldText = 20;
    public const int Interface = 30;
}
