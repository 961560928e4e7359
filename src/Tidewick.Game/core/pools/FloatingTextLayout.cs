namespace Tidewick.Game;

/// <summary>Places the floating texts: one layer in the world, and one over the sea but under all the controls.</summary>
public static class FloatingTextLayout
{
    public static void Place(Stage stage)
    {
        var counter = stage.CashSlot;
        var overSea = stage.Hud.AddChild(new Node("ValueTexts").Pinned(counter.AnchorMin, counter.AnchoredPosition.X, counter.AnchoredPosition.Y));
        overSea.SetAsFirstSibling();
        stage.Manage(new TxtObjPool_
        {
            WorldText = Template.Of(() => Floating("WorldText")),
            WorldTextParent = stage.World.AddChild(new Node("WorldTexts").Scaled(1f / View.UnitsPerWorldUnit)),
            UIText = Template.Of(() => Floating("ValueText")),
            UITextParent = overSea,
        });
    }

    // Without a box, so that no amount is ever squeezed.
    static Label Floating(string name) => Kit.Styled(new Label { SortingLayer = SortingLayers.WorldText }, name, TextStyle.Button).Sized(0, 0);
}
