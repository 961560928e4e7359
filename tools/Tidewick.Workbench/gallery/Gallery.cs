using System.Collections.Concurrent;
using System.Reflection;

namespace Tidewick.Workbench;

/// <summary>Pictures of every screen and dialog, opened in the running game. Each shot also checks the texts in view.</summary>
/// <param name="folder">Where the pictures go; null only checks.</param>
public sealed class Gallery(string? folder, LanguageType language)
{
    static readonly IReadOnlyDictionary<string, MethodInfo> Entries = typeof(Gallery).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(method => method.IsDefined(typeof(GalleryEntryAttribute)))
        .ToDictionary(method => $"{method.DeclaringType!.Name.Replace("Gallery", "")}.{method.Name}");

    readonly ConcurrentQueue<string> faults = new();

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

    public GameOptions Options(GameOptions? options = null) => (options ?? new()) with { Language = language };

    /// <summary>Starts a game in the gallery's language.</summary>
    public GameDriver Start(Save save, GameOptions? options = null) => GameDriver.Start(save, Options(options));

    /// <summary>Lets the screen settle, and takes its picture.</summary>
    public void Shoot(GameDriver game, string name, double settleSeconds = 1)
    {
        game.Wait(settleSeconds);
        foreach (var fault in game.TextFaults()) faults.Enqueue($"{name} ({language}): {fault}");
        Write(name, file => game.Screenshot(file));
    }

    /// <summary>Has a picture written under a name, unless the gallery only checks.</summary>
    public void Write(string name, Action<string> writeTo)
    {
        if (folder is not null) writeTo(Path.Combine(folder, name + ".png"));
    }
}
