/*
 * Builds the navigator from nodes that the stage already holds, then the screen disabler, the two
 * corner buttons with their badges, and the star trail. The corner buttons capture the navigator
 * directly, so it is created before them, while a back button without its own action looks it up
 * when clicked.
 */
namespace Tidewick.Game;

/// <summary>Places the navigator, its two corner buttons and the stars that run around the screen.</summary>
public static class NavigatorLayout
{
    public static void Place(Stage stage)
    {
        // Both panels start at rectY, -8000, the same y that the navigator slides them to when it
        // hides them, so the first slide in begins out of sight.
        var navigator = stage.Manage(new MonitorManager
        {
            mainRect = stage.Hud,
            mapRect = stage.MapPanel.At(0, MonitorManager.rectY),
            shopRect = stage.ShopPanel.At(0, MonitorManager.rectY),
            crewRect = stage.CrewColumn,
            lotteryRect = stage.LeftColumn,
            ignRect = stage.NoticeColumn,
            QuestignRect = stage.QuestSlot,
            bottomButtonRect = stage.BottomBar,
            mapButtonRect = stage.MapButtonSlot,
            shopButtonRect = stage.ShopButtonSlot,
            fireworkCG = stage.FireworkSlot.Add(new CanvasGroup()),
            textMeshPool = stage.Find<TxtObjPool_>().UITextParent.Add(new CanvasGroup()),
        });

        // Last in the tree, so that its first frame follows those inside the panels.
        stage.Root.AddChild(new A_Delayed_BScreenDisabler().On("ScreenDisabler"));

        var analytics = stage.Manage(new ClickBuryingPoint());
        var map = CornerButton("icons/map", "screen_map", analytics.NavigationButton, () => navigator.GoToScreen(MonitorManager.Screen.Map));
        var shop = CornerButton("icons/shop", "screen_shop", analytics.HarborButton, () => navigator.GoToScreen(MonitorManager.Screen.Shop));
        // The navigator slides the slot, not the button, so the button and its badge travel along
        // with it.
        stage.MapButtonSlot.With(map.With(new UIMapMenuBadge { Button = map, badgeNumbericon = BadgeOn(map) }));
        stage.ShopButtonSlot.With(shop.With(new UIGameShopMenuBadge { Button = shop, badgeNumbericon = BadgeOn(shop), freeSpinSkill = SkillCatalogue.Get("FreeSpin") }));

        stage.Overlay.With(EdgeStars());
    }

    /// <summary>A panel's way back to the sea. It stands over one of the corner buttons, which the panel covers.</summary>
    public static KitButton BackButton(Vector2 corner, Action? onClick = null) =>
        Kit.IconButton("Back", "icons/back", Tone.Navigate, 180, Kit.Text("Caption", "screen_back", TextStyle.Number),
                onClick ?? (() => MonitorManager.Instance.GoToScreen(MonitorManager.Screen.Main)))
            .Pinned(corner, corner.X < 0.5f ? 121 : -121, 125);

    /// <summary>
    /// The joined delegates run in order, so the click is reported before the screen starts to
    /// change.
    /// </summary>
    static KitButton CornerButton(string art, TextKey caption, Action report, Action go) =>
        Kit.IconButton("Button", art, Tone.Plain, 180, Kit.Text("Caption", caption, TextStyle.Number), report + go);

    /// <summary>
    /// The badge starts inactive, so it stays unseen until its returned node is activated.
    /// </summary>
    static Node BadgeOn(KitButton button) => button.Node.AddChild(Kit.Badge(out _).Inactive()).Node;

    static MonitorParticleEffect EdgeStars()
    {
        // With WorldSpace, stars already emitted stay behind while the node moves on, which is
        // what draws the trail.
        var stars = new Particles
        {
            Picture = Art.Get("icons/star"),
            Rate = 240,
            Loops = true,
            WorldSpace = true,
            Radius = 30,
            Life = (0.4f, 0.8f),
            Speed = (80, 320),
            Size = (36, 84),
            Spin = (-240, 240),
        }.On("Stars").Pinned(Anchor.BottomLeft);
        // Stretching gives the effect's node the size of the overlay, which StarSwipe reads as the
        // far corner; the stars are pinned to the lower left so that anchored 0, 0 is the opposite
        // one.
        return new MonitorParticleEffect { edgeHolder = stars.Node, starEmitter = stars }.On("EdgeStars").Stretched().With(stars);
    }
}
