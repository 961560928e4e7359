namespace Tidewick.Game;

/// <summary>One slot of the strip of days: its number, in the day's colour until the day is reached.</summary>
public sealed class Daily_Catch2DayBehaviour : Component
{
    public required Label dayCountLabel { get; init; }
    public required Label dayLabel { get; init; }
    public required Plate bgImage { get; init; }

    public Color grey { get; init; } = new(0.9f, 0.9f, 0.9f, 1);

    public void SetDay(int day, int currentStreak, bool showlabels)
    {
        dayCountLabel.Text = day.ToString(Run.Current.Host.Culture);
        dayCountLabel.Node.SetActive(showlabels);
        dayLabel.Node.SetActive(showlabels);
        var row = Daily_Gift2Manager.Instance.GetDailyGiftContentPossibilitiesForStreak(day);
        bgImage.Color = currentStreak < day ? row?.Visuals.color ?? Color.White : grey;
    }

    /// <summary>Today's slot, at the pull.</summary>
    public void Opened()
    {
        Node.KillTweens(complete: true);
        Node.PunchScale(0.1f, 0.5f);
        bgImage.TweenColor(grey, 0.5f);
    }

    protected override void OnDestroy() => this.KillTweens();
}
