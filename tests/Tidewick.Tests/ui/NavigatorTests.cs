/*
 * Drives screen changes in a running game, both by tapping the corner buttons and by calling
 * GoToScreen, and checks panels, badges and reported events. xUnit makes a new instance for each
 * case, so each starts its own game and Dispose ends it. A wait of 0.6 seconds lets an ordinary
 * transition finish, while one of 0.1 starts the next move in the middle of it.
 */
using static Tidewick.Game.MonitorManager;

namespace Tidewick.Tests;

public sealed class NavigatorTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(Saves.AfterTutorial);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Screen.Map)]
    [InlineData(Screen.Shop)]
    public void A_corner_button_leads_to_its_panel_and_puts_its_badge_out(Screen panel)
    {
        // Both badges are lit first, so the last assertion can tell the visited panel's badge from
        // the other one.
        MenuBadge[] badges = [UIMapMenuBadge.instance, UIGameShopMenuBadge.instance];
        foreach (var badge in badges) badge.SomethingNewHasHappened = true;

        game.Tap($"{panel}Button");
        game.Wait(0.6);
        Assert.Equal(panel, Instance.CurrentScreen);
        Assert.False(game.CanTap("MapButton") || game.CanTap("ShopButton"));

        // The day's free gems keep the shop's badge lit until they are claimed.
        if (panel == Screen.Shop) game.Tap("FreeGem/Get");
        game.Tap($"Panels/{panel}/Back");
        game.Wait(0.6);
        Assert.Empty(game.FindAll($"Panels/{panel}"));
        // For Map the pair is (False, True): its own badge is out and the shop's still lit.
        Assert.Equal((panel != Screen.Map, panel != Screen.Shop), (game.Sees("MapButton/Badge"), game.Sees("ShopButton/Badge")));
    }

    /// <summary>
    /// Events read "to&lt;from". Leaving Tournament or Tutorial gives no end event or callback
    /// within the wait, and going to Main from Main reports nothing.
    /// </summary>
    [Theory]
    [InlineData("Map", "start Map<Main, end Map<Main, callback")]
    [InlineData("Map Main", "start Map<Main, end Map<Main, start Main<Map, end Main<Map, callback")]
    [InlineData("Map Shop", "start Map<Main, end Map<Main, start Shop<Map, end Shop<Map, callback")]
    [InlineData("Tournament Main", "start Tournament<Main, start Main<Tournament")]
    [InlineData("Tutorial Main", "start Tutorial<Main, start Main<Tutorial")]
    [InlineData("Shop Octopus", "start Shop<Main, end Shop<Main, end Tutorial<Main, start Octopus<Shop, callback")]
    [InlineData("Main", "")]
    public void Moves_are_reported(string route, string expected)
    {
        var heard = new List<string>();
        var calledBack = false;
        Instance.OnScreenTransitionStarted += (to, from) => heard.Add($"start {to}<{from}");
        Instance.OnScreenTransitionEnded += (to, from) => heard.Add($"end {to}<{from}");
        var stops = route.Split(' ').Select(Enum.Parse<Screen>).ToList();
        foreach (var stop in stops)
        {
            Instance.GoToScreen(stop, stop == stops[^1] ? () => calledBack = true : null);
            game.Wait(0.6);
        }

        // The callback is added after the events, so its place in the text does not show when it
        // ran.
        Assert.Equal(expected, string.Join(", ", calledBack ? [.. heard, "callback"] : heard));
    }

    [Theory]
    [InlineData("Map Shop", 0.6)]
    [InlineData("Shop Map", 0.6)]
    [InlineData("Shop Shop", 0.6)]
    [InlineData("Map Main Map", 0.1)]
    [InlineData("Shop Map Shop", 0.1)]
    [InlineData("Shop Tutorial Shop", 0.1)]
    public void Any_route_leaves_only_its_last_panel_up_with_a_way_back(string route, double secondsBetween)
    {
        foreach (var stop in route.Split(' '))
        {
            Instance.GoToScreen(Enum.Parse<Screen>(stop));
            game.Wait(secondsBetween);
        }
        game.Wait(0.6);
        var shown = Assert.Single(game.Find("Panels").Children, panel => panel.ActiveSelf);
        // The panel left up must be the route's last word: "Shop Map Shop" ends with Shop.
        Assert.EndsWith(shown.Name, route);

        game.Tap($"Panels/{shown.Name}/Back");
        game.Wait(0.6);
        Assert.True(game.CanTap("MapButton"));
    }
}
