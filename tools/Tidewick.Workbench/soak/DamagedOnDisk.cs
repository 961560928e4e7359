using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;

namespace Tidewick.Workbench;

/// <summary>
/// A save damaged on a real disk as a player's machine may leave it, and the real game started on it in a window of a
/// virtual screen, left through a timed save and ended by a signal. It must reach the sea without a hang, keep the damaged
/// file as it was, set aside, and hold afterwards all the progress that the whole copy held.
/// </summary>
public sealed class DamagedOnDisk
{
    public const string Folder = "a folder at its name", Odd = "no plain file, or huge";
    public const string BothCut = "the file and its good copy cut short", Empty = "a save that holds nothing", OnlyTheCopy = "only the good copy written";

    static readonly string[] Kinds = [DamagedSave.Repeated, Folder, Odd, DamagedSave.Unchecked, BothCut, Empty, OnlyTheCopy];

    /// <summary>Put into the good copy alone after a first sitting that could write only the copy: the next must keep it.</summary>
    const string OnlyInTheCopy = "soak.only_in_the_good_copy";
    static readonly TimeSpan ToTheSea = TimeSpan.FromSeconds(60), Played = TimeSpan.FromSeconds(12), ToTheEnd = TimeSpan.FromSeconds(30);
    const int Workers = 4;
    const string Aside = "preferences.damaged-1.json";

    readonly Random dice;
    readonly List<string> done = [];

    DamagedOnDisk(int seed) => (dice, Kind) = (new Random(seed), Kinds[seed % Kinds.Length]);

    public string Kind { get; }
    public string Description => $"{Kind}: {string.Join("; ", done)}";

    /// <summary>Null when the game came through.</summary>
    public string? Failure { get; private set; }

    public static Figure Figure(int count, int firstSeed)
    {
        var program = Kills.Program();
        var failures = new ConcurrentBag<string>();
        var kinds = new ConcurrentDictionary<string, int>();
        var clock = Stopwatch.StartNew();
        Parallel.For(0, Workers, new() { MaxDegreeOfParallelism = Workers }, worker =>
        {
            using var screen = new Kills.Screen();
            for (var seed = firstSeed + worker; seed < firstSeed + count; seed += Workers)
            {
                var damage = Play(seed, program, screen);
                kinds.AddOrUpdate(damage.Kind, 1, (_, n) => n + 1);
                if (damage.Failure is null) continue;
                failures.Add(damage.Failure);
                Console.WriteLine($"Damaged save {seed} on the real game ({damage.Description}) failed: {damage.Failure}\n");
            }
        });
        return new("damaged saves on the real game that failed", failures.Count, "saves", AtMost: 0,
            Detail: $"{count} in {Workbench.Figure.Text(clock.Elapsed.TotalMinutes)} minutes: {string.Join(", ", kinds.OrderBy(kind => kind.Key).Select(kind => $"{kind.Value} {kind.Key}"))}");
    }

    internal static DamagedOnDisk Play(int seed, string program, Kills.Screen screen)
    {
        var damage = new DamagedOnDisk(seed);
        var home = Directory.CreateTempSubdirectory("tidewick-damaged-");
        try
        {
            damage.Failure = damage.Play(seed, program, screen, home.FullName);
        }
        catch (Exception error)
        {
            damage.Failure = error is DriveException ? error.Message : error.ToString();
        }
        finally
        {
            home.Delete(recursive: true);
        }
        return damage;
    }

    string? Play(int seed, string program, Kills.Screen screen, string home)
    {
        // Left a while ago, so that the real clock is past every moment that the save holds.
        var options = new GameOptions { Seed = seed, Date = DateTimeOffset.UtcNow.AddMinutes(-5), Zone = TimeZoneInfo.Local };
        var saved = Saves.Named(SeededRun.SaveNames[seed / Kinds.Length % SeededRun.SaveNames.Length]).FilesFor(options);
        var held = LedgerCheck.Loaded(saved, options).Things;
        var data = Path.Combine(home, "tidewick");
        var disk = new DiskFiles(data);
        foreach (var name in saved.Names) disk.Write(name, saved.Read(name));
        var isKeptAsItWas = Damage(data, saved.ReadText(Preferences.FileName)!);

        if (Sitting(program, screen, home) is { } failed) return failed;
        if (Kind == OnlyTheCopy)
        {
            // The progress of the first sitting is in the good copy alone, and the next, with the folder still in the way, goes on from it.
            var copy = Path.Combine(data, Preferences.BackupFileName);
            File.WriteAllText(copy, File.ReadAllText(copy).Replace("\"strings\": {", $"\"strings\": {{\n    \"{OnlyInTheCopy}\": \"1\","));
            held = LedgerCheck.Loaded(ReadBack(data), options with { Date = DateTimeOffset.UtcNow }).Things;
            done.Add("a second sitting");
            if (Sitting(program, screen, home) is { } again) return again;
            if (!File.ReadAllText(copy).Contains(OnlyInTheCopy, StringComparison.Ordinal)) return "The second sitting did not go on from the good copy that the first wrote";
        }

        if (File.ReadAllText(Path.Combine(data, "tidewick.log")).Contains(" Exception: ", StringComparison.Ordinal)) return "The game logged an exception";
        if (isKeptAsItWas is not null && !isKeptAsItWas(Path.Combine(data, Aside))) return $"The damaged file was not set aside as it was, as {Aside}";

        // The rod fished on meanwhile, so the cash and the counts of catches may have grown.
        return DamagedSave.Differences(held, LedgerCheck.Loaded(ReadBack(data), options with { Date = DateTimeOffset.UtcNow }).Things, afterPlay: true);
    }

    /// <summary>Starts the real game, plays a while and ends it by a signal; null when it came through.</summary>
    static string? Sitting(string program, Kills.Screen screen, string home)
    {
        var start = new ProcessStartInfo("dotnet", [program]) { RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = screen.Display;
        start.Environment["XDG_DATA_HOME"] = home;
        using var game = Process.Start(start)!;
        var atSea = new ManualResetEventSlim();
        game.ErrorDataReceived += (_, line) =>
        {
            if (line.Data?.Contains(BasisOfflineManager.LaunchNote, StringComparison.Ordinal) == true) atSea.Set();
        };
        game.OutputDataReceived += (_, _) => { };
        game.BeginErrorReadLine();
        game.BeginOutputReadLine();
        try
        {
            if (!atSea.Wait(ToTheSea)) return game.HasExited ? $"The game ended before the sea, with {game.ExitCode}" : "The launch hangs before the sea";
            Thread.Sleep(Played);
            using (var signal = Process.Start("kill", ["-TERM", $"{game.Id}"])) signal.WaitForExit();
            if (!game.WaitForExit(ToTheEnd)) return "The game did not end when told to";
            if (game.ExitCode != 0) return $"The game ended with {game.ExitCode}";
        }
        finally
        {
            if (!game.HasExited) game.Kill();
        }
        return null;
    }

    /// <summary>Damages the save on the disk; returns what tells that the damaged file was set aside as it was, if it is to be.</summary>
    Func<string, bool>? Damage(string data, string text)
    {
        var file = Path.Combine(data, Preferences.FileName);
        switch (Kind)
        {
            case DamagedSave.Repeated:
                var twice = DamagedSave.WriteTwice(text, dice, done);
                File.WriteAllText(file, twice);
                return aside => File.Exists(aside) && File.ReadAllText(aside) == twice;
            case DamagedSave.Unchecked:
                File.WriteAllText(file, DamagedSave.FailChecks(text, dice, done));
                return null;
            case BothCut:
                // The start copy, as a start that went well leaves it, is the last that can be read.
                File.WriteAllText(Path.Combine(data, Preferences.StartFileName), text);
                var copy = Path.Combine(data, Preferences.BackupFileName);
                var (fileCut, copyCut) = (dice.Next(1, text.Length), dice.Next(1, text.Length));
                done.Add($"cut at {fileCut} and {copyCut} of {text.Length} characters");
                File.WriteAllText(file, text[..fileCut]);
                File.WriteAllText(copy, File.ReadAllText(copy)[..Math.Min(copyCut, File.ReadAllText(copy).Length - 1)]);
                // The good copy is set aside first, its name coming first.
                return _ => Directory.GetFiles(data, "preferences.damaged-*.json").Any(aside => File.ReadAllText(aside) == text[..fileCut]);
            case Empty:
                const string Nothing = """{"ints":{},"floats":{},"strings":{}}""";
                File.WriteAllText(file, Nothing);
                if (dice.Next(3) == 0)
                {
                    File.WriteAllText(Path.Combine(data, Preferences.StartFileName), text);
                    File.WriteAllText(Path.Combine(data, Preferences.BackupFileName), Nothing);
                    done.Add("the good copy too");
                }
                return aside => File.Exists(aside) && File.ReadAllText(aside) == Nothing;
            case OnlyTheCopy:
                Directory.CreateDirectory(file + ".tmp");
                done.Add($"a folder at {Preferences.FileName}.tmp");
                return null;
            case Folder:
                File.Delete(file);
                Directory.CreateDirectory(file);
                File.WriteAllText(Path.Combine(file, "notes.txt"), "the player's own");
                done.Add("with a file in it");
                return aside => File.Exists(Path.Combine(aside, "notes.txt"));
        }

        // The good copy now and then, which is set aside at its first write.
        var name = dice.Next(4) == 0 ? Preferences.BackupFileName : Preferences.FileName;
        var path = Path.Combine(data, name);
        File.Delete(path);
        switch (dice.Next(3))
        {
            case 0:
                done.Add($"a pipe at {name}");
                Tool("mkfifo", path);
                return aside => Tool("stat", "-c", "%F", aside) == "fifo";
            case 1:
                done.Add($"a link to /dev/zero at {name}");
                File.CreateSymbolicLink(path, "/dev/zero");
                return aside => new FileInfo(aside).LinkTarget == "/dev/zero";
            default:
                done.Add($"{name} of 100 MB");
                var huge = text.Replace("\"strings\": {", $"\"strings\": {{\n    \"junk\": \"{new string('x', 100_000_000)}\",");
                File.WriteAllText(path, huge);
                return aside => File.Exists(aside) && new FileInfo(aside).Length == Encoding.UTF8.GetByteCount(huge);
        }
    }

    /// <summary>The folder as the next launch would find it, but for what was set aside, which may be no file at all.</summary>
    static MemoryFiles ReadBack(string data)
    {
        var (disk, files) = (new DiskFiles(data), new MemoryFiles());
        var everyFile = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint };
        foreach (var path in Directory.EnumerateFiles(data, "*", everyFile))
        {
            var name = Path.GetRelativePath(data, path).Replace('\\', '/');
            if (!name.StartsWith("preferences.damaged-", StringComparison.Ordinal)) files.Write(name, disk.Read(name) ?? []);
        }
        return files;
    }

    static string Tool(string name, params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(name, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var output = tool.StandardOutput.ReadToEnd().Trim();
        tool.WaitForExit();
        return output;
    }
}
