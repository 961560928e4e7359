namespace Tidewick.Game;

/// <summary>Builds creatures from their data, and places their pools.</summary>
public static class CreatureLayout
{
    /// <summary>
    /// How far beyond the screen a creature swims before it is taken back, besides the half unit that all get: beyond the
    /// place where the spawners release creatures, and far enough for the tail of a giant.
    /// </summary>
    const float OrdinaryMargin = 1.2f;

    /// <summary>Shapes are shown a little larger than drawn, so that they still read from the widest zoom.</summary>
    const float ShapeScale = 1.25f;

    public static void Place(Stage stage) => stage.World.With(
        new VuzuvudPoolManager
        {
            FishTemplates = [.. CreatureData.All.Select(kind => Template.Of(kind.Build))],
            WaterEffectTemplate = Template.Of(EffectsLayout.WaterEffect),
        }.On("Creatures"));

    /// <summary>Gives a loose creature component its node, its body and its two looks.</summary>
    public static T Dress<T>(T creature, CreatureData kind, VuzuvudCaughtVisualBehaviour jump, float outOfScreenMargin = OrdinaryMargin)
        where T : VuzuvudBehaviour
    {
        var shape = new SwimmingShape
        {
            Picture = kind.Shape,
            Color = kind.Tint ?? Palette.Ink.WithAlpha(0.5f),
            Wriggle = kind.Wriggle,
            Swimmer = creature,
            SortingLayer = SortingLayers.UnderWater,
        };
        var reach = new CircleTrigger { Radius = (shape.Size.X + shape.Size.Y) / 5 };

        creature.FishInfo = kind.ToAttributes();
        creature.underSurfaceFish = new Node("UnderWater").With(shape, reach).Scaled(ShapeScale).OnLayer(PhysicsLayers.Creature);
        creature.aboveSurfaceFish = new Node("Jumping").With(new LeapingSprite { Picture = kind.Picture, SortingLayer = SortingLayers.Air }, jump).Inactive();
        return creature.On(kind.Type.ToString()).With(
            new Body(), new SwimmingBehaviourHost(), new NotifyOutOfScreen { outOfScreenMargin = outOfScreenMargin },
            creature.underSurfaceFish, creature.aboveSurfaceFish);
    }
}
