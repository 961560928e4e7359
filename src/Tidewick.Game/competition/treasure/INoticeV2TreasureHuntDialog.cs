/*
 * Runs the weekly treasure hunt dialog, which is kept between openings and shows a countdown on
 * its icon while closed. OnCreate wires the page's way into an expedition, and OnFirstFrame
 * creates the red dot, starts the tasks and the countdown. Each opening clears the dot and
 * initialises the hunt page; Close stops the page's ticking, saves its count if a hunt is on, and
 * puts the dot back. The dot's key and object are therefore held here for the dialog's whole life.
 */
using R3;

namespace Tidewick.Game;

/// <summary>
/// The treasure hunt's dialog: the week's tasks on one tab, the hunt page and the treasures found on the other, and the time left
/// until the week starts again on Monday.
/// </summary>
public sealed class INoticeV2TreasureHuntDialog : InGameNotificationDialog<INoticeV2TreasureHunt>
{
    /// <summary>
    /// Preference set to 1 in OnCreate, so creating the dialog sets it, even before the first
    /// opening.
    /// </summary>
    public const string OpenedKey = "OPEN_TREASUREHUNT";
    static readonly Color Picked = new(1, 0.94f, 0.827f, 1), Resting = new(1, 1, 1, 0.7f);

    public required Image tabInfo { get; init; }
    public required Image tabChallenges { get; init; }
    public required Node treasure_HuntplanePanel { get; init; }
    public required Node treasure_TreasureChallengesPlane { get; init; }
    public required Node treasureMapImager { get; init; }
    public required Label treasureMapText { get; init; }
    public required TreasureHuntPage treasureHuntPage { get; init; }

    /// <summary>The card of a treasure, over the page.</summary>
    public required Node _preciousContentPanel { get; init; }

    public required Label _panelTime { get; init; }
    public required Label _iconTime { get; init; }
    public required ChallengesQuestManager chall { get; init; }

    /// <summary>The notice's icon, which carries the tasks' red dot.</summary>
    public required Node redParent { get; init; }

    /// <summary>
    /// Starts at 1 so that the first WeeklyCountdown call passes its test and writes the labels.
    /// </summary>
    float _now = 1;
    string thisRedPointKey = "";
    RedpointNoticeObj? red;
    Routine? mapShow;

    public void SetTab(int index)
    {
        // 0 is the hunt page and 1 the tasks; another index leaves the current tab as it is.
        if (index is not (0 or 1)) return;
        var tasks = index == 1;
        tabChallenges.Color = tasks ? Picked : Resting;
        tabInfo.Color = tasks ? Resting : Picked;
        treasure_HuntplanePanel.SetActive(!tasks);
        treasure_TreasureChallengesPlane.SetActive(tasks);
    }

    public void OpenShowPanel() => _preciousContentPanel.SetActive(true);

    /// <summary>Closes the dialog and keeps it for its next opening.</summary>
    public void ClosePanel() => Close(destroyOnFinish: false);

    /// <summary>The time to next Monday at 00:00, local: a full week ahead on a Monday.</summary>
    public static TimeSpan UntilMonday(DateTime now)
    {
        // DayOfWeek counts Sunday as 0, for which 8 - 0 would give a week too many. Wednesday at
        // 18:00 gives 8 - 3 = 5 days, less 18 hours: 4 days and 6 hours.
        var days = now.DayOfWeek == DayOfWeek.Sunday ? 1 : 8 - (int)now.DayOfWeek;
        return TimeSpan.FromDays(days) - now.TimeOfDay;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Preferences.SetInt(OpenedKey, 1);
        // Closes this dialog first, then reopens the first expedition notice in the list, or
        // creates one if that returns null.
        treasureHuntPage.OpenExpedition = () =>
        {
            ClosePanel();
            // A lost list of notices must not keep the treasure from its finder.
            var notices = InnGameNoticeManager.Instance;
            if (notices.OpenFirstOccurrenceOfIGN<INoticeV2TreasureHuntPages>() is null) notices.CreateAndOpen(new INoticeV2TreasureHuntPages());
        };
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetTab(1);
        treasureMapImager.SetActive(false);
        var dots = RedpointNoticeManager._instance;
        thisRedPointKey = dots.CreatRedPoint(RedpointNoticeType.challengQuest, redParent);
        red = dots.GetRedPoint(RedpointNoticeType.challengQuest, thisRedPointKey);
        // Handed over before Init, so the tasks already hold the dot's key while they are set up.
        chall.thisRedPointKey = thisRedPointKey;
        chall.Init(ChallengesQuestManager.StoreName);
        _iconTime.Node.SetActive(true);
        _panelTime.Node.SetActive(false);
        Streams.Interval(1, unscaled: true).Subscribe(_ => WeeklyCountdown()).AddTo(this);
        // Fills the labels at once instead of leaving them blank until the interval first fires.
        WeeklyCountdown();
    }

    void WeeklyCountdown()
    {
        if (_now >= 1)
        {
            var left = UntilMonday(TimeHelpr.GetCurrentTime());
            // Shows whole days and the remaining whole hours: 4 days, 6 hours and 30 minutes reads
            // as 4 and 6. The function captures this pass's time, so calling it again later does
            // not advance the countdown.
            string Left() => string.Format(Run.Current.Host.Culture, CCharConverTool.ToTraditional("treasureTime"), left.Days, left.Hours);
            _panelTime.Showing(Left);
            _iconTime.Showing(Left);
            _now = 0;
        }
        else _now += Time.UnscaledDelta;
    }

    protected override void OnAboutToOpen()
    {
        var dots = RedpointNoticeManager._instance;
        // The dot has to be read before it is cleared below. If it was lit, the dialog opens on
        // the tasks; otherwise it keeps the tab last shown.
        if (dots.GetRedPointActive(RedpointNoticeType.challengQuest, thisRedPointKey)) SetTab(1);
        dots.SetRedPointActive(RedpointNoticeType.challengQuest, thisRedPointKey, false);
        dots.RemoveRedPoint(RedpointNoticeType.challengQuest, thisRedPointKey);
    }

    protected override void OnOpened()
    {
        Event("Treasure_IconClick");
        Event("Treasure_WinAppear");
        treasureHuntPage.TreasureInit();
        // Stops a delay left from an earlier opening, so that only the newest one can show the
        // map.
        mapShow?.Stop();
        mapShow = this.After(0.2, () => treasureMapImager.SetActive(true));
        treasureMapText.Text = $"{RES_Manager.Instance.GetResourceAmount(RES_Type.Map)}";
        _panelTime.Node.SetActive(true);
        _iconTime.Node.SetActive(false);
    }

    public override void Close(bool destroyOnFinish)
    {
        // A repeated close ends here, before it can save the page's count or enter the dot a
        // second time.
        if (!IsOpen) return;
        // Without this, closing within the 0.2 delay would let the map appear after the dialog has
        // gone.
        mapShow?.Stop();
        treasureMapImager.SetActive(false);
        treasureHuntPage.closeTickOb();
        _panelTime.Node.SetActive(false);
        _iconTime.Node.SetActive(true);
        if (TreasureHuntPage.isGoFindHunt()) treasureHuntPage.SaveCurrentDate();
        _preciousContentPanel.SetActive(false);
        base.Close(destroyOnFinish);
        // The dot was removed on opening, so the object kept since the first frame is entered
        // again. It is checked after base.Close, which may have destroyed it, and lights up only
        // if the tasks report something complete.
        if (red is { IsAlive: true })
        {
            var dots = RedpointNoticeManager._instance;
            dots.EnterPoint(RedpointNoticeType.challengQuest, thisRedPointKey, red);
            if (chall.GetCompleteForRedPoint()) dots.SetRedPointActive(RedpointNoticeType.challengQuest, thisRedPointKey, true);
        }
    }

    // Only the open page's count is current: a closed one would write back what it had at its close, or 0.
    protected override void OnPause() => SaveWhileOpen();

    protected override void OnResume() => SaveWhileOpen();

    void SaveWhileOpen()
    {
        if (IsOpen && TreasureHuntPage.isGoFindHunt()) treasureHuntPage.SaveCurrentDate();
    }

    protected override void OnAboutToReturn() => treasureMapImager.SetActive(false);

    static void Event(string name) => TargerSdkSupervisorDemo.ins.AdjustEvent(name);
}
