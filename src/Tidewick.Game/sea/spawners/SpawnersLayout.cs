namespace Tidewick.Game;

/// <summary>Places a spawner beyond each edge of the screen.</summary>
public static class SpawnersLayout
{
    public static void Place(Stage stage)
    {
        var general = Kit.Group("GeneralSpawners",
            Along("FromLeft", Anchor.Left), Along("FromRight", Anchor.Right), Along("FromTop", Anchor.Top), Along("FromBottom", Anchor.Bottom));
        stage.World.With(new VuzuvudSpawnersHolder { generalSpawners = general }.On("Spawners").With(general));
    }

    /// <summary>The ways of an ordinary creature: it picks a course of its own, then weaves along it.</summary>
    public static IReadOnlyList<ISwimBehaviour> Wandering() =>
    [
        new SwimStraight(),
        new SwimCurvy { swimCurve = Curve.Smooth((0, 0), (0.25f, 2.5f), (0.75f, -2.5f), (1, 0)) },
        new SwimTowards { turnTime = 0.8f },
    ];

    static MultiPurposeSpawner Along(string name, Vector2 edge) => new MultiPurposeSpawner
    {
        isHorisontalScreenArea = edge.X == Anchor.Centre.X,
        isVerticalScreenArea = edge.Y == Anchor.Centre.Y,
        swimBehaviours = Wandering(),
    }.On(name).With(new ScreenEdgeAnchor { Edge = edge });
}
