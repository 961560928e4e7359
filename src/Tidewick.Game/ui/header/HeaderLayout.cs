namespace Tidewick.Game;

/// <summary>Places the header's depth meter and its plus button.</summary>
public static class HeaderLayout
{
    public static void Place(Stage stage)
    {
        stage.DepthSlot.With(
            Kit.Meter("Meter", 440, 40).Docked(Anchor.Left).As(out var meter),
            Kit.Group("DepthIcon").Pinned(Anchor.Right, -44, 2).As(out var holder));

        // Added last, so that it lies over the gem pill.
        var plus = Kit.IconButton("AddGems", "icons/plus", Tone.Confirm, Kit.TouchSize).Docked(Anchor.Right);
        stage.Wire(() => stage.GemSlot.With(plus));

        stage.Manage(new UIMainHeader { dwLvlProgressMeter = UIMeterBigInteger.Of(meter), btnGemBuy = plus, dwLvlIconsHolder = holder });
    }
}
