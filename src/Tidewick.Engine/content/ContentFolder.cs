using System.Collections.Concurrent;
using System.Collections.Immutable;

namespace Tidewick.Engine;

/// <summary>The shipped content. It never changes, so runs on many threads share one, and with it whatever has been read.</summary>
public sealed class ContentFolder
{
    const string Name = "content";

    static readonly Lazy<ContentFolder> Shipped = new(Search);

    readonly ContentFolder original;
    readonly ImmutableDictionary<string, string> overrides;
    readonly ConcurrentDictionary<string, string?> texts = new();
    readonly ConcurrentDictionary<string, object> parsed = new();
    readonly ConcurrentDictionary<string, IReadOnlyList<string>> listings = new();
    readonly ConcurrentDictionary<(Type, string), Lazy<object?>> shared = new();
    readonly ConcurrentDictionary<(string, string), ContentFolder> variants = new();

    public ContentFolder(string root) => (Root, original, overrides) = (Path.GetFullPath(root), this, []);

    ContentFolder(ContentFolder original, ImmutableDictionary<string, string> overrides) =>
        (Root, this.original, this.overrides) = (original.Root, original, overrides);

    public string Root { get; }

    /// <summary>The content folder beside the executable, or in the nearest folder above it. Always the same object.</summary>
    public static ContentFolder Locate() => Shipped.Value;

    /// <summary>The same content with one text file replaced or added.</summary>
    public ContentFolder With(string path, string text) =>
        variants.GetOrAdd((path, text), _ => new(original, overrides.SetItem(path, text)));

    public bool Exists(string path) => Find(path) is not null;

    public string Text(string path) => Find(path) ?? throw new ContentException(path, null, "there is no such file");

    /// <summary>The paths of the files directly in a folder, in ordinal order; none for a missing folder.</summary>
    public IReadOnlyList<string> Files(string folder) => listings.GetOrAdd(folder.TrimEnd('/'), List);

    /// <summary>Makes something immutable once, for all runs on this content.</summary>
    public T Shared<T>(string key, Func<T> make) => (T)(shared.TryGetValue((typeof(T), key), out var made) ? made : Add(key, make)).Value!;

    /// <summary>What is made from one file alone, and so is shared with every variant that leaves that file as it is.</summary>
    internal T Parsed<T>(string path, string name, Func<string, string, T> parse) where T : class
    {
        var cache = overrides.ContainsKey(path) ? parsed : original.parsed;
        return (T)(cache.TryGetValue(path, out var made) ? made : cache.GetOrAdd(path, parse(name, Text(path))));
    }

    /// <summary>The files of one kind anywhere under a folder on disk: sorted, relative to it, and without their ending.</summary>
    internal IEnumerable<string> NamesUnder(string folder, string ending)
    {
        var top = Path.Combine(Root, folder);
        return Directory.EnumerateFiles(top, "*" + ending, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(top, file)[..^ending.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    static ContentFolder Search()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (Path.Combine(folder.FullName, Name) is var root && Directory.Exists(root)) return new(root);
        throw new ContentException("", null, $"the folder is missing; it belongs in {AppContext.BaseDirectory}");
    }

    Lazy<object?> Add<T>(string key, Func<T> make) => shared.GetOrAdd((typeof(T), key), new Lazy<object?>(() => make()));

    string? Find(string path) => overrides.TryGetValue(path, out var text) ? text : original.texts.GetOrAdd(path, Load, Root);

    static string? Load(string path, string root)
    {
        try
        {
            return RelativePath.IsSafe(path) && Path.Combine(root, path) is var file && File.Exists(file) ? File.ReadAllText(file) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(path, null, error.Message, error);
        }
    }

    IReadOnlyList<string> List(string folder)
    {
        var onDisk = RelativePath.IsSafe(folder) && Path.Combine(Root, folder) is var path && Directory.Exists(path)
            ? Directory.GetFiles(path).Select(file => Path.GetFileName(file))
            : [];
        return [.. onDisk
            .Where(name => !name.StartsWith('.'))
            .Select(name => $"{folder}/{name}")
            .Union(overrides.Keys.Where(added => added == $"{folder}/{Path.GetFileName(added)}"))
            .Order(StringComparer.Ordinal)];
    }
}
