namespace Tidewick.Game;

/// <summary>Where the developer's texts are drawn: over everything, and out of the pointer's way.</summary>
static class DebugOverlay
{
    const int SortingOrder = 100;

    public static Node Under(Node owner) => owner.AddChild(Canvas.Screen("DebugOverlay", SortingLayers.Interface, SortingOrder)).Node;

    /// <summary>A white line in the view's upper left corner, as long as its text.</summary>
    public static Label Readout(Node owner, float fontSize) =>
        Under(owner).AddChild(new Label { FontSize = fontSize, Align = Anchor.TopLeft }.On("Readout").Sized(View.Width, 0).Docked(Anchor.TopLeft));
}
