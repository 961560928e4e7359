using System.Collections.Concurrent;
using System.Collections.Immutable;

namespace Tidewick.Engine;

/// <summary>The shipped content. It never changes, so runs on many threads share one, and with it whatever has been read.</summary>
public sealed class ContentFolder
{
    const string Name = "content";

    static readonly Lazy<ContentFolder> Shipped = new(Search);

    readonly ImmutableDictionary<string, string> overrides;
    readonly ConcurrentDictionary<string, string?> texts;
    readonly ConcurrentDictionary<string, IReadOnlyList<string>> listings = new();
    readonly ConcurrentDictionary<(Type, string), Lazy<object?>> shared = new();
    readonly ConcurrentDictionary<(string, string), ContentFolder> variants = new();

    public ContentFolder(string root) : this(Path.GetFullPath(root), [], new()) { }

    ContentFolder(string root, ImmutableDictionary<string, string> overrides, ConcurrentDictionary<string, string?> texts) =>
        (Root, this.overrides, this.texts) = (root, overrides, texts);

    public string Root { get; }

    /// <summary>The content folder beside the executable, or in the nearest folder above it. Always the same object.</summary>
    public static ContentFolder Locate() => Shipped.Value;

    /// <summary>The same content with one text file replaced or added.</summary>
    public ContentFolder With(string path, string text) =>
        variants.GetOrAdd((path, text), _ => new(Root, overrides.SetItem(path, text), texts));

    public bool Exists(string path) => Find(path) is not null;

    public string Text(string path) => Find(path) ?? throw new ContentException(path, null, "there is no such file");

    /// <summary>The paths of the files directly in a folder, in ordinal order; none for a missing folder.</summary>
    public IReadOnlyList<string> Files(string folder) => listings.GetOrAdd(folder.TrimEnd('/'), List);

    /// <summary>Makes something immutable once, for all runs on this content.</summary>
    public T Shared<T>(string key, Func<T> make) => (T)(shared.TryGetValue((typeof(T), key), out var made) ? made : Add(key, make)).Value!;

    static ContentFolder Search()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (Path.Combine(folder.FullName, Name) is var root && Directory.Exists(root)) return new(root);
        throw new ContentException("", null, $"the folder is missing; it belongs in {AppContext.BaseDirectory}");
    }

    Lazy<object?> Add<T>(string key, Func<T> make) => shared.GetOrAdd((typeof(T), key), new Lazy<object?>(() => make()));

    string? Find(string path) => overrides.TryGetValue(path, out var text) ? text : texts.GetOrAdd(path, Load, Root);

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
            .Union(overrides.Keys.Where(added => added.StartsWith(folder + "/", StringComparison.Ordinal) && added.LastIndexOf('/') == folder.Length))
            .Order(StringComparer.Ordinal)];
    }
}
