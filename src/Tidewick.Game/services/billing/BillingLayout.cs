/*
 * Builds the billing sheet's nodes and wires them to a BillingSheet component. Place hangs the
 * inactive cover among the stage's sheets and gives the component the picture and labels that each
 * Ask fills in. The buttons and the frame's closing then lead back to the component's Answer.
 */
namespace Tidewick.Game;

/// <summary>Places the billing sheet.</summary>
public static class BillingLayout
{
    public static void Place(Stage stage)
    {
        var cover = Kit.Shade("BillingSheet").Inactive().With(Kit.Dialog("Frame", "billing_title", Tone.Navigate, 860, 1000,
            Kit.Showcase(Tone.Gem, 796, 340, Kit.Icon(picture: null, 260).As(out var picture)).Docked(Anchor.Top),
            Kit.Row("Bill", 796, 120,
                Kit.Label("Product", TextStyle.Name).Aligned(Anchor.Left).Sized(480, 70).Docked(Anchor.Left, 32).As(out var name),
                Kit.Label("Price", TextStyle.Name).Aligned(Anchor.Right).Sized(240, 70).Docked(Anchor.Right, -32).As(out var price))
                .Docked(Anchor.Top, 0, -364),
            Kit.Text("Note", "billing_free", TextStyle.Note).Sized(760, 130).Docked(Anchor.Top, 0, -504),
            Kit.Button("Cancel", "billing_cancel", Tone.Alert).Sized(340, 140).Docked(Anchor.BottomLeft).As(out var cancel),
            Kit.Button("Buy", "billing_buy", Tone.Confirm).Sized(436, 140).Docked(Anchor.BottomRight).As(out var buy)).As(out var frame));
        stage.Sheets.With(cover);

        var sheet = new BillingSheet { Cover = cover.Node, Frame = frame, ProductPicture = picture, ProductName = name, Price = price };
        stage.Manage(sheet).Named("Till");
        // Each way out ends in Answer, which clears the waiting callback before calling it.
        // Closing the frame therefore counts as a refusal, just like Cancel.
        buy.OnClick += () => sheet.Answer(buy: true);
        cancel.OnClick += () => sheet.Answer(buy: false);
        frame.ClosedBy(() => sheet.Answer(buy: false));
    }
}
