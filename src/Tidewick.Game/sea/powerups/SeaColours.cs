namespace Tidewick.Game;

/// <summary>The sea's colour at each depth, as the deep-water skill holds it; a palette is made for a skill that has none.</summary>
public static class SeaColours
{
    // One for each depth up to 14; the 16th is a clear black, and deeper ones have none.
    static readonly Color[] Default =
    [
        new(0.4862745f, 0.8352942f, 0.8039216f), new(0.3058824f, 0.8941177f, 0.9176471f), new(0.1686275f, 0.9098039f, 0.7882353f),
        new(0.9485294f, 0.4533412f, 0.4533412f), new(0.255731f, 0.8088235f, 0.5799577f), new(0.9191176f, 0.5331068f, 0.2365376f),
        new(0.3676471f, 0.5813388f, 1), new(0.4492143f, 0.3318556f, 0.4558824f), new(0.625f, 0.9224137f, 1),
        new(0.8473034f, 0.4638841f, 0.9558824f), new(0.3058824f, 0.8941177f, 0.9176471f), new(0.8705882f, 0.9019608f, 0.9254902f),
        new(0.3647059f, 0.6470588f, 0.7882353f), new(0.9647059f, 0.6705883f, 0.972549f), new(1, 0.3676471f, 0.6162273f),
        new(0, 0, 0, 0),
    ];

    /// <summary>The colour of the skill's current depth.</summary>
    public static Color Of(Skill deepWater) => Palette(deepWater)[deepWater.CurrentLevel];

    public static IReadOnlyList<Color> Palette(Skill deepWater)
    {
        var info = deepWater.GetExtraInfo();
        if (info.SkillSpecifics is not Skills.DeepWaterTier tier)
            info.SkillSpecifics = tier = new Skills.DeepWaterTier { WaterColors = [.. Default] };
        return tier.WaterColors;
    }
}
