namespace Tidewick.Game;

// STAND-IN: the shop replaces this with its layout.
/// <summary>Gives the shop a backdrop and a way back.</summary>
public static class PanelStandIns
{
    public static void Place(Stage stage)
    {
        stage.ShopPanel.With(new GameShop_Screen(), Backdrop("icons/shop", "screen_shop", Anchor.BottomRight));
    }

    static Image Backdrop(string art, TextKey title, Vector2 backCorner) =>
        new Image { Color = Palette.Sand, BlocksPointer = true }.On("Backdrop").Stretched().With(
            Kit.Icon(art, 360).At(0, 120),
            Kit.Text("Title", title, TextStyle.Hero).At(0, -160),
            NavigatorLayout.BackButton(backCorner));
}
