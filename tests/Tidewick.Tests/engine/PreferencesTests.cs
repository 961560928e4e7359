/*
 * Checks that preferences survive restarts, crashes, damaged files and a full disk. Launch starts
 * a run on a given set of files, and a second Launch on the same files plays the part of a
 * restart. AfterCrash reads what has really reached the files, without ending the run under test.
 * Shopper is a component that saves through the run's own hooks, and SaveCash writes and flushes
 * directly.
 */
namespace Tidewick.Tests;

public sealed class PreferencesTests : EngineTest
{
    /// <summary>Writes in two steps with a flush between them, as a purchase does.</summary>
    sealed class Shopper : Component, ISaved, ISaveGate
    {
        public Action? EachFrame { get; set; }
        /// <summary>
        /// While true, the timed save passes without storing anything.
        /// </summary>
        public bool HoldsTimedSave { get; set; }
        public int Cash { get; set; }

        public void Save() => Preferences.SetInt("cash", Cash);

        protected override void OnFrame() => EachFrame?.Invoke();
        protected override void OnPause() => Save();
        protected override void OnDestroy() => Preferences.SetInt("destroyed", 1);
    }

    /// <summary>
    /// Takes the messages that are not exceptions, such as a failed save. Exceptions go to the base
    /// class's list and fail the next Frame.
    /// </summary>
    readonly List<string> log = [];
    readonly MemoryFiles files = new();

    public PreferencesTests() => Launch(files);

    [Fact]
    public void Values_come_back_exactly_and_only_as_their_own_type()
    {
        const string Text = "鱼 \"물고기\"\n\\ 🐟";
        float[] floats = [0.1f, 3, float.Epsilon, float.MaxValue, -0f, float.NaN, float.NegativeInfinity];
        foreach (var (index, value) in floats.Index()) Preferences.SetFloat($"f{index}", value);
        Preferences.SetInt("int", int.MinValue);
        Preferences.SetInt("text", 1);
        // The key held a number a moment ago. The later type has to win, also after the restart.
        Preferences.SetString("text", Text);
        Preferences.SetInt("gone", 1);
        Preferences.DeleteKey("gone");
        Preferences.Flush();

        Launch(files);

        // Compared as text, because 0 and -0 are equal as numbers but are written differently.
        Assert.Equal(floats.Select(value => $"{value:R}"), floats.Select((_, index) => $"{Preferences.GetFloat($"f{index}"):R}"));
        Assert.Equal((int.MinValue, Text, false), (Preferences.GetInt("int"), Preferences.GetString("text"), Preferences.HasKey("gone")));
        // A key asked for as another type counts as missing and gives the default: "f1" holds the
        // float 3, yet GetInt returns 7.
        Assert.Equal((7, 7f, "7"), (Preferences.GetInt("f1", 7), Preferences.GetFloat("int", 7), Preferences.GetString("int", "7")));
    }

    [Fact]
    public void The_file_keeps_its_readable_sorted_form_with_the_count_and_time_of_its_write()
    {
        Preferences.SetString("note", "鱼 \"물고기\"\n<b>");
        Preferences.SetFloat("odd", float.NaN);
        Preferences.SetFloat("low", float.NegativeInfinity);
        Preferences.SetFloat("share", 0.1f);
        Preferences.SetInt("b", -2);
        Preferences.SetInt("a", 1);
        Preferences.Flush();

        // Keys are sorted within each type, and the store's own counters and time stand among the
        // values. JSON has no number for NaN or infinity, so these are written as strings. The
        // time comes from the manual clock, which has not moved.
        Assert.Equal("""
            {
              "ints": {
                "a": 1,
                "b": -2,
                "save.file_sequence": 1,
                "save.sequence": 1
              },
              "floats": {
                "low": "-Infinity",
                "odd": "NaN",
                "share": 0.1
              },
              "strings": {
                "note": "鱼 \"물고기\"\n<b>",
                "save.written": "2026-06-10T12:00:00.0000000+00:00"
              }
            }
            """.ReplaceLineEndings(Environment.NewLine), files.ReadText(Preferences.FileName));
    }

    [Fact]
    public void A_flush_inside_a_frame_waits_for_its_end()
    {
        PlaceShopper().EachFrame = () =>
        {
            Preferences.SetInt("gems", 5);
            Preferences.Flush();
            // The flush was asked for but no file exists yet, so the value set after it is written
            // along with the first and no half-done purchase can be stored. A failure in here
            // reaches the test as a logged exception.
            Assert.Empty(files.Names);
            Preferences.SetInt("boats", 1);
        };
        Frame();

        Assert.Equal((5, 1), (AfterCrash("gems"), AfterCrash("boats")));
    }

    [Fact]
    public void The_timed_save_a_pause_and_the_quit_each_reach_the_file()
    {
        var shopper = PlaceShopper();
        (shopper.Cash, shopper.HoldsTimedSave) = (1, true);
        // Eleven seconds with the save held store nothing. Once it is let go, half a second is
        // enough, so the held save is not put off by another full wait.
        Play(11);
        Assert.Equal(0, AfterCrash("cash"));

        shopper.HoldsTimedSave = false;
        Play(0.5);
        Assert.Equal(1, AfterCrash("cash"));

        shopper.Cash = 2;
        Run.Pause();
        Assert.Equal(2, AfterCrash("cash"));

        // Quitting destroys the shopper, and the value set in its OnDestroy must still reach the
        // file.
        Run.Quit();
        Assert.Equal(1, AfterCrash("destroyed"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{ "ints": { "cash": 9""")]
    [InlineData("""{ "ints": { "cash": "x" }, "floats": {}, "strings": {} }""")]
    [InlineData("""{ "ints": { "cash": 5 }, "floats": {}, "strings": {}, "ints": {} }""")]
    [InlineData("""{ "ints": { "cash": 1, "cash": 5 }, "floats": {}, "strings": {} }""")]
    public void A_damaged_save_is_set_aside_and_the_last_good_one_loaded(string damage)
    {
        SaveCash(5);
        // The second round shows that the first left a good copy to load from, and that a new
        // damaged file gets the next number instead of replacing the earlier one.
        foreach (var round in new[] { 1, 2 })
        {
            files.WriteText(Preferences.FileName, damage);
            Launch(files);
            Assert.Equal(5, Preferences.GetInt("cash"));
            Run.Quit();
            Assert.Equal(damage, files.ReadText($"preferences.damaged-{round}.json"));
            // The quit has written the save anew, and both files hold the same text again.
            Assert.Equal(files.ReadText(Preferences.BackupFileName), files.ReadText(Preferences.FileName));
        }
    }

    [Fact]
    public void A_damaged_good_copy_beside_a_whole_save_is_set_aside_and_not_written_over()
    {
        SaveCash(5);
        // Only the copy is damaged, so the launch loads the save as usual, but it must keep the
        // damaged text under another name before the next flush renews the copy.
        files.WriteText(Preferences.BackupFileName, "{ \"ints\"");
        Launch(files);
        SaveCash(6);

        Assert.Equal("{ \"ints\"", files.ReadText("preferences.damaged-1.json"));
        Assert.Equal(files.ReadText(Preferences.FileName), files.ReadText(Preferences.BackupFileName));
    }

    [Fact]
    public void On_a_full_disk_the_old_save_stays_and_the_next_flush_tries_again()
    {
        SaveCash(1);
        files.IsUnwritable = true;
        SaveCash(2);
        Assert.Contains("could not be saved", Assert.Single(log));
        Assert.Equal(1, AfterCrash("cash"));

        files.IsUnwritable = false;
        // Nothing was set since the failed write, so the value 2 must have stayed pending for this
        // flush to store it.
        Preferences.Flush();
        Assert.Equal(2, AfterCrash("cash"));
    }

    [Fact]
    public void On_a_real_disk_no_timed_save_overtakes_the_quit_and_private_files_are_private()
    {
        using var folder = new TemporaryFolder();
        // None of these folders exists yet, so the first write has to make them.
        var disk = new DiskFiles(Path.Combine(folder.Path, "not", "yet", "made"));
        Launch(disk);
        var shopper = PlaceShopper();
        Frame();
        // The loop saves 0 to 49 and leaves Cash at 50, a value that only the quit can store. A
        // slower write from the loop that landed after it would bring back a smaller number.
        for (shopper.Cash = 0; shopper.Cash < 50; shopper.Cash++) Run.Save();
        Run.Quit();

        // Time for the overtaken writes to do their damage, if they were going to.
        Thread.Sleep(300);
        Launch(disk);
        Assert.Equal(50, Preferences.GetInt("cash"));

        disk.WriteText("key", "secret", ownerOnly: true);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(disk.Folder, "key")));
        // A name that leads out of the folder is refused with an exception and not written.
        Assert.Throws<IOException>(() => disk.WriteText("../outside", ""));
        Assert.Empty(log);
    }

    static Shopper PlaceShopper() => Place(new Shopper().On("Shopper"));

    static void SaveCash(int cash)
    {
        Preferences.SetInt("cash", cash);
        Preferences.Flush();
    }

    /// <summary>
    /// The run before is replaced without being quit, so what it had not flushed is lost, as in a
    /// crash.
    /// </summary>
    void Launch(IFiles folder) => Begin(host => host with
    {
        Files = folder,
        Log = (level, message) => (level == LogLevel.Exception ? Exceptions : log).Add(message),
    });

    int AfterCrash(string key)
    {
        // A new run becomes the current one, so the static Preferences read from it until
        // Run.Enter brings back the test's own. It works on a copy, which keeps its writes away
        // from the files under test. A key that was not saved reads as 0.
        _ = new Run(Run.Host with { Files = files.Copy() });
        var value = Preferences.GetInt(key);
        Run.Enter();
        return value;
    }
}
