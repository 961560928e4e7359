namespace Tidewick.Game;

/// <summary>Places the spawner of the rare creatures above the top of the screen, from where they swim in across its width.</summary>
public static class SpecialsLayout
{
    public static void Place(Stage stage) => stage.World.With(
        new ScreenEdgeAnchor { Edge = Anchor.Top }.On("SpecialsEntrance").With(
            new ZibspecialFishSpawner { isHorisontalScreenArea = true, swimBehaviours = SpawnersLayout.Wandering() }.On("SpecialsSpawner")));
}
