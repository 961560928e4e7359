/*
 * Shows one reward day: SetReward compares the current day with it, switches between bobber and
 * tick, takes colour and icon from the gift row of that streak and restarts the rocking of the
 * first image.
 */
namespace Tidewick.Game;

/// <summary>One of the three big days ahead: a bobber until it is reached, then a tick in the day's colour.</summary>
public sealed class ZEzavaGameDailyRewards : Component
{
    public IReadOnlyList<Image> bobber { get; init; } = [];
    public required Plate bgImage { get; init; }
    public required Node bobberHolder { get; init; }
    public required Node checkMark { get; init; }
    public required Label dayLabel { get; init; }

    Color originalColor = Color.White;
    float? authoredTilt;

    public void SetReward(int currentDay, int rewardDay)
    {
        dayLabel.Showing(() => new TextKey("sgin_stat").Format(rewardDay));
        var reached = currentDay >= rewardDay;
        bobberHolder.SetActive(!reached);
        checkMark.SetActive(reached);
        var row = Daily_Gift2Manager.Instance.GetDailyGiftContentPossibilitiesForStreak(rewardDay);
        // A missing row, or a day not yet reached, falls back to the plate colour saved in
        // OnCreate.
        bgImage.Color = reached ? row?.Visuals.color ?? originalColor : originalColor;
        foreach (var image in bobber)
            if (row?.Visuals.bobblerIcon is { } icon) image.Picture = icon;
        if (bobber.Count == 0) return;

        var first = bobber[0];
        first.KillTweens();
        // Saved at the first call only, before a tween has moved the node; reading it again later
        // could catch an angle from mid-swing and shrink the rocking.
        authoredTilt ??= first.Node.LocalAngle;
        first.Node.LocalAngle = authoredTilt.Value;
        first.TweenLocalRotate(0, Dice.Range(1.3f, 1.7f)).Ease(Ease.InOutQuad).Yoyo();
    }

    protected override void OnCreate() => originalColor = bgImage.Color;

    protected override void OnDestroy()
    {
        this.KillTweens();
        foreach (var image in bobber) image.KillTweens();
    }
}
