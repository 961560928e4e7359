using System.Globalization;

namespace Tidewick.Workbench;

/// <summary>A command's words. Take the options out first, then what is left.</summary>
public sealed class Arguments(IEnumerable<string> given)
{
    readonly List<string> words = [.. given];

    public bool Flag(string name) => words.Remove(name);

    public T Option<T>(string name, T fallback) where T : notnull
    {
        var at = words.IndexOf(name);
        if (at < 0) return fallback;
        var text = words.ElementAtOrDefault(at + 1) ?? throw new DriveException($"{name} needs a value");
        words.RemoveRange(at, 2);
        return Parse<T>(text);
    }

    /// <summary>The one word that is left.</summary>
    public string Only(string what) => words switch
    {
        // An option this command does not know would otherwise be taken for a file's or a folder's name.
        [var word] when word.StartsWith("--", StringComparison.Ordinal) => throw new DriveException($"\"{word}\" is no option of this command, and {what} is missing"),
        [var word] => word,
        _ => throw new DriveException($"Expected {what}, and got \"{string.Join(' ', words)}\""),
    };

    /// <summary>Fails on any word that is left.</summary>
    public void End()
    {
        if (words.Count > 0) throw new DriveException($"Did not expect \"{string.Join(' ', words)}\"");
    }

    public static T Parse<T>(string text)
    {
        try
        {
            return (T)(typeof(T).IsEnum ? Enum.Parse(typeof(T), text, ignoreCase: true) : Convert.ChangeType(text, typeof(T), CultureInfo.InvariantCulture));
        }
        catch (Exception error) when (error is FormatException or ArgumentException or OverflowException)
        {
            throw new DriveException($"\"{text}\" is no {typeof(T).Name}");
        }
    }
}
