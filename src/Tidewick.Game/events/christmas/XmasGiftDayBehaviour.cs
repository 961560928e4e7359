/*
 * Draws one calendar door and animates it. SetDay colours it, sets its stars and, for today,
 * enables the button and starts the pulse. Expand then stops the pulse and zooms the door over the
 * calendar, and FadeOut clears it as the dialog closes.
 */
using System.Globalization;

namespace Tidewick.Game;

/// <summary>One door of the calendar. Today's pulses and is the only one that takes a tap; opened, it zooms to fill the calendar.</summary>
public sealed class XmasGiftDayBehaviour : Component
{
    const float PulseScale = 1.15f, PulseSeconds = 1, ColourSeconds = 0.2f, ZoomScale = 30, ZoomSeconds = 0.4f, LabelFadeSeconds = 0.5f;

    public required Label dayLabel { get; init; }
    public required Plate bg { get; init; }
    public Color pastColor { get; init; }
    public Color futureColor { get; init; }
    public Color openColor { get; init; }
    public required Button button { get; init; }
    public required IReadOnlyList<Node> stars { get; init; }

    public bool isOpened { get; private set; }

    public void SetDay(int dayOfItem, int currentDay, int stars)
    {
        dayLabel.Text = dayOfItem.ToString(CultureInfo.InvariantCulture);
        if (dayOfItem < currentDay) bg.Color = pastColor;
        else if (dayOfItem > currentDay) bg.Color = futureColor;
        button.Enabled = dayOfItem == currentDay;
        if (dayOfItem == currentDay)
        {
            // SetDay can run again, so the old pulse goes and the scale returns to 1; otherwise a
            // new pulse would start from a swollen size.
            Node.KillTweens();
            Node.LocalScale = Vector3.One;
            Node.TweenScale(PulseScale, PulseSeconds).Ease(Ease.InOutQuad).Loops(Tween.Endless, LoopKind.Yoyo);
        }
        // With 2 stars, icons 0 and 1 are shown and the third is hidden.
        for (var i = 0; i < this.stars.Count; i++) this.stars[i].SetActive(i < stars);
    }

    public void Expand()
    {
        if (isOpened) return;
        isOpened = true;
        (Node.Get<LayoutElement>() ?? Node.Add(new LayoutElement())).Ignore = true;
        Node.KillTweens();
        // Leaves the grid and the board for the masked calendar node, keeping its place on screen.
        Node.SetParent(Node.Parent?.Parent?.Parent, keepWorld: true);
        bg.TweenColor(openColor, ColourSeconds);
        Node.TweenScale(ZoomScale, ZoomSeconds);
        dayLabel.TweenFade(0, LabelFadeSeconds);
        foreach (var star in stars) star.SetActive(false);
    }

    /// <summary>
    /// Waits 0.2 s and fades for 0.2 s, which fits in the dialog's closing 0.5 s.
    /// </summary>
    public void FadeOut() => bg.TweenFade(0, ColourSeconds).Delay(ColourSeconds);

    protected override void OnDestroy()
    {
        Node.KillTweens();
        Tween.Kill(bg);
        Tween.Kill(dayLabel);
    }
}
