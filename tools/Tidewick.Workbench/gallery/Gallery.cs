using System.Collections.Concurrent;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Tidewick.Workbench;

/// <summary>Pictures of every screen and dialog, opened in the running game. Each shot also checks the texts in view.</summary>
/// <param name="folder">Where the pictures go; null only checks.</param>
/// <param name="switchedFrom">
/// Starts the game in this language and switches to the gallery's own at each shot, noting the texts in view in place of
/// a picture; see <see cref="Relabelling"/>.
/// </param>
public sealed partial class Gallery(string? folder, LanguageType language, LanguageType? switchedFrom = null)
{
    static readonly IReadOnlyDictionary<string, MethodInfo> Entries = typeof(Gallery).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(method => method.IsDefined(typeof(GalleryEntryAttribute)))
        .ToDictionary(method => $"{method.DeclaringType!.Name.Replace("Gallery", "")}.{method.Name}");

    readonly ConcurrentQueue<string> faults = new();
    readonly ConcurrentQueue<(string Shot, List<(string Path, string Text)> Labels)> noted = new();

    public static IEnumerable<string> EntryNames => Entries.Keys.Order(StringComparer.Ordinal);

    public IEnumerable<string> Faults => faults;

    /// <summary>`./dev gallery`.</summary>
    public static int Command(Arguments arguments)
    {
        var language = arguments.Option("--language", LanguageType.EN);
        var only = arguments.Option("--only", "");
        var folder = arguments.Only("DIR");
        Directory.CreateDirectory(folder);

        var gallery = new Gallery(folder, language);
        var chosen = EntryNames.Where(name => name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        if (chosen.Count == 0) throw new DriveException($"No entry matches \"{only}\". There are: {string.Join(", ", EntryNames)}");
        Parallel.ForEach(chosen, new ParallelOptions { MaxDegreeOfParallelism = 4 }, gallery.Play);
        foreach (var fault in gallery.Faults) Console.Error.WriteLine(fault);
        Console.WriteLine($"{Directory.GetFiles(folder, "*.png").Length} pictures in {folder}, {gallery.faults.Count} faults");
        return gallery.faults.IsEmpty ? 0 : 1;
    }

    public void Play(string entry)
    {
        try
        {
            Entries[entry].Invoke(null, [this]);
        }
        catch (TargetInvocationException error)
        {
            faults.Enqueue($"{entry}: {(error.InnerException is DriveException step ? step.Message : error.InnerException)}");
        }
    }

    /// <summary>
    /// What still shows the old language once it has been switched. The entry is played twice, once started in another
    /// language and switched at each shot, and once started in this one; a label that reads in this language's script in
    /// the second, but not in the first, was left as it was. The two languages must be written in different scripts.
    /// </summary>
    public static List<string> Relabelling(string entry, LanguageType from, LanguageType to)
    {
        if (ScriptOf(from) == ScriptOf(to)) throw new ArgumentException($"{from} and {to} share a script");
        var (switched, started) = (new Gallery(null, to, from), new Gallery(null, to, to));
        Parallel.Invoke(() => switched.Play(entry), () => started.Play(entry));
        var faults = switched.faults.Concat(started.faults).ToList();
        var script = ScriptOf(to);
        foreach (var ((shot, labels), (_, fresh)) in switched.noted.Zip(started.noted))
        {
            // Rows of a list share a path; they are told apart by their order.
            var freshAt = fresh.ToLookup(label => label.Path, label => label.Text);
            foreach (var same in labels.GroupBy(label => label.Path))
            {
                foreach (var (text, wanted) in same.Select(label => label.Text).Zip(freshAt[same.Key]))
                    if (!script.IsMatch(text) && script.IsMatch(wanted)) faults.Add($"{shot}: {same.Key} shows \"{text}\" where a start in {to} shows \"{wanted}\"");
            }
        }
        return faults;
    }

    static Regex ScriptOf(LanguageType language) => language switch
    {
        LanguageType.KO => Hangul(),
        LanguageType.CN or LanguageType.CNT => Han(),
        _ => Latin(),
    };

    [GeneratedRegex(@"\p{IsHangulSyllables}")]
    private static partial Regex Hangul();

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Han();

    [GeneratedRegex("[A-Za-z]{2}")]
    private static partial Regex Latin();

    public GameOptions Options(GameOptions? options = null) => (options ?? new()) with { Language = switchedFrom ?? language };

    /// <summary>Starts a game in the gallery's language.</summary>
    public GameDriver Start(Save save, GameOptions? options = null) => GameDriver.Start(save, Options(options));

    /// <summary>Lets the screen settle, and takes its picture.</summary>
    public void Shoot(GameDriver game, string name, double settleSeconds = 1)
    {
        game.Wait(settleSeconds);
        if (switchedFrom is not null)
        {
            // A start in the language itself switches too, to nothing, so that both play the same frames.
            game.SwitchLanguage(language);
            noted.Enqueue((name, [.. game.VisibleLabels().Select(label => (label.Node.Path, label.PlainText))]));
            return;
        }
        foreach (var fault in game.TextFaults()) faults.Enqueue($"{name} ({language}): {fault}");
        Write(name, file => game.Screenshot(file));
    }

    /// <summary>Has a picture written under a name, unless the gallery only checks.</summary>
    public void Write(string name, Action<string> writeTo)
    {
        if (folder is not null) writeTo(Path.Combine(folder, name + ".png"));
    }
}
