namespace Tidewick.Engine;

/// <summary>The pictures of the content's art folder, by name.</summary>
public static class Art
{
    public static bool Exists(string name) => Content.Exists(FileOf(name));

    /// <summary>In a content folder, before any run has begun.</summary>
    public static bool Exists(ContentFolder content, string name) => content.Exists(FileOf(name));

    public static Picture Get(string name) => Get(Run.Current.Host.Content, name);

    /// <summary>From a content folder, before any run has begun.</summary>
    public static Picture Get(ContentFolder content, string name) => content.Parsed(FileOf(name), name, static (name, svg) => new Picture(name, svg));

    /// <summary>The names of all pictures, sorted.</summary>
    public static IEnumerable<string> Names() => Run.Current.Host.Content.NamesUnder("art", ".svg");

    internal static string FileOf(string name) => $"art/{name}.svg";
}
