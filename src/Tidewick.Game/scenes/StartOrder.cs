using static Tidewick.Engine.OrderRules;

namespace Tidewick.Game;

/// <summary>
/// Who is created before whom, whose first frame comes first, and who is told first of a pause or the quit.
/// Whatever a rule puts first also goes before everything that no rule puts first.
/// </summary>
public static class StartOrder
{
    public static OrderRules Rules { get; } = new(
    [
        Created<Camera, LANG_Manager>("canvases are fitted to the camera"),
        Created<LANG_Manager, Component>("labels and money texts look their words up when they are created"),
        Created<AdsAnalystic, LaunchAndDataManager>("the loader starts the advert gateway, which reports to it"),
    ]);
}
