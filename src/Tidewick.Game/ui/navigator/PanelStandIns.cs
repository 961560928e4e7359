namespace Tidewick.Game;

// STAND-IN: the shop replaces this with its layout.
/// <summary>Gives the shop a backdrop, a list that features put their rows in, and a way back.</summary>
public static class PanelStandIns
{
    public static void Place(Stage stage)
    {
        var list = Kit.List("Rows").Stretched(60, 420, 60, 250);
        stage.ShopPanel.With(new GameShop_Screen { list = list }, Backdrop("icons/shop", "screen_shop", Anchor.BottomRight).With(list));
    }

    static Image Backdrop(string art, TextKey title, Vector2 backCorner) =>
        new Image { Color = Palette.Sand, BlocksPointer = true }.On("Backdrop").Stretched().With(
            Kit.Icon(art, 150).Pinned(Anchor.Top, -250, -320),
            Kit.Text("Title", title, TextStyle.Hero).Sized(600, 150).Pinned(Anchor.Top, 90, -320),
            NavigatorLayout.BackButton(backCorner));
}
