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

/// <summary>One part of a reward, popping in as it is revealed or shown quietly in a preview.</summary>
public sealed class DailyRewardItem : Component
{
    public required Node countRect { get; init; }
    public required Node shine { get; init; }
    public required Label countLabel { get; init; }
    public required Plate bgColorImage { get; init; }
    public required Image icon { get; init; }
    public required SoundClip itemGetSoundClip { get; init; }

    /// <summary>Once shown as information, always.</summary>
    public bool showAsInfo { get; private set; }

    float shineFrom = float.NaN;

    public void SetValues(Picture? sprite, Color color, string count, bool isInfo, float specialScale)
    {
        countLabel.Text = count;
        bgColorImage.Color = color;
        icon.Picture = sprite;
        icon.Node.LocalScale = new Vector3(specialScale);
        showAsInfo |= isInfo;
        this.KillTweens();
        countRect.KillTweens();
        shine.KillTweens();
        if (float.IsNaN(shineFrom)) shineFrom = shine.AnchoredPosition.X;
        shine.AnchoredPosition = shine.AnchoredPosition with { X = shineFrom };
        (Node.LocalScale, countRect.LocalScale, Node.LocalAngle, countRect.LocalAngle) = (Vector3.Zero, Vector3.Zero, 15, 15);

        if (showAsInfo)
        {
            Node.TweenScale(1, 0.6f).Ease(Ease.OutElastic);
            countRect.TweenScale(1, 0.5f).Ease(Ease.OutBack);
            Node.TweenLocalRotate(0, 0.5f);
            countRect.TweenLocalRotate(0, 0.5f).Ease(Ease.OutBack);
        }
        else
        {
            AudioManager.Instance.OneShooter(itemGetSoundClip);
            Node.TweenScale(1, 0.6f).Ease(Ease.OutElastic).OnComplete(() => Node.TweenScale(1.05f, 1).Ease(Ease.InOutQuad).Yoyo());
            countRect.TweenScale(1, 0.5f).Delay(0.4f).Ease(Ease.OutBack);
            Node.TweenLocalRotate(0, 0.5f);
            countRect.TweenLocalRotate(0, 0.5f).Delay(0.5f).Ease(Ease.OutBack);
        }
        shine.TweenAnchoredX(150, 0.3f).Delay(0.5f);
    }

    public void Remove()
    {
        this.KillTweens();
        Node.TweenScale(0, 0.5f).Ease(Ease.InBack).OnComplete(() => Node.Destroy());
    }

    protected override void OnDestroy()
    {
        this.KillTweens();
        countRect.KillTweens();
        shine.KillTweens();
    }
}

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
        bgImage.Color = reached ? row?.Visuals.color ?? originalColor : originalColor;
        foreach (var image in bobber)
            if (row?.Visuals.bobblerIcon is { } icon) image.Picture = icon;
        if (bobber.Count == 0) return;

        var first = bobber[0];
        first.KillTweens();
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

/// <summary>The broken streak: the day's label splits in two, and the halves rock apart.</summary>
public sealed class StreakBreakTween : Component
{
    public const string languageKey = "sgin_top02";

    public required Node leftPart { get; init; }
    public required Label leftLabel { get; init; }
    public required Node rightPart { get; init; }
    public required Label rightLabel { get; init; }
    public required Particles BreakParticle { get; init; }

    public void BreakStreakEffect(int day)
    {
        Node.SetActive(true);
        // The text places the number itself: a Korean day label puts it before the word.
        string Text() => new TextKey(languageKey).Format(day + 1);
        leftLabel.Showing(Text);
        rightLabel.Showing(Text);
        BreakParticle.Play();
        leftPart.TweenLocalRotate(4, 0.5f).Ease(Ease.OutBack)
            .OnComplete(() => leftPart.TweenLocalRotate(2, 1).Ease(Ease.InOutQuad).Yoyo());
        rightPart.TweenLocalRotate(-4, 1).Ease(Ease.InOutQuad)
            .OnComplete(() => rightPart.TweenLocalRotate(-2, 0.5f).Ease(Ease.OutBack).Yoyo());
        leftPart.TweenLocalX(-3, 0.5f).Relative().Ease(Ease.OutBack);
        rightPart.TweenLocalX(3, 0.5f).Relative().Ease(Ease.OutBack);
        leftPart.TweenScale(1.1f, 0.5f).Ease(Ease.OutBack);
        rightPart.TweenScale(new Vector3(-1.1f, 1.1f, 1), 0.5f).Ease(Ease.OutBack);
        Node.TweenLocalY(-4, 1.5f).Relative().Ease(Ease.InOutQuad).Yoyo();
    }

    protected override void OnDestroy()
    {
        this.KillTweens();
        leftPart.KillTweens();
        rightPart.KillTweens();
    }
}
