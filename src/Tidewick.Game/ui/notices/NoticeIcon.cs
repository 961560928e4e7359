namespace Tidewick.Game;

/// <summary>The square button that stands for a notice in the side list. Red dots go on its node.</summary>
public sealed class NoticeIcon : Component
{
    public required KitButton Button { get; init; }
    public required Image Symbol { get; init; }

    /// <summary>Along the foot: a countdown, a count or a word.</summary>
    public required Label Caption { get; init; }

    public static NoticeIcon Of(string art, Tone tone, TextKey? caption = null)
    {
        var foot = caption is { } key ? Kit.Text("Caption", key, TextStyle.Tag) : Kit.Label("Caption", TextStyle.Tag);
        var button = Kit.IconButton("Icon", art, tone, foot: foot.With(new CaptionLean()));
        button.GreysOut = false;
        return button.Node.Add(new NoticeIcon { Button = button, Symbol = button.Content.Children[0].Require<Image>(), Caption = foot });
    }

    /// <summary>
    /// Gives the caption room for a countdown of two units, "2시간 59분" or "4天13小時", which takes more than a word's
    /// usual room; it leans away from the screen's edge as other wide captions do.
    /// </summary>
    public NoticeIcon Counting()
    {
        Caption.Sized(Stage.IconSize + 80, Caption.Node.SizeDelta.Y);
        return this;
    }

    /// <summary>Adds a count on the corner. The label's parent is the badge, to be hidden when there is nothing to count.</summary>
    public NoticeIcon Badged(out Label count) => this.With(Kit.Badge(out count));

    /// <summary>Makes the symbol hop now and then.</summary>
    public NoticeIcon Bouncing(out INoticeV2PackageTween bounce)
    {
        var shadow = Kit.Pill("Shadow", 60, 14).At(0, -32);
        shadow.Alpha = 0.2f;
        Button.Content.AddChild(shadow).Node.SetAsFirstSibling();
        return this.With(bounce = new INoticeV2PackageTween { symbolRect = Symbol.Node, symbolShadowRect = shadow.Node });
    }
}

/// <summary>
/// A caption wider than its icon leans away from the nearer side of the screen, so that the side columns' captions keep
/// clear of the edge in every language.
/// </summary>
sealed class CaptionLean : Component
{
    protected override void OnLateFrame()
    {
        if (Node.Parent is not { } icon || Node.GetInParent<Canvas>() is not { } canvas) return;
        var label = Node.Require<Label>();
        var spare = MathF.Max(0, label.DrawnSize.X + 2 * label.OutlineWidth - Stage.IconSize) / 2;
        var x = icon.WorldRect.Centre.X < canvas.Node.WorldRect.Centre.X ? spare : -spare;
        if (Node.AnchoredPosition.X != x) Node.AnchoredPosition = Node.AnchoredPosition with { X = x };
    }
}
