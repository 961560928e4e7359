namespace Tidewick.Game;

// STAND-IN: the map and the shop each replace their own line here with their layout; the last one deletes this file.
/// <summary>Gives the two panels a backdrop and a way back.</summary>
public static class PanelStandIns
{
    public static void Place(Stage stage)
    {
        stage.MapPanel.With(Backdrop("icons/map", "screen_map", Anchor.BottomLeft));
        stage.ShopPanel.With(new GameShop_Screen(), Backdrop("icons/shop", "screen_shop", Anchor.BottomRight));
    }

    static Image Backdrop(string art, TextKey title, Vector2 backCorner) =>
        new Image { Color = Palette.Sand, BlocksPointer = true }.On("Backdrop").Stretched().With(
            Kit.Icon(art, 360).At(0, 120),
            Kit.Text("Title", title, TextStyle.Hero).At(0, -160),
            NavigatorLayout.BackButton(backCorner));
}
