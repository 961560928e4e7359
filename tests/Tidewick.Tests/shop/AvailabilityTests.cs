/*
 * Checks the date windows that decide when a holiday offer is open, at the very seconds where they
 * turn. Each case is a short text that Build turns into a window object, paired with a local time
 * and the expected answer. The clock must be set before the window is asked, since the answer
 * depends on the current time. A further test covers the component that hides an object outside
 * its window.
 */
using System.Globalization;

namespace Tidewick.Tests;

public sealed class AvailabilityTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(Saves.AfterTutorial);

    public void Dispose() => game.Dispose();

    public static TheoryData<string, string, bool> Cases => new()
    {
        // A month's final second lies outside; in a leap year February runs to the 29th.
        { "month 2", "2028-02-29 23:59:58", true },
        { "month 2", "2028-02-29 23:59:59", false },
        { "month 2", "2027-02-28 23:59:58", true },
        { "month 2", "2027-03-01 00:00:00", false },
        // The first instant is inside, the end outside.
        { "day 1/12 for 1", "2027-12-01 00:00:00", true },
        { "day 1/12 for 1", "2027-12-02 00:00:00", false },
        { "day 1/12 for 1", "2027-11-30 23:59:59", false },
        // Windows that run into the new year open in their own December, and still hold in January.
        { "day 20/12 for 30", "2027-12-25 12:00:00", true },
        { "day 20/12 for 30", "2028-01-10 12:00:00", true },
        { "day 20/12 for 30", "2028-01-19 00:00:00", false },
        { "day 20/12 for 30", "2027-12-19 23:59:59", false },
        { "day 1/12 for 31", "2027-12-01 00:00:00", true },
        { "day 1/12 for 31", "2027-12-31 23:59:59", true },
        { "day 1/12 for 31", "2028-01-01 00:00:00", false },
        // The year's window ends as 31 December begins.
        { "always", "2027-12-30 23:59:00", true },
        { "always", "2027-12-31 00:00:00", false },
        { "always", "2027-01-01 00:00:00", true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_window_is_open_from_its_first_instant_until_its_end(string window, string localNow, bool open)
    {
        // A fixed zone of nine hours, used for the clock's offset as well, makes the times in the
        // table read as the device's own local time.
        game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Harbour", TimeSpan.FromHours(9), "Harbour", "Harbour");
        game.Clock.Set(new DateTimeOffset(DateTime.Parse(localNow, CultureInfo.InvariantCulture), TimeSpan.FromHours(9)));

        Assert.Equal(open, Build(window).IsAvailableAtThisTime);
    }

    [Fact]
    public void A_deactivator_hides_its_object_out_of_season_and_leaves_it_hidden_when_the_season_opens()
    {
        // One hour before April by universal time: the month's window is still shut when the
        // decoration first runs, and the hour waited below carries the clock into the month.
        game.Clock.Set(new DateTimeOffset(2027, 3, 31, 23, 0, 0, TimeSpan.Zero));
        var decoration = new Node("Bunting");
        var window = new MonthAvailability { monthOfYear = 4 };
        decoration.With(window, new DeactivatorByDate { holidayOfferAvailability = window });
        game.Find("Managers").AddChild(decoration);
        game.Wait(0.1);
        Assert.False(decoration.ActiveSelf);

        game.Wait(3600);
        Assert.True(window.IsAvailableAtThisTime);
        Assert.False(decoration.ActiveSelf);
    }

    /// <summary>
    /// Twenty December for 30 days becomes 2,592,000 seconds, ending as 19 January begins. Text
    /// that fits neither pattern falls through to the year's window, so a new kind of window needs
    /// an arm of its own above that one.
    /// </summary>
    static HolidayAAAOfferV2Availability Build(string window) => window.Split(' ') switch
    {
        ["month", var month] => new MonthAvailability { monthOfYear = int.Parse(month, CultureInfo.InvariantCulture) },
        ["day", var date, "for", var days] => new DayAndMonthAvailability
        {
            dayOfMonth = int.Parse(date.Split('/')[0], CultureInfo.InvariantCulture),
            monthOfYear = int.Parse(date.Split('/')[1], CultureInfo.InvariantCulture),
            durationInSeconds = int.Parse(days, CultureInfo.InvariantCulture) * 86400f,
        },
        _ => new AlwayskeepAvailability(),
    };
}
