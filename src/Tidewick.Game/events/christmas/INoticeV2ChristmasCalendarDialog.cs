/*
 * Shows the calendar and leads the player through today's present. The door's tap calls Claim,
 * which reads the flags for placed, opened and special to choose the next step, and ignores taps
 * while a step plays. OnAboutToOpen and OnFirstFrame fill the doors from the manager's date and
 * table, and OnFrame closes the dialog when the date moves on.
 */
namespace Tidewick.Game;

/// <summary>
/// The calendar: 25 doors, today's pulsing. Taps walk through the day: the door opens and a present lands on it, the
/// present opens and pays, on a starred day a bonus present follows, and the last tap closes.
/// </summary>
public sealed class INoticeV2ChristmasCalendarDialog : InGameNotificationDialog<INoticeV2ChristmasGift>
{
    /// <summary>
    /// These lock times outlast the clips they cover: 1 s against the 0.6 s landing, and 1.5 s
    /// against the 1.2 s opening.
    /// </summary>
    const float PlaceSeconds = 1, OpenSeconds = 1.5f, SpecialSeconds = 3, CloseSeconds = 0.5f;

    public required Node dayHolder { get; init; }
    public required Func<XmasPresentOpening> christmasPresentPrefab { get; init; }
    public SoundClip? christmasAudio { get; init; }
    public SoundClip? selectClip1 { get; init; }
    public SoundClip? selectClip2 { get; init; }

    /// <summary>Tells the player what the next tap does.</summary>
    public Label? tapHint { get; init; }

    public bool hasGift { get; private set; }
    public bool isAnimating { get; private set; }
    public bool isOpened { get; private set; }
    /// <summary>
    /// Stays true until OnFirstFrame has looked up today's stars.
    /// </summary>
    public bool isSpecialDay { get; private set; } = true;
    public bool hasSpecial { get; private set; }
    public bool isClosing { get; private set; }
    public XmasPresentOpening? christmasPresentInstance { get; private set; }

    DailyChristmasManager? dcm;
    DateTime relevantDateForThisDialog = Clock.Now.Date;

    IEnumerable<XmasGiftDayBehaviour> Cells => dayHolder.Children.Select(child => child.Get<XmasGiftDayBehaviour>()).OfType<XmasGiftDayBehaviour>();

    /// <summary>
    /// A plain day takes three taps: place, open, close. A starred day takes four, with the bonus
    /// present before the close. The flags alone decide the step, so each branch must set its own.
    /// </summary>
    public void Claim(XmasGiftDayBehaviour? cell)
    {
        if (isAnimating) return;
        var placed = christmasPresentInstance is not null;
        if (placed && isOpened && !isClosing && (!isSpecialDay || hasSpecial))
        {
            // Set before the delay, so a tap during the closing half second matches no branch and
            // cannot close twice.
            isClosing = true;
            christmasPresentInstance!.Close();
            cell?.FadeOut();
            this.RunAfterDelay(CloseSeconds, () => CloseDoing());
        }
        else if (isSpecialDay && placed && isOpened && !hasSpecial)
        {
            Animate(SpecialSeconds);
            christmasPresentInstance!.SpecialOffer();
            hasSpecial = true;
            tapHint?.Showing("xmas_tap_close");
        }
        else if (placed && !isOpened)
        {
            christmasPresentInstance!.Open();
            Animate(OpenSeconds);
            isOpened = true;
            tapHint?.Showing(isSpecialDay ? "xmas_tap_more" : "xmas_tap_close");
        }
        else if (!placed && !isOpened)
        {
            christmasPresentInstance = christmasPresentPrefab();
            christmasPresentInstance.Node.SetParent(Node, keepWorld: false);
            // Over the middle of the calendar, which the opened door now fills.
            if (dayHolder.Parent is { } board) christmasPresentInstance.Node.Position = board.Position;
            hasGift = true;
            AudioManager.Instance.OneShooter(selectClip1, 1);
            AudioManager.Instance.OneShooter(selectClip2, 1);
            Animate(PlaceSeconds);
            tapHint?.Showing("xmas_tap_present");
        }
    }

    /// <summary>
    /// Numbers doors by counting children from 1. It must run before a door expands, because
    /// expanding takes that door out of the holder and the later ones would count one too low.
    /// </summary>
    public void UpdateUI()
    {
        if (inGameNotification is null || dcm is null) return;
        var k = 0;
        foreach (var cell in Cells)
        {
            k++;
            cell.SetDay(k, dcm.Now.Day, dcm.GetDailyGiftContentPossibilitiesForStreak(k)?.Visuals.Stars ?? 0);
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        dcm = DailyChristmasManager.Instance;
        UpdateUI();
        // A day missing from the table gives null here, and null > 0 is false, so it counts as a
        // plain day.
        isSpecialDay = dcm.GetDailyGiftContentPossibilitiesForStreak(dcm.Now.Day)?.Visuals.Stars > 0;
    }

    protected override void OnAboutToOpen()
    {
        // Opening may come before the first frame, so whichever runs first fetches the manager.
        dcm ??= DailyChristmasManager.Instance;
        relevantDateForThisDialog = dcm.Now.Date;
        AudioManager.Instance.OneShooter(christmasAudio, 1);
        UpdateUI();
    }

    protected override void OnOpened()
    {
        // The grid has placed the doors by now; switched off, it cannot close the gap when today's
        // door leaves it.
        if (dayHolder.Get<GridLayout>() is { } grid) grid.Enabled = false;
    }

    protected override void OnFrame()
    {
        // A calendar opened on the 24th closes on the first frame of the 25th, as its doors would
        // show the wrong day.
        if (!IsOpen || dcm is null || dcm.Now.Date <= relevantDateForThisDialog) return;
        inGameNotification.OverrideClearable = true;
        CloseDoing();
    }

    void Animate(float seconds)
    {
        isAnimating = true;
        this.RunAfterDelay(seconds, () => isAnimating = false);
    }
}
