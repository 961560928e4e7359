/*
 * Builds two pieces of purchase interface: the waiting overlay, which PurchaseItemButton shows and
 * hides through UIIAPLoading.Instance, and the popup that NotEnoughGemsDialog drives.
 */
namespace Tidewick.Game;

/// <summary>Places the wait for a purchase, over everything but the billing sheet, and the popup for a shortage of gems.</summary>
public static class WidgetsLayout
{
    public static void Place(Stage stage)
    {
        var icon = Kit.Icon("shop/wait", 200).At(0, 60);
        // Starts hidden; UIIAPLoading turns it on once the wait has passed five seconds.
        var cross = Kit.CloseButton().Pinned(Anchor.TopRight, -120, -320).Inactive();
        var backdrop = Kit.Shade("Background").With(icon,
            Kit.Text("Text", "shop_waiting", TextStyle.Caption).Aligned(Anchor.Centre).Sized(800, 80).At(0, -120).As(out var text), cross).Inactive();
        var loading = new UIIAPLoading { background = backdrop.Node, loadingText = text, loadingIcon = icon.Node, cross = cross.Node };
        // Only hides the overlay; the purchase itself is not cancelled and may still answer later.
        cross.OnClick += loading.Hide;
        // The component sits on the backdrop's parent, so hiding the backdrop does not switch off
        // the node that publishes the instance and counts the frames.
        stage.Overlay.With(loading.On("PurchaseWait").Stretched().With(backdrop));

        var packs = Kit.Column("Packs", 12);
        // At most three rows: 3 × 180 plus two gaps of 12 is 564, which fits the column's height
        // of 600.
        foreach (var id in ShopData.Current.GemPacks.Take(3)) packs.With(ShopScreenLayout.GemPackRow(id).Sized(796, 180));
        stage.Popup(
            Kit.Dialog("Frame", "gems_short_title", Tone.Gem, 860, 1060,
                // Without its line the pile stands alone in the middle.
                Kit.Showcase(Tone.Gem, 796, 220, Kit.Line("Shortfall", spacing: 40).Stretched().With(
                    Kit.Icon("icons/gem_pile", 180),
                    Kit.Group("MissingLine",
                        Kit.Text("Short", "gems_short_text", TextStyle.Caption).Aligned(Anchor.Left).Sized(330, 70).At(0, 40),
                        Kit.Label("Missing", TextStyle.Hero).Aligned(Anchor.Left).Sized(330, 110).At(0, -40).As(out var missing))
                        .Sized(330, 200).As(out var line))).Docked(Anchor.Top),
                packs.Sized(796, 600).Docked(Anchor.Top, 0, -240)),
            new NotEnoughGemsDialog { gemsLeft = missing, missingLine = line });
    }
}
