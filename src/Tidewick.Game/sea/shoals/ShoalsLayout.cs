/*
 * Builds the shoal part of the stage in one call to Place. One group of edge markers serves two
 * makers of shoals, the VuzuvudSpawnersHolder already on the stage and the ShoalSpawnerUtil added
 * here, and both get a template of the same Spawner. The combo counter is tied to a target node
 * that stands beside it in the world. Place looks the holder up, so SpawnersLayout.Place has to
 * run first.
 */
namespace Tidewick.Game;

/// <summary>Places the shoals' starting places beyond the edges, their factory and the combo counter. Sizes are world units.</summary>
public static class ShoalsLayout
{
    /// <summary>The combo comes up a little below and in from here.</summary>
    static readonly Vector3 ComboPlace = new(-1.35f, 3.85f, 0);

    public static void Place(Stage stage)
    {
        // The third value is a share of the edge's length, measured from its middle: -0.3 on a
        // side is three tenths of the screen's height below the middle. The two bottom places drop
        // out in races, which leaves eight of the ten.
        var positions = Kit.Group("Positions",
            From("Left", Anchor.Left, -0.3f), From("Left", Anchor.Left, 0), From("Left", Anchor.Left, 0.3f),
            From("Right", Anchor.Right, -0.3f), From("Right", Anchor.Right, 0), From("Right", Anchor.Right, 0.3f),
            From("Top", Anchor.Top, -0.25f), From("Top", Anchor.Top, 0.25f),
            From("Bottom", Anchor.Bottom, -0.25f, inRaces: false), From("Bottom", Anchor.Bottom, 0.25f, inRaces: false));
        var target = new Node("ComboPlace").At(ComboPlace.X, ComboPlace.Y);
        var holder = stage.Find<VuzuvudSpawnersHolder>();
        (holder.stimSpawnerTemplate, holder.spawnPositions) = (Template.Of(Spawner), positions);
        stage.World.With(
            new ShoalSpawnerUtil { shoalSpawnerTemplate = Template.Of(Spawner), shoalPositions = positions }.On("Shoals").With(positions),
            target,
            Counter(target));
    }

    /// <summary>One shoal: it sets off straight and bends, all of it together, by one turn.</summary>
    public static StimulateSpawner Spawner() => new StimulateSpawner
    {
        swimBehaviours = [new SwimStraight(), new SwimTowards { turnTime = 0.8f }],
        minMaxTurnAngle = new(-1, 1),
    }.On("Shoal");

    static BoxspawnPosition From(string side, Vector2 edge, float along, bool inRaces = true) =>
        new BoxspawnPosition { DisableInTournament = !inRaces }.On($"From{side}").With(new ScreenEdgeAnchor { Edge = edge, Along = along });

    static StimulateCounter Counter(Node target)
    {
        // The labels are sized in view units, so the canvas is scaled down to world units: a width
        // of 300 comes out as 300 / View.UnitsPerWorldUnit.
        var plate = new Canvas { SortingLayer = SortingLayers.WorldText, TakesInput = false }.On("Plate").Scaled(1 / View.UnitsPerWorldUnit).With(
            Kit.Group("Labels",
                Kit.Label("Multiplier", TextStyle.Hero, "x1").Sized(300, 130).As(out var multiplier),
                Kit.Label("Count", TextStyle.Number, "(0)").Sized(240, 60).At(0, -96).As(out var count),
                Kit.Disc("Max", Tone.Alert, 64, Kit.Text("Text", "shoal_max", TextStyle.Tag).Stretched(14, 4, 14, 4)).Sized(150, 64).Turned(-8).At(150, 70).Inactive().As(out var max))
                .Sized(300, 200).As(out var holder));
        return new StimulateCounter
        {
            multiplierLabel = multiplier,
            fishCounterLabel = count,
            PositionTarget = target,
            LabelHolder = holder,
            maxLabel = max.Node,
        }.On("Combo").With(plate);
    }
}
