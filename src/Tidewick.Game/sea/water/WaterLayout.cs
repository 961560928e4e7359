namespace Tidewick.Game;

/// <summary>Lays light and shade over the camera's plain colour, from the sea bed up, so that any colour becomes water.</summary>
public static class WaterLayout
{
    /// <summary>Above the swell rings, which lie at the bottom of their layer.</summary>
    const int OverRings = 100;

    public static void Place(Stage stage) => stage.World.With(Kit.Group("Water",
        new Dapple
        {
            Pictures = Pictures("light_net0", "light_net1"),
            Alpha = 0.2f,
            Spacing = 2.7f,
            Seconds = 9,
            Drift = new(0.5f, -0.2f),
            Breath = 0.08f,
            Turn = 180,
            Parallax = 0.7f,
            SortingLayer = SortingLayers.Depths,
            SortingOrder = OverRings,
        }.On("LightNets"),
        new Daylight { Picture = Art.Get("water/daylight"), SortingLayer = SortingLayers.Depths, SortingOrder = OverRings + 1 }.On("Daylight"),
        new Dapple
        {
            Pictures = Pictures("ripple0", "ripple1", "ripple2"),
            Alpha = 0.36f,
            Spacing = 1.25f,
            Seconds = 5,
            Drift = new(0.4f, 0),
            Breath = 0.25f,
            SortingLayer = SortingLayers.Surface,
            SortingOrder = -2,
        }.On("Ripples"),
        new Dapple
        {
            Pictures = Pictures("glint"),
            Alpha = 0.85f,
            Spacing = 1.5f,
            Seconds = 5,
            Showing = 0.16f,
            Breath = 0.8f,
            SortingLayer = SortingLayers.Surface,
            SortingOrder = -1,
        }.On("Glints")));

    static List<Picture> Pictures(params IEnumerable<string> names) => [.. names.Select(name => Art.Get($"water/{name}"))];
}
