/*
 * Checks that DesktopLog writes a repeated fault once, and again only after a minute without it.
 * The files are in memory and the clock is moved by hand, so the minutes cost no time.
 */
using Tidewick.Desktop;

namespace Tidewick.Tests;

public sealed class DesktopLogTests
{
    [Fact]
    public void A_fault_met_in_every_frame_is_written_once_and_again_only_after_it_has_stopped_for_a_minute()
    {
        var files = new MemoryFiles();
        var clock = new ManualTime(new DateTimeOffset(2027, 6, 9, 10, 0, 0, TimeSpan.Zero));
        var log = new DesktopLog(files, clock);
        // Reads the log afresh at each call; the empty piece after the last line break is left
        // out.
        string[] Lines() => files.ReadText("tidewick.log")!.Split('\n', StringSplitOptions.RemoveEmptyEntries);

        log.Write(LogLevel.Warning, "The save could not be written");
        // Ten seconds of frames, each with two handlers failing in turn.
        for (var frame = 0; frame < 600; frame++)
        {
            log.Write(LogLevel.Exception, "Boat: the sail is missing");
            log.Write(LogLevel.Error, "No such picture: sail");
            clock.Advance(TimeSpan.FromSeconds(1.0 / 60));
        }
        log.Write(LogLevel.Info, "The game is saved again");
        // The 1200 failures add two lines to the warning and the info.
        Assert.Equal(4, Lines().Length);

        // Still failing a minute on, it stays out; once it has stopped for a minute, its coming back is news.
        clock.Advance(TimeSpan.FromSeconds(55));
        log.Write(LogLevel.Error, "No such picture: sail");
        // The minute runs from the last time the fault was met, not from when it was written: that
        // was 124 seconds ago, yet it stays out.
        clock.Advance(TimeSpan.FromSeconds(59));
        log.Write(LogLevel.Error, "No such picture: sail");
        Assert.Equal(4, Lines().Length);
        clock.Advance(TimeSpan.FromSeconds(61));
        log.Write(LogLevel.Warning, "The save could not be written");
        log.Write(LogLevel.Error, "No such picture: sail");
        // The first 20 characters of a line come before its level and are cut off.
        Assert.Equal(["Warning: The save could not be written", "Exception: Boat: the sail is missing", "Error: No such picture: sail",
            "Info: The game is saved again", "Warning: The save could not be written", "Error: No such picture: sail"],
            Lines().Select(line => line[20..]));
    }
}
