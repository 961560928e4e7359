using System.Collections.Concurrent;

namespace Tidewick.Engine;

/// <summary>The pictures of the content's art folder, by name.</summary>
public static class Art
{
    static readonly ConcurrentDictionary<(string Folder, string Name), Picture> Pictures = new();

    static string Folder => Path.Combine(Path.GetFullPath("../../../../content", AppContext.BaseDirectory), "art");

    public static bool Exists(string name) => File.Exists(FileOf(Folder, name));

    public static Picture Get(string name) => Pictures.GetOrAdd((Folder, name), static key =>
        Exists(key.Name) ? new(key.Name, FileOf(Folder, key.Name)) : throw new FileNotFoundException($"art/{key.Name}.svg does not exist"));

    /// <summary>The names of all pictures, sorted.</summary>
    public static IEnumerable<string> Names() => Directory.EnumerateFiles(Folder, "*.svg", SearchOption.AllDirectories)
        .Select(file => Path.ChangeExtension(Path.GetRelativePath(Folder, file), null).Replace('\\', '/'))
        .Order(StringComparer.Ordinal);

    static string FileOf(string folder, string name) => Path.Combine(folder, name + ".svg");
}
