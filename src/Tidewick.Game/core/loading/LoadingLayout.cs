namespace Tidewick.Game;

/// <summary>The title picture.</summary>
public static class LoadingLayout
{
    public static Canvas Build(out Meter bar) => Canvas.Screen("LoadingCanvas", SortingLayers.Interface, 0).With(
        Kit.Picture("title/logo").At(0, 480),
        Kit.Meter("LoadingBar", 720, 56).At(0, -700).As(out bar));
}
