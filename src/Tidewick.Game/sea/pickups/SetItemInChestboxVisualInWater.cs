namespace Tidewick.Game;

/// <summary>Colours a floating item chest by its tier, and gives it the lid of its kind.</summary>
public sealed class SetItemInChestboxVisualInWater : Component
{
    static readonly Color LidBase = new(0.7f, 0.7f, 0.7f, 1);

    /// <summary>A colour to a tier.</summary>
    public required IReadOnlyList<Color> colorAlterations { get; init; }

    public required Sprite top { get; init; }
    public required Sprite TopSprite { get; init; }
    public required Sprite sides { get; init; }

    protected override void OnFirstFrame()
    {
        var chest = ((CChestBoxSpawnSettings)Node.Require<StuffingWaterBase>().GetSpawnSettings()).Chest;
        var colour = colorAlterations[chest.Tier];
        top.Color = new(colour.R * 0.3f + LidBase.R, colour.G * 0.3f + LidBase.G, colour.B * 0.3f + LidBase.B, colour.A * 0.3f + LidBase.A);
        sides.Color = colour;
        TopSprite.Picture = ImageManager._Ins.FindSprite(chest.ChestName.Id switch
        {
            "wood_kit" => "qmw_itemBox0",
            "silver_kit" => "qmw_itemBox1",
            "gold_kit01" => "qmw_itemBox2",
            _ => "",
        });
    }
}
