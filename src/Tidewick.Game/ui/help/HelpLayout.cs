/*
 * Builds the help panel hidden and hands its pieces to the components that run it. Place lays out
 * the dialog, puts a HelperV2View on its node, and gives that view and two pointing hands to a
 * HelperV2Manager. The view later fills and shows the panel, making its buttons from the Shortcut
 * template, and the manager switches a hand on when a shortcut calls for it.
 */
namespace Tidewick.Game;

/// <summary>
/// Places the help panel on a canvas of its own, over the popups and the tutorial and under the flying rewards. It has no
/// shade: the sea and the popups around it still take the pointer.
/// </summary>
public static class HelpLayout
{
    public const int SortingOrder = 45;

    const float Width = 900, ShowcaseHeight = 300, MessageHeight = 150, RowHeight = 132, GoWidth = 180;

    /// <summary>
    /// Five rows with the four gaps between them; the last gap is taken off again.
    /// </summary>
    const float ListHeight = HelperV2View.RowsInView * (RowHeight + Kit.Gap) - Kit.Gap;

    /// <summary>
    /// The two gaps part showcase, message and list, so a new block inside the frame has to be
    /// added here as well.
    /// </summary>
    const float Height = DialogFrame.BandHeight + 2 * Kit.Margin + ShowcaseHeight + MessageHeight + ListHeight + 2 * Kit.Gap;

    const float Inner = Width - 2 * Kit.Margin;

    public static void Place(Stage stage)
    {
        var title = Kit.Label("Title", TextStyle.Title);
        var frame = Kit.Dialog("HelpPanel", title, Tone.Navigate, Width, Height,
            Kit.Showcase(Tone.Navigate, Inner, ShowcaseHeight,
                Kit.Icon(picture: null, 240).At(0, 10).As(out var icon),
                Kit.Pill("PowerPill", 520, 64, Kit.Label("Power", TextStyle.Number).Stretched(16, 4, 16, 4).As(out var power)).Pinned(Anchor.Bottom, 0, 44).As(out var pill))
                .Docked(Anchor.Top),
            Kit.Label("Message", TextStyle.Body).Sized(Inner, MessageHeight).Docked(Anchor.Top, 0, -(ShowcaseHeight + Kit.Gap)).As(out var message),
            Kit.List("Shortcuts").Sized(Inner, ListHeight).Docked(Anchor.Bottom).As(out var list));
        // The view sits on the frame's own node, so switching that node on or off shows or hides
        // the whole panel.
        var view = frame.Node.Add(new HelperV2View
        {
            powerHolder = pill.Node,
            Icon = icon,
            titleName = title,
            numText = power,
            messageText = message,
            parent = list,
            item = Template.Of(() => Shortcut(Inner)),
        });
        frame.ClosedBy(() => view.ControllThis(false));
        stage.Root.With(Canvas.Screen("HelpCanvas", SortingLayers.Interface, SortingOrder).With(frame.Inactive()));

        var cashHand = Hand(180);
        var boxHand = Hand(180);
        stage.Wire(() =>
        {
            // Without a boat page at that path, the hand hangs on the dialog's node instead.
            var boat = stage.Find<UpgradeDialogHolder>().Node.Find("Frame/Body/BoatPage") ?? stage.Find<UpgradeDialogHolder>().Node;
            // Over the price of the first skill, under the video row.
            boat.With(cashHand.Pinned(Anchor.TopRight, -160, -330));
            // Only a first place for this hand: taking the item box shortcut moves it onto the
            // first box in the shop.
            stage.Overlay.With(boxHand);
        });
        stage.Manage(new HelperV2Manager { helpView = view, upgrade_cashHandAnima = cashHand, shop_itemboxHandAnima = boxHand });
    }

    /// <summary>The picture on a shortcut's button.</summary>
    public static string ShortcutArt(goToType goTo) => goTo switch
    {
        goToType.map_reset => "icons/map",
        goToType.upgrade_item => "icons/backpack",
        goToType.shop_itembox => "icons/crate",
        goToType.adslot => "icons/ticket",
        goToType.shop_spin => "icons/wheel",
        goToType.upgrade_cash => "icons/boat",
        goToType.bomb => "icons/firework",
        goToType.package_cash => "icons/cash_stack",
        goToType.package_gem => "icons/gem",
        goToType.shop_timejump => "icons/clock",
        goToType.shop_gem => "icons/gem_pile",
        goToType.foodtime => "icons/fish",
        _ => "icons/question",
    };

    /// <summary>
    /// Makes a blank row; InitGoToViewItem sets its picture, caption and tap action each time the
    /// panel is filled.
    /// </summary>
    static HelperV2PlaneGoToViewItem Shortcut(float width)
    {
        // The tile is 108 wide and ends at 120, the caption runs from 136 to width - 216, and the
        // button starts at width - 190, so a change to one width must keep these apart.
        var row = Kit.Row("Shortcut", width, RowHeight,
            Kit.Tile(Kit.Icon(picture: null).As(out var picture), Tone.Reward, RowHeight - 24).Docked(Anchor.Left, 12),
            Kit.Label("Caption", TextStyle.Name).Aligned(Anchor.Left).Sized(width - GoWidth - RowHeight - 40, RowHeight - 16).Docked(Anchor.Left, RowHeight + 4).As(out var caption),
            Kit.Button("Go", Tone.Navigate, GoWidth, RowHeight - 20).Docked(Anchor.Right, -10).As(out var go)
                .Holding(Kit.Text("Caption", "help_go", TextStyle.Button).Stretched()));
        return row.Node.Add(new HelperV2PlaneGoToViewItem { goToBt = go, titleText = caption, picture = picture });
    }

    // It may hang in a list of rows, without taking a place among them.
    static Node Hand(float degrees) => Kit.Finger(degrees).With(new HelpHand(), new LayoutElement { Ignore = true }).Inactive();
}
