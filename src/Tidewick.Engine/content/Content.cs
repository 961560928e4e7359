using System.Text.Json;

namespace Tidewick.Engine;

/// <summary>The current run's content. Paths are relative to content/, with "/" between folders.</summary>
public static class Content
{
    static ContentFolder Folder => Run.Current.Host.Content;

    /// <summary>Reads a JSON file strictly into a fresh object, which the caller may keep and change.</summary>
    public static T Data<T>(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Text(path), ContentJson.Options) ?? throw new JsonException("The file holds only null");
        }
        catch (Exception error) when (error is JsonException or NotSupportedException)
        {
            throw ContentJson.Explain(path, error, typeof(T), Text(path));
        }
    }

    /// <summary>Reads each JSON file of a folder, in the order of <see cref="Files"/>.</summary>
    public static List<T> DataIn<T>(string folder) =>
        [.. Files(folder).Where(path => path.EndsWith(".json", StringComparison.Ordinal)).Select(Data<T>)];

    /// <inheritdoc cref="ContentFolder.Files"/>
    public static IReadOnlyList<string> Files(string folder) => Folder.Files(folder);

    public static string Text(string path) => Folder.Text(path);

    public static bool Exists(string path) => Folder.Exists(path);

    /// <inheritdoc cref="ContentFolder.Shared"/>
    public static T Shared<T>(string key, Func<T> make) => Folder.Shared(key, make);
}
