namespace Tidewick.Game;

/// <summary>One egg's box in the row of eggs: blank until its egg is found.</summary>
public sealed class Easter_DayEggBox : Component
{
    public required Image sprite { get; init; }

    public void SetSprite(Picture? picture) => sprite.Picture = picture;
}
