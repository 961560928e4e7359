/*
 * Builds one dialog by hand from the kit's parts and shoots it once, with no game screen involved
 * beyond the Sheets node that holds it. The row is made first and placed in the dialog's column
 * later. Parts whose state matters are handed out through out variables while the tree is built,
 * and get their values just before the shot.
 */
namespace Tidewick.Workbench;

/// <summary>The kit's parts side by side.</summary>
static class KitGallery
{
    [GalleryEntry]
    static void Parts(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        // The three texts share a left offset of 200 and are set apart by their second offset: 48
        // for the name, none for the effect, -52 for the meter.
        var row = Kit.Row("Row", 900, 200,
            Kit.Tile(Kit.Icon("icons/hook"), Tone.Alert).Docked(Anchor.Left, 20),
            Kit.Text("Name", "boat1_name", TextStyle.Name).Aligned(Anchor.Left).Sized(380, 60).Docked(Anchor.Left, 200, 48),
            Kit.Label("Effect", TextStyle.Note, $"64 › {"66".Tinted(Palette.Leaf)}").Aligned(Anchor.Left).Sized(380, 50).Docked(Anchor.Left, 200),
            Kit.Meter("Meter", 290).Docked(Anchor.Left, 200, -52).As(out var meter),
            Kit.PriceButton("Buy", "icons/coin", out var price).Docked(Anchor.Right, -20));
        // The out variables caught in this tree are filled after it is built: the meter at 0.6,
        // the slider at 0.7, the toggle on, and the Dear button not interactable, to show a price
        // out of reach.
        Scene.Find("Sheets")!.With(Kit.Shade(), Kit.Dialog("Dialog", "boat0_name", Tone.Navigate, 980, 1560, Kit.Column("Parts").Stretched().With(
            Kit.Showcase(Tone.Sea, 900, 380, Kit.Icon("creatures/dw1", 420), Kit.Sticker(Kit.Label("Text", TextStyle.Tag, "x2"), Tone.Alert).At(300, 120)),
            Kit.Text("Story", "creature_dw1_text", TextStyle.Body).Sized(900, 110),
            row,
            Kit.Line("Icons").Sized(900, 180).With(
                Kit.IconButton("Map", "icons/map", Tone.Plain, 180, Kit.Label("Foot", TextStyle.Tag, "Map")),
                Kit.IconButton("Chest", "chests/chest0", Tone.Reward, foot: Kit.Label("Foot", TextStyle.Tag, "14m 2s")).With(Kit.Badge(out _)),
                Kit.PriceButton("Dear", "icons/gem", out var dear).As(out var unaffordable),
                Kit.Toggle("Toggle").As(out var toggle)),
            Kit.Line("Inputs").Sized(900, 110).With(Kit.Slider("Slider", 420).As(out var slider), Kit.TextField("Field", 420).As(out var field)),
            Kit.Button("Watch", "icons/video", "character_guide_name", Tone.Confirm).Sized(600, 140))));
        (price.Text, dear.Text, meter.Share, unaffordable.Interactable) = ("1.250 M", "350", 0.6f, false);
        (toggle.IsOn, slider.Value, field.Text) = (true, 0.7f, "Wick");
        gallery.Shoot(game, "kit");
    }
}
