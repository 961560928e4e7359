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
        var door = $"{Calendar}/Day{DailyChristmasManager.Instance.Now.Day}";
        // Opened, the door fills the calendar, and its own place may lie under the bonus present's card: click where it shows.
        Tap(CanTap(door) ? door : $"{Calendar}/Body/Calendar");
        Wait(thenWait);
    }

    /// <summary>Opens today's present from the calendar's notice, through every step, until the calendar has closed.</summary>
    public void OpenTodaysPresent()
    {
        OpenCalendar();
        for (var taps = 0; taps < 4 && Sees(Calendar); taps++) TapToday();
        Wait(1);
    }

    /// <summary>On a starred day's bonus present, buys the advent card for money and waits for its sack to open.</summary>
    public void BuyAdventOffer(bool pay = true)
    {
        Tap($"{Calendar}/advent_offer/Buy");
        if (pay) ConfirmPurchase();
        else CancelPurchase();
        Wait(2.5);
    }
}
