namespace Tidewick.Game;

/// <summary>The look of a dialog: a cream panel under a title band, with a close button on its corner.</summary>
public sealed class DialogFrame : Component
{
    public const float BandHeight = 136;

    public required Plate Panel { get; init; }
    public required TitleBand Band { get; init; }
    public required Label Title { get; init; }
    public required KitButton CloseButton { get; init; }

    /// <summary>The area under the band, inside the panel's margins.</summary>
    public required Node Body { get; init; }

    public DialogFrame ClosedBy(Action close)
    {
        CloseButton.OnClick += close;
        return this;
    }
}
