namespace Tidewick.Game;

/// <summary>The scroll view of a recycling list. A drag or a fling simply goes on from where the content is put back to.</summary>
public sealed class UnlimitScrollRect : ScrollView
{
    public void ResetContentPosition(OutDirection direction, bool isFirstItemAboutToShow, bool isLastItemAboutToShow)
    {
        var hidden = MathF.Abs(Content.WorldRect.Min.Y - Viewport.WorldRect.Min.Y) / Content.WorldScale.Y;
        var outOfViewHeight = isFirstItemAboutToShow || isLastItemAboutToShow ? hidden / 2 : direction == OutDirection.Top ? 0 : hidden;
        Content.AnchoredPosition = Content.AnchoredPosition with { Y = outOfViewHeight };
    }
}
