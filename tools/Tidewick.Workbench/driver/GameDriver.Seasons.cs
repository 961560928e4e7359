namespace Tidewick.Workbench;

// The seasonal events: the Christmas calendar and its presents.
public sealed partial class GameDriver
{
    /// <summary>The calendar while it stands open; closed, it hides in its notice.</summary>
    public const string Calendar = "DialogCanvas/INoticeV2ChristmasCalendarDialog";

    /// <summary>Opens the calendar from its notice, and waits for it to stand open.</summary>
    public void OpenCalendar()
    {
        Tap("Notices/ChristmasGift");
        Wait(0.6);
    }

    /// <summary>Taps today's door on an open calendar: the first tap lands the present, then each opens, shows the bonus, or closes.</summary>
    public void TapToday(double thenWait = 3.2)
    {
        Run.Enter();
        Tap($"{Calendar}/Day{DailyChristmasManager.Instance.Now.Day}");
        Wait(thenWait);
    }

    /// <summary>Opens today's present from the calendar's notice, through every step, until the calendar has closed.</summary>
    public void OpenTodaysPresent()
    {
        OpenCalendar();
        for (var taps = 0; taps < 4 && Sees(Calendar); taps++) TapToday();
        Wait(1);
    }
}
