namespace Tidewick.Engine;

/// <summary>The pictures of the content's art folder, by name.</summary>
public static class Art
{
    public static bool Exists(string name) => Content.Exists(FileOf(name));

    public static Picture Get(string name) => Run.Current.Host.Content.Parsed(FileOf(name), name, static (name, svg) => new Picture(name, svg));

    /// <summary>The names of all pictures, sorted.</summary>
    public static IEnumerable<string> Names() => Run.Current.Host.Content.NamesUnder("art", ".svg");

    internal static string FileOf(string name) => $"art/{name}.svg";
}
