/*
 * Starts the game on saves that were damaged, blocked, forbidden or replaced by odd things, and
 * checks the progress, the notice and the files that result. The constructor plays and closes a
 * game first, which leaves the files and the progress that the tests compare with. Three files
 * matter: the save itself, its good copy written beside it, and the start copy, which keeps the
 * save as a good start found it. Tests usually harm one or more of these, start the game, play on
 * past a save, and start again to see that the recovery lasts. Gems serve as the marker of which
 * copy was loaded, since the earlier game ends with none.
 */
using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;

namespace Tidewick.Tests;

/// <summary>A player's progress against what a machine does to the save: damage of every kind, and a disk that will not take it.</summary>
public sealed partial class SaveKeepingTests
{
    const string Notice = "SaveNotice", Title = "SaveNotice/Frame/Band/Title", Story = "SaveNotice/Frame/Body/Story", Ok = "SaveNotice/Ok";
    const string Aside = "preferences.damaged-1.json";

    /// <summary>
    /// The files the earlier game left behind. xUnit builds a new instance for each test case, so a
    /// test may damage them freely.
    /// </summary>
    readonly MemoryFiles saved;
    /// <summary>
    /// The earlier game's options with the clock moved on to its end. The ages told in the notices,
    /// such as 2s and 7s, are counted from there.
    /// </summary>
    readonly GameOptions now;
    readonly (string Crown, string Upgrade) progress;

    /// <summary>A player in the middle of the game, who has just closed it.</summary>
    public SaveKeepingTests()
    {
        using var earlier = GameDriver.Start(Saves.MiddleGame);
        // Read off the screen while the game is still running, before Quit closes it.
        progress = Progress(earlier);
        earlier.Quit();
        (saved, now) = (earlier.Files, earlier.Options with { Date = earlier.Clock.GetUtcNow() });
    }

    [Theory]
    [InlineData("a table written twice")]
    [InlineData("a table written again before the first")]
    [InlineData("a value written twice")]
    public void A_save_with_a_member_written_twice_is_set_aside_and_the_progress_comes_back_from_its_good_copy(string damage)
    {
        var text = saved.ReadText(Preferences.FileName)!;
        // The first two lines open the file and its first table, so the third holds the first
        // value.
        var firstValue = text.Split('\n')[2];
        // A reader that let the last table win would lose the ints in the first case, and one that
        // let the first win would lose the strings in the second. In the third the two values are
        // even the same, and the file still counts as damaged.
        var damaged = damage switch
        {
            "a table written twice" => InsertBefore(text, "\"strings\": {", "\"ints\": {},\n  "),
            "a table written again before the first" => InsertBefore(text, "\"floats\": {", "\"strings\": {},\n  "),
            _ => InsertBefore(text, firstValue, firstValue + "\n"),
        };
        saved.WriteText(Preferences.FileName, damaged);

        using var game = GameDriver.Start(Save.Of(saved), now);

        Assert.Equal(progress, Progress(game));
        Assert.Equal("Your save was damaged", game.TextOf(Title));
        Assert.Equal($"It could not be read. The game started from its last good copy, saved 2s before this start. The damaged file was set aside as {Aside}, in the game's data folder.", game.TextOf(Story));
        game.Tap(Ok);
        // The second start must be an ordinary one: the same progress from the rewritten save, and
        // no notice.
        game.Relaunch();
        Assert.Equal(progress, Progress(game));
        Assert.False(game.Sees(Notice), damage);
        // The file set aside keeps the damaged text to the letter, also after another start.
        Assert.Equal(damaged, game.Files.ReadText(Aside));
    }

    /// <summary>
    /// These texts are also the cases that Put and the check on the set-aside item switch on. The
    /// 100 MB save is the default arm in both, so a new entry needs an arm of its own in each.
    /// </summary>
    public static TheoryData<string> OddThings => ["a folder", "a pipe", "a link to an endless device", "a save of 100 MB"];

    [LinuxTheory]
    [MemberData(nameof(OddThings))]
    public void A_save_that_is_no_plain_file_or_is_huge_is_set_aside_without_a_hang_and_the_progress_comes_back(string thing)
    {
        // A real folder, since pipes, links and devices exist only on a disk.
        using var folder = new TemporaryFolder();
        foreach (var name in saved.Names) WriteOnDisk(folder.Path, name, saved.Read(name)!);
        var save = Path.Combine(folder.Path, Preferences.FileName);
        // The junk goes in as a proper member of the strings table, so that its size is what is
        // put to the test.
        var huge = saved.ReadText(Preferences.FileName)!.Replace("\"strings\": {", $"\"strings\": {{\n    \"junk\": \"{new string('x', 100_000_000)}\",");
        // Comes after the files are written, as it deletes the save and puts the odd thing in its
        // place.
        Put(thing, save, huge);

        // Before anything is read, so that a launch that hangs fails the test instead.
        var played = Task.Run(() =>
        {
            // The save comes from the folder here, so the progress can match only if the good copy
            // in it was used.
            using var game = GameDriver.Start(Saves.New, now with { Folder = folder.Path });
            // Both values are taken out here, because the game is disposed when the task ends.
            return (Progress: Progress(game), Story: game.TextOf(Story));
        });

        // Real seconds, not game time. Opening a pipe that nobody writes to blocks, and reading
        // /dev/zero never comes to an end.
        Assert.True(played.Wait(TimeSpan.FromSeconds(90)), $"The launch hangs on {thing}");
        Assert.Equal(progress, played.Result.Progress);
        Assert.Contains($"set aside as {Aside}", played.Result.Story);
        var aside = Path.Combine(folder.Path, Aside);
        // The thing must have been moved, not copied or read: the folder still holds its note, the
        // pipe is still a pipe, the link still points to its device, and the file has all its
        // bytes.
        Assert.True(thing switch
        {
            "a folder" => File.Exists(Path.Combine(aside, "notes.txt")),
            "a pipe" => Kind(aside) == "fifo",
            "a link to an endless device" => new FileInfo(aside).LinkTarget == "/dev/zero",
            _ => new FileInfo(aside).Length == Encoding.UTF8.GetByteCount(huge),
        }, $"{thing} was not set aside as it was");
        // An ordinary save stands at the name again, neither empty nor larger than the game is
        // willing to read.
        Assert.InRange(new FileInfo(save).Length, 1, IFiles.MostBytes);
    }

    [Fact]
    public void A_damaged_save_that_cannot_be_moved_is_left_as_it_is_and_the_progress_goes_on_into_the_good_copy()
    {
        // Stuck means that it can be neither read nor moved out of the way, so setting it aside
        // fails too.
        saved.PlaceUnreadable(Preferences.FileName, isStuck: true);
        using var game = GameDriver.Start(Save.Of(saved), now);

        Assert.Equal(progress, Progress(game));
        Assert.EndsWith($"The damaged {Preferences.FileName} could not be moved, and is left where it is.", game.TextOf(Story));
        // Closes the start's notice, so that the title and story read next belong to the one about
        // saving.
        game.Tap(Ok);
        game.Give(RES_Type.Gems, 7);
        // Eleven seconds are enough for the game's regular save to fall due; other tests here wait
        // as long for the same reason.
        game.Wait(11);
        Assert.Equal(("Saving has run aground", $"The game cannot write its save where {Preferences.FileName} stands, so it keeps your progress in the good copy beside it for now, and the next start takes it from there. Check what is at that name in the game's data folder."),
            (game.TextOf(Title), game.TextOf(Story)));

        game.Relaunch();
        // The seven gems were given after the start, so they can only have come back from the good
        // copy.
        Assert.Equal((7, progress.Crown, progress.Upgrade), (game.Gems, Progress(game).Crown, Progress(game).Upgrade));
        Assert.True(game.Files.IsUnreadable(Preferences.FileName));
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains("was set aside"));
    }

    [Fact]
    public void Values_that_fail_their_check_in_the_save_are_taken_from_its_good_copy()
    {
        // A bit flipped in every level that the file holds, with its check left as it was.
        var text = saved.ReadText(Preferences.FileName)!;
        // XOR with 1 changes the lowest bit, so 12 becomes 13 and 13 becomes 12. The number stays
        // plausible, and only the check can tell that it is wrong.
        var flipped = LevelOf().Replace(text, match => $"{match.Groups[1].Value}{int.Parse(match.Groups[2].Value) ^ 1}");
        saved.WriteText(Preferences.FileName, flipped);

        using var game = GameDriver.Start(Save.Of(saved), now);

        Assert.Equal(progress, Progress(game));
        // Compared whole: the file could be read, so the story speaks of values and says nothing
        // of a file set aside.
        Assert.Equal("Some of its values were damaged, and were taken whole from its last good copy.", game.TextOf(Story));
        game.Tap(Ok);
        game.Relaunch();
        Assert.Equal(progress, Progress(game));
        Assert.False(game.Sees(Notice));
    }

    [Fact]
    public void The_save_as_it_stood_at_the_last_good_start_is_kept_to_go_back_to()
    {
        // Taken before the start, because the game goes on to write this file as it is played.
        var atStart = saved.Read(Preferences.FileName);
        using var game = GameDriver.Start(Save.Of(saved), now);
        Assert.Equal(atStart, game.Files.Read(Preferences.StartFileName));

        // Whatever goes wrong now reaches both the file and its good copy.
        game.Give(RES_Type.Gems, 30);
        game.Quit();

        // A start that had to fall back is no good start, and leaves it alone.
        game.Files.WriteText(Preferences.FileName, "{ \"ints\": {");
        // Crash starts the game from the files as they stand, so the damage just written is what
        // it finds. A save on the way out would cover it up.
        game.Crash();
        // The thirty gems show that this start fell back on the good copy, which Quit had brought
        // up to date.
        Assert.Equal(30, game.Gems);
        Assert.Equal(atStart, game.Files.Read(Preferences.StartFileName));
        game.Quit();

        // As the README says.
        game.Files.Write(Preferences.FileName, game.Files.Read(Preferences.StartFileName));
        game.Crash();
        // The file put back by hand wins, though the good copy beside it still has the thirty
        // gems.
        Assert.Equal((0, progress), (game.Gems, Progress(game)));
    }

    [Fact]
    public void A_save_that_starts_to_fail_is_told_once_and_again_only_after_it_has_worked()
    {
        using var game = GameDriver.Start(Save.Of(saved), now);
        // From here every write fails, while the files already there can still be read.
        game.Files.IsUnwritable = true;
        game.Wait(11);
        Assert.Equal(("Saving has run aground", "The game cannot write its save just now, so what you do from here may be lost when it closes. Make room on the disk, or check that the game's data folder can be written to."),
            (game.TextOf(Title), game.TextOf(Story)));
        game.Tap(Ok);

        // Long enough for further saves to fail, which must bring neither a second notice nor a
        // second line in the log.
        game.Wait(31);
        Assert.False(game.Sees(Notice));
        Assert.Single(game.Logged, entry => entry.Message.StartsWith("The game could not be saved"));

        // One save that works ends the run of failures, so the next failure is news again and is
        // told.
        game.Files.IsUnwritable = false;
        game.Wait(11);
        game.Files.IsUnwritable = true;
        game.Wait(11);
        Assert.True(game.Sees(Notice));
    }

    [Fact]
    public void A_save_that_neither_copy_can_take_names_what_stands_in_the_way_of_each()
    {
        // Both files are written through a name ending in .tmp. Blocking that name stops new saves
        // and leaves the present files whole, so the start itself goes well.
        saved.PlaceUnreadable(Preferences.FileName + ".tmp");
        saved.PlaceUnreadable(Preferences.BackupFileName + ".tmp");
        using var game = GameDriver.Start(Save.Of(saved), now);
        game.Give(RES_Type.Gems, 1);
        game.Wait(11);
        Assert.Equal(("Saving has run aground", $"The game cannot write its save or its good copy, as something stands in the way at {Preferences.FileName}.tmp, {Preferences.BackupFileName}.tmp, so what you do from here may be lost when it closes. Check what is there in the game's data folder."),
            (game.TextOf(Title), game.TextOf(Story)));
    }

    /// <summary>
    /// Each row gives the damage to the save, the damage to the good copy, and the part of the
    /// story that names the copy used.
    /// </summary>
    public static TheoryData<string, string, string> CopiesInTurn => new()
    {
        // Cut short at a tenth and a half of their length, say by a disk that filled while they were written.
        { "cut short", "cut short", "The game started from the save as it stood at an earlier start, written 7s before this one." },
        // Tables that read whole and hold nothing of the game's.
        { "empty", "whole", "The game started from its last good copy, saved 2s before this start." },
        { "empty", "empty", "The game started from the save as it stood at an earlier start, written 7s before this one." },
    };

    [Theory]
    [MemberData(nameof(CopiesInTurn))]
    public void A_save_that_cannot_be_read_comes_back_from_the_next_copy_in_turn_and_the_start_copy_is_never_given_up_for_a_new_game(string file, string copy, string from)
    {
        // Without a start copy from the earlier game, the rows that damage both other files would
        // have nothing to fall back on.
        Assert.NotNull(saved.Read(Preferences.StartFileName));
        Damage(Preferences.FileName, file);
        Damage(Preferences.BackupFileName, copy);

        using var game = GameDriver.Start(Save.Of(saved), now);

        Assert.Equal(progress, Progress(game));
        Assert.Contains(from, game.TextOf(Story));
        game.Tap(Ok);
        game.Give(RES_Type.Gems, 7);
        game.Wait(11);

        // Two sittings more: the next reads what the first wrote, and keeps it as the start to go back to.
        game.Relaunch();
        // This second start finds a sound save with the seven gems in it, and so makes it the new
        // start copy.
        game.Relaunch();
        Assert.Equal((7, progress), (game.Gems, Progress(game)));
        Assert.False(game.Sees(Notice));
        game.Quit();
        // With both of these emptied, the gems can come only from the start copy.
        foreach (var name in new[] { Preferences.FileName, Preferences.BackupFileName }) game.Files.WriteText(name, "");
        game.Crash();
        Assert.Equal((7, progress), (game.Gems, Progress(game)));

        // Any other word, such as "whole", leaves the file as it is.
        void Damage(string name, string how)
        {
            // A seventh of the length: 70,000 bytes would be cut to 10,000, which ends in the
            // middle of the text.
            if (how == "cut short") saved.Write(name, saved.Read(name).AsSpan(0, saved.Read(name)!.Length / 7));
            // This parses without error, so the game has to notice that nothing of its own is in
            // it.
            if (how == "empty") saved.WriteText(name, """{"ints":{},"floats":{},"strings":{}}""");
        }
    }

    [Fact]
    public void With_only_the_good_copy_written_the_next_start_takes_it_and_pays_no_second_welcome_for_the_same_hours()
    {
        // A folder made at the name that the file is written through.
        saved.PlaceUnreadable(Preferences.FileName + ".tmp");
        using var game = GameDriver.Start(Save.Of(saved), now);
        game.Give(RES_Type.Gems, 7);
        game.Wait(11);
        Assert.Equal($"The game cannot write its save where {Preferences.FileName}.tmp stands, so it keeps your progress in the good copy beside it for now, and the next start takes it from there. Check what is at that name in the game's data folder.",
            game.TextOf(Story));
        game.Tap(Ok);
        // Noted before the relaunch, to compare with what the next start pays out.
        var cash = game.Cash;

        game.Relaunch();
        Assert.Equal(("Started from a copy", $"{Preferences.FileName} was older than its good copy, as the game could last write only the copy. The game started from its last good copy, saved 2s before this start."),
            (game.TextOf(Title), game.TextOf(Story)));
        // The save on disk was readable but had no gems. The good copy was newer, and was chosen
        // for that.
        Assert.Equal((7, progress), (game.Gems, Progress(game)));
        // A range, as the boat may earn a little in between. Being paid again for hours already
        // paid for should not fit under twice the cash.
        Assert.InRange(game.Cash, cash, cash * 2);
        game.Tap(Ok);
        game.Give(RES_Type.Gems, 5);
        game.Wait(11);

        // Cleared away, the file takes the save again, and the start after that is an ordinary one.
        game.Quit();
        // Done between Quit and the next start, so that start still finds the older save and shows
        // its notice once more. Only the save written during it sets things right.
        game.Files.Delete(Preferences.FileName + ".tmp");
        game.Crash();
        game.Tap(Ok);
        game.Wait(11);
        game.Relaunch();
        // Seven gems and five more, all of them carried by the good copy until the save could be
        // written again.
        Assert.Equal((12, progress), (game.Gems, Progress(game)));
        Assert.False(game.Sees(Notice));
    }

    [Fact]
    public void A_good_copy_that_cannot_be_written_is_told_once_and_a_start_from_it_later_says_how_old_it_is()
    {
        // The reverse of a blocked save: the save moves on, and the good copy stays as the earlier
        // game left it.
        saved.PlaceUnreadable(Preferences.BackupFileName + ".tmp");
        using var game = GameDriver.Start(Save.Of(saved), now);
        game.Give(RES_Type.Gems, 7);
        game.Wait(11);
        Assert.Equal(("Saving has run aground", $"The game cannot write the good copy of its save where {Preferences.BackupFileName}.tmp stands, so your progress is saved in {Preferences.FileName} alone: should that be damaged, the game could go back only to an older copy. Check what is at that name in the game's data folder."),
            (game.TextOf(Title), game.TextOf(Story)));
        game.Tap(Ok);
        game.Give(RES_Type.Gems, 1);
        // Time for several more saves. The good copy fails at each, but the player has been told
        // already.
        game.Wait(31);
        Assert.False(game.Sees(Notice));
        Assert.Equal(8, game.Gems);

        game.Quit();
        game.Files.WriteText(Preferences.FileName, "{ \"ints\": {");
        // The three hours pass while the game is closed. With the 42 seconds waited above, the
        // copy's age still reads 3h 0m, as seconds are dropped beside hours.
        game.Crash(after: TimeSpan.FromHours(3));
        Assert.StartsWith("It could not be read. The game started from its last good copy, saved 3h 0m before this start.", game.TextOf(Story));
        // The eight gems were in the damaged save alone, so falling back on the older copy loses
        // them.
        Assert.Equal((0, progress), (game.Gems, Progress(game)));

        // The age is the player's own language's, as every other time the notices are free to write.
        game.SwitchLanguage(LanguageType.KO);
        // An open notice is written anew when the language changes, its age included.
        Assert.Contains("3시간 0분", game.TextOf(Story));
    }

    [Fact]
    public void With_the_good_copy_left_behind_a_save_cut_short_comes_back_from_the_newer_start_copy()
    {
        // Two sittings with the good copy blocked: the second start keeps the file, gems and all, as the start copy.
        saved.PlaceUnreadable(Preferences.BackupFileName + ".tmp");
        using var game = GameDriver.Start(Save.Of(saved), now);
        game.Give(RES_Type.Gems, 7);
        game.Wait(11);
        // The save now has seven gems, and this good start keeps it as the start copy. The good
        // copy still has none.
        game.Relaunch();
        game.Give(RES_Type.Gems, 5);
        game.Wait(11);

        game.Quit();
        game.Files.WriteText(Preferences.FileName, "{ \"ints\": {");
        game.Crash(after: TimeSpan.FromHours(3));
        Assert.StartsWith("It could not be read. The game started from the save as it stood at an earlier start, written 3h 0m before this one.", game.TextOf(Story));
        // The save held twelve gems, the start copy seven and the good copy none. The order of the
        // copies gives way to their age, so only the last five gems are lost.
        Assert.Equal((7, progress), (game.Gems, Progress(game)));

        // What is played from it is what the next start reads.
        game.Tap(Ok);
        game.Give(RES_Type.Gems, 1);
        game.Wait(11);
        game.Relaunch();
        // Seven from the start copy and one given since. The older good copy must not be taken in
        // its place.
        Assert.Equal((8, progress), (game.Gems, Progress(game)));
    }

    [Theory]
    [InlineData(LanguageType.EN, "It could not be read. The game started from its last good copy, saved 3h 0m before this start.")]
    [InlineData(LanguageType.KO, "저장 파일을 읽을 수 없었어요. 이번 시작보다 3시간 0분 전에 저장된 마지막 예비 사본으로 게임을 시작했어요.")]
    [InlineData(LanguageType.CN, "存档无法读取。游戏从最近一份完好的备份开始，那是本次启动前 3小时0分 保存的。")]
    public void How_old_the_copy_a_start_fell_back_on_is_reads_in_the_player_s_language(LanguageType language, string told)
    {
        saved.WriteText(Preferences.FileName, "{ \"ints\": {");
        // The date is moved three hours past the earlier game's end, which makes the age the same
        // in each language.
        using var game = GameDriver.Start(Save.Of(saved), now with { Date = now.Date.AddHours(3), Language = language });
        // Only the beginning is compared, as the story may go on after it.
        Assert.StartsWith(told, game.TextOf(Story));
    }

    [Fact]
    public void A_save_this_account_may_not_read_is_left_as_it_is_and_no_new_game_begins_over_it()
    {
        // The bytes are taken while the file may still be read, for the comparison further down.
        var file = saved.Read(Preferences.FileName);
        saved.Forbid(Preferences.FileName);
        using var game = GameDriver.Start(Save.Of(saved), now);

        Assert.Equal(progress, Progress(game));
        Assert.Equal(("Your save could not be read", $"{Preferences.FileName} could not be read, as your account has no right to read it. Give your account the right to read and write it, and the next start takes it up again; until then the game leaves it as it is. The game started from its last good copy, saved 2s before this start."),
            (game.TextOf(Title), game.TextOf(Story)));
        game.Tap(Ok);
        game.Give(RES_Type.Gems, 7);
        game.Wait(11);
        // The forbidden file is not written over either, so the new progress goes into the good
        // copy alone.
        Assert.Contains($"where {Preferences.FileName} stands", game.TextOf(Story));
        game.Quit();
        // The right to read is given back on a copy of the files, so the game's own stay forbidden
        // for the steps that follow.
        var asLeft = game.Files.Copy();
        asLeft.Allow(Preferences.FileName);
        Assert.Equal(file, asLeft.Read(Preferences.FileName));

        // Nothing left that this account may read: no start, and nothing written.
        game.Files.Forbid(Preferences.BackupFileName);
        game.Files.Forbid(Preferences.StartFileName);
        var names = game.Files.Names;
        // The start is refused with an exception instead of opening a new game over files that may
        // be sound.
        var refused = Assert.Throws<UnreadableSaveException>(() => game.Crash());
        // The names come in the order in which the copies are listed here: save, good copy, start
        // copy.
        Assert.Equal([Preferences.FileName, Preferences.BackupFileName, Preferences.StartFileName], refused.Names);
        Assert.Equal(names, game.Files.Names);
        Assert.Equal("Tidewick cannot start, as this account may not read its save: preferences.json, preferences.good.json, preferences.start.json, in /home/player/.local/share/tidewick. Give your account the right to read and write them (as its owner, or with chmod u+rw), then start the game again. Nothing has been changed.",
            Tidewick.Desktop.Program.Unreadable(refused, "/home/player/.local/share/tidewick"));

        // Mended, the newest copy is taken, though the file was read again.
        foreach (var name in new[] { Preferences.FileName, Preferences.BackupFileName, Preferences.StartFileName }) game.Files.Allow(name);
        game.Crash();
        Assert.Equal((7, progress), (game.Gems, Progress(game)));
    }

    [Fact]
    public void Beside_a_save_this_account_may_not_read_and_a_damaged_good_copy_the_game_does_not_go_back_to_the_start_copy()
    {
        // After this sitting the save and the good copy both have seven gems, while the start copy
        // has none.
        using var game = GameDriver.Start(Save.Of(saved), now);
        game.Give(RES_Type.Gems, 7);
        game.Wait(11);
        game.Quit();

        // The start copy knows nothing of the gems; a start from it would part ways with the file.
        game.Files.Forbid(Preferences.FileName);
        // The good copy has to be longer than 90,000 bytes: AsSpan throws on a shorter one, and an
        // exact fit would cut nothing off.
        var cut = game.Files.Read(Preferences.BackupFileName).AsSpan(0, 90_000).ToArray();
        game.Files.Write(Preferences.BackupFileName, cut);
        var refused = Assert.Throws<UnreadableSaveException>(() => game.Crash());
        // Only the file that the player can put right by giving access is named, not the damaged
        // good copy.
        Assert.Equal([Preferences.FileName], refused.Names);
        // A refused start changes nothing, so even the damaged copy has not been set aside.
        Assert.Equal(cut, game.Files.Read(Preferences.BackupFileName));

        game.Files.Allow(Preferences.FileName);
        game.Crash();
        Assert.Equal((7, progress), (game.Gems, Progress(game)));
    }

    [LinuxFact]
    public void A_save_kept_through_a_link_is_written_where_the_link_leads()
    {
        using var folder = new TemporaryFolder();
        var (data, synced) = (Path.Combine(folder.Path, "data"), Path.Combine(folder.Path, "synced", Preferences.FileName));
        foreach (var name in saved.Names) WriteOnDisk(data, name, saved.Read(name)!);
        WriteOnDisk(Path.GetDirectoryName(synced)!, Preferences.FileName, saved.Read(Preferences.FileName)!);
        var link = Path.Combine(data, Preferences.FileName);
        // The plain file has to go first, since a link cannot be made at a name already taken.
        File.Delete(link);
        File.CreateSymbolicLink(link, synced);

        using var game = GameDriver.Start(Saves.New, now with { Folder = data });
        game.Give(RES_Type.Gems, 7);
        game.Wait(11);
        game.Quit();

        // A save that was simply renamed over the link would have replaced it with a plain file,
        // and the synced folder would no longer get any progress.
        Assert.Equal(synced, new FileInfo(link).LinkTarget);
        // No temporary file may stay behind in the folder the link leads to.
        Assert.Equal(["preferences.json"], Directory.GetFiles(Path.GetDirectoryName(synced)!).Select(Path.GetFileName));
        // With the good copy gone and no gems in the start copy, the seven gems must come through
        // the link.
        File.Delete(Path.Combine(data, Preferences.BackupFileName));
        game.Crash();
        Assert.Equal((7, progress), (game.Gems, Progress(game)));
    }

    /// <summary>What a player sees of their progress at a glance: the crown's level, and the boat's upgrade.</summary>
    static (string Crown, string Upgrade) Progress(GameDriver game) =>
        (game.TextOf("HeaderGroup/Crown/CrownButton/CrownHolder/Level"), game.TextOf("MainUpgradeButton/QuickBuy/Content/Level"));

    /// <summary>
    /// Works on the first place where the part occurs. If the part is missing, IndexOf gives -1 and
    /// Insert throws, so a change in the save's layout fails the test instead of leaving the text
    /// undamaged.
    /// </summary>
    static string InsertBefore(string text, string part, string inserted) => text.Insert(text.IndexOf(part, StringComparison.Ordinal), inserted);

    /// <summary>
    /// Makes the folder when it is not there yet, including any folder that is part of the name.
    /// </summary>
    static void WriteOnDisk(string folder, string name, byte[] bytes)
    {
        var path = Path.Combine(folder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>
    /// Clears the name first, as neither a folder, a pipe nor a link can be made where a file
    /// stands.
    /// </summary>
    static void Put(string thing, string save, string huge)
    {
        File.Delete(save);
        switch (thing)
        {
            case "a folder":
                Directory.CreateDirectory(save);
                File.WriteAllText(Path.Combine(save, "notes.txt"), "the player's own");
                break;
            case "a pipe":
                Tool("mkfifo", save);
                break;
            case "a link to an endless device":
                File.CreateSymbolicLink(save, "/dev/zero");
                break;
            default:
                File.WriteAllText(save, huge);
                break;
        }
    }

    /// <summary>
    /// stat reports on the name without opening it; opening the pipe here would block, as nothing
    /// writes to it.
    /// </summary>
    static string Kind(string path) => Tool("stat", "-c", "%F", path) == "fifo" ? "fifo" : "other";

    static string Tool(string name, params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(name, arguments) { RedirectStandardOutput = true })!;
        // The output is read to its end before waiting for the exit, because a tool that fills the
        // pipe's buffer would otherwise never finish.
        var output = tool.StandardOutput.ReadToEnd().Trim();
        tool.WaitForExit();
        return output;
    }

    /// <summary>
    /// The first group keeps the name, colon and space so that they can be put back as they were,
    /// and the second is the whole number to change. A layout without exactly one space after the
    /// colon would match nothing.
    /// </summary>
    [GeneratedRegex("(\"[^\"]+_current_level\": )(\\d+)")]
    private static partial Regex LevelOf();
}
