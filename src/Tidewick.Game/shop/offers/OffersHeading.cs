namespace Tidewick.Game;

/// <summary>The heading of the shop's offers, shown only while there is an offer under it; spacers and markers are no offer.</summary>
public sealed class OffersHeading : Component
{
    protected override void OnLateFrame()
    {
        var offers = Node.Parent?.Children.Any(child => child != Node && child.ActiveSelf && child.Size.Y > 1) ?? false;
        if (Node.Get<Label>() is { } label) label.Enabled = offers;
    }
}
