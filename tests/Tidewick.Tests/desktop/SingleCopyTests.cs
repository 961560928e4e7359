/*
 * Checks that only one copy of the game can hold a save folder. A first holder takes the lock, a
 * second claim must fail with the message that names the folder, and once the first lets go the
 * next claim succeeds. The cases differ in what stands at the lock's name beforehand.
 */
using Tidewick.Desktop;

namespace Tidewick.Tests;

public sealed class SingleCopyTests
{
    public enum AtTheLocksName { Nothing, AFolder, AFileThatAnEarlierVersionHolds }

    [LinuxTheory]
    [InlineData(AtTheLocksName.Nothing)]
    [InlineData(AtTheLocksName.AFolder)]
    [InlineData(AtTheLocksName.AFileThatAnEarlierVersionHolds)]
    public void A_second_copy_on_the_same_save_is_turned_away_with_where_that_save_is_whatever_stands_at_the_locks_name_and_the_next_start_goes_ahead(AtTheLocksName what)
    {
        using var home = new TemporaryFolder();
        var files = new MemoryFiles();
        var log = new DesktopLog(files);
        var path = Path.Combine(home.Path, SingleCopy.FileName);
        if (what == AtTheLocksName.AFolder) Directory.CreateDirectory(path);
        // As every version before this one took it.
        using var earlier = what == AtTheLocksName.AFileThatAnEarlierVersionHolds
            ? new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None)
            : null;

        // The open stream shares the file with nobody, so it plays the first copy itself and no
        // claim is made.
        var first = what == AtTheLocksName.AFileThatAnEarlierVersionHolds ? earlier! : SingleCopy.Claim(home.Path, log);
        Assert.Equal(SingleCopy.AlreadyRunningOn(home.Path), Assert.Throws<CannotStartException>(() => SingleCopy.Claim(home.Path, log)).Message);
        // Being turned away is told by the exception alone and leaves nothing in the log.
        Assert.Null(files.ReadText("tidewick.log"));

        first.Dispose();
        using var next = SingleCopy.Claim(home.Path, log);
        // Shows that the new claim really holds the save, and did not merely return without an
        // error.
        Assert.Equal(SingleCopy.AlreadyRunningOn(home.Path), Assert.Throws<CannotStartException>(() => SingleCopy.Claim(home.Path, log)).Message);
    }
}
