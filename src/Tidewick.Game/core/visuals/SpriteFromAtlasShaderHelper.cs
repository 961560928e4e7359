namespace Tidewick.Game;

/// <summary>Shows one picture, and a second later another. Each picture is a texture of its own, so there is no region to look up.</summary>
public sealed class SpriteFromAtlasShaderHelper : Component
{
    const double SwapSeconds = 1;

    public required Image image { get; init; }
    public required Picture startImage { get; init; }
    public required Picture changedImage { get; init; }

    protected override void OnFirstFrame()
    {
        image.Picture = startImage;
        this.After(SwapSeconds, () => image.Picture = changedImage);
    }
}
