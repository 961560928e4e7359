namespace Tidewick.Game;

/// <summary>The backgrounds of reward boxes: an item's rarity, and purple for gems.</summary>
public static class DidudeColors
{
    public static Color ItemCommon => new(0.376f, 0.722f, 0.773f);
    public static Color ItemRare => new(0.325f, 0.345f, 0.714f);
    public static Color ItemEpic => new(0.729f, 0.259f, 0.463f);
    public static Color Purple => new(0.525f, 0.325f, 0.631f);
}
