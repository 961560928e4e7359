/*
 * Sets the clock, asks for reminders, then pauses and resumes the game, and compares the log lines
 * this leaves with the expected ones joined by bars.
 */
namespace Tidewick.Tests;

public class ReminderTests : EngineTest
{
    readonly List<string> logged = [];

    /// <summary>
    /// The hour that counts is that of scheduling: at 22:59 reminder 0 is still set, though it
    /// falls due half an hour later, at 23:29. Reminders 1 to 3 come after one, three and seven
    /// days.
    /// </summary>
    [Theory]
    [InlineData("22:59", true, "Reminders cancelled|1 at 06-11T22:59|2 at 06-13T22:59|3 at 06-17T22:59|0 at 06-10T23:29|0 cancelled")]
    [InlineData("23:10", true, "Reminders cancelled|0 cancelled")]
    [InlineData("07:59", true, "Reminders cancelled|0 cancelled")]
    [InlineData("12:00", false, "")]
    public void Reminders_are_scheduled_in_waking_hours_and_only_once_asked_for(string time, bool asked, string expected)
    {
        Time.Set(DateTimeOffset.Parse($"2026-06-10T{time}Z"));
        // Cuts a line down to its number and minute, dropping the year and whatever follows the
        // seconds.
        Begin(host => host with { Log = (_, line) => logged.Add(line.Replace("Reminder ", "").Replace("2026-", "").Split(":00: ")[0]) });
        var reminders = Place(new NotifManager().On("Reminders"));
        var second = Place(new NotifManager().On("Second"));
        Frame();

        if (asked) reminders.ScheduleLocalNotifs();
        Run.Pause();
        Run.Resume();

        Assert.Equal(expected, string.Join('|', logged));
        Assert.False(second.IsAlive);
    }
}
