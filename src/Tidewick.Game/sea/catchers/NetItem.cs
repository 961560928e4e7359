/*
 * Keeps one net row's text and colours in step with an amount. SetNet sets the amount and lights
 * the row; Refresh fades it to grey and counts the same amount down. Both redraw through
 * ShowAmount, which a language change also calls, so the text must always be derivable from
 * collectedAmount and showsFull.
 */
namespace Tidewick.Game;

/// <summary>A row that shows how full a net is.</summary>
public sealed class NetItem : Component
{
    const int Full = 100, DrainPerFrame = 5;
    const float FadeSeconds = 0.4f, SecondsPerPlace = 0.2f;

    static readonly Color activeBgColor = new(0.851f, 0.957f, 0.953f), activeNetColor = new(0.259f, 0.8f, 0.788f);
    static readonly Color unactiveBgColor = new(0.933f, 0.933f, 0.933f), unactiveNetColor = new(0.831f, 0.831f, 0.831f);

    int collectedAmount;

    // Only a net set full says so; while one empties, it counts down in percent.
    bool showsFull;

    public required Image backGround { get; init; }
    public required Image netImage { get; init; }
    public required Label label { get; init; }

    /// <summary>In percent.</summary>
    public void SetNet(int amount)
    {
        (collectedAmount, showsFull) = (amount, amount >= Full);
        ShowAmount();
        // At 0 the colours stay as they were, so a row that Refresh has greyed stays grey.
        if (amount > 0) (label.Color, netImage.Color, backGround.Color) = (activeNetColor, activeNetColor, activeBgColor);
    }

    /// <summary>Empties the net, after the rows before it.</summary>
    public void Refresh(int delay)
    {
        // With a delay of 3 the fade starts after 3 * 0.2 = 0.6 seconds, halfway through that of
        // the row at 2.
        backGround.TweenColor(unactiveBgColor, FadeSeconds).Delay(delay * SecondsPerPlace);
        // The count falls by 5 per update, whatever the frame rate: 100 needs 20 updates, and
        // OnComplete forces 0 if the fade ends sooner.
        netImage.TweenColor(unactiveNetColor, FadeSeconds).Delay(delay * SecondsPerPlace)
            .OnUpdate(() =>
            {
                (collectedAmount, showsFull) = (Math.Clamp(collectedAmount - DrainPerFrame, 0, Full), false);
                ShowAmount();
            })
            .OnComplete(() =>
            {
                (label.Color, collectedAmount, showsFull) = (unactiveNetColor, 0, false);
                ShowAmount();
            });
    }

    protected override void OnCreate() => this.WhenLanguageChanges(ShowAmount);

    void ShowAmount() => label.Text = showsFull ? CCharConverTool.ToTraditional("Special_Text_1") : $"{collectedAmount}%";
}
