namespace Tidewick.Game;

/// <summary>The scene that the game opens on. The bridge, the advert analytics and the loader outlive it.</summary>
public static class LoadingScene
{
    public static Node Build() => Kit.Group("Loading",
        new Camera { Background = Palette.Sea }.On("Camera"),
        LoadingLayout.Build(out var bar),
        Kit.Group(LaunchAndDataManager.BridgeName, new TargerSdkSupervisorDemo(), new AdsManager()),
        new AdsAnalystic().On(nameof(AdsAnalystic)),
        new LaunchAndDataManager { slider = bar }.On(nameof(LaunchAndDataManager)));
}
