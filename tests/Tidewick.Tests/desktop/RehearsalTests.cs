/*
 * Runs a rehearsal on the files of a finished late game, and checks that it succeeds within three
 * minutes and leaves the file names and the saved preferences as they were.
 */
using System.Globalization;
using Tidewick.Desktop;

namespace Tidewick.Tests;

public sealed class RehearsalTests
{
    [Fact]
    public async Task A_rehearsal_of_a_late_game_reaches_the_sea_and_leaves_the_save_as_it_was()
    {
        var earlier = GameDriver.Start(Saves.LateGame);
        earlier.Quit();
        // Taken after Quit, so that whatever quitting writes is part of the comparison.
        var (names, saved) = (earlier.Files.Names, earlier.Files.Read(Preferences.FileName));

        var rehearsal = Rehearsal.Start(earlier.Files, ContentFolder.Locate(), CultureInfo.InvariantCulture);
        rehearsal.Opened((540, 960));
        Assert.True(await rehearsal.Finished.WaitAsync(TimeSpan.FromMinutes(3)));
        Assert.Equal(names, earlier.Files.Names);
        Assert.Equal(saved, earlier.Files.Read(Preferences.FileName));
    }
}
