namespace Tidewick.Game;

/// <summary>One reward in a row of rewards: a coloured box with an icon and a count.</summary>
public sealed class GamerewardBox : Component
{
    public required Plate bgImage { get; init; }
    public required Image icon { get; init; }
    public required Label count { get; init; }
    public required Node countBg { get; init; }
    public required Picture gemsSprite { get; init; }

    public Node rectTransform => Node;

    /// <summary>The multiplier scales the box's size and also its scale, as the events' rows expect.</summary>
    public void SetContent(Picture? iconSprite, Color bgColor, string amountCount, float scaleMultiplier)
    {
        Node.Size *= scaleMultiplier;
        Node.LocalScale *= scaleMultiplier;
        bgImage.Color = bgColor;
        if (iconSprite is not null) icon.Picture = iconSprite;
        count.Text = amountCount;
    }

    public void SetContentAsGems(string amountCount, float scaleMultiplier) => SetContent(gemsSprite, DidudeColors.Purple, amountCount, scaleMultiplier);
}
