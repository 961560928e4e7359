using System.Text;

namespace Tidewick.Engine;

/// <summary>UTF-8 text in the user's data folder.</summary>
public static class TextFiles
{
    /// <summary>Null for a missing file.</summary>
    public static string? ReadText(this IFiles files, string name) => files.Read(name) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    public static void WriteText(this IFiles files, string name, string text, bool ownerOnly = false) =>
        files.Write(name, Encoding.UTF8.GetBytes(text), ownerOnly);

    /// <summary>Adds a line to a log. A file that would pass <paramref name="maxBytes"/> first becomes NAME.old.</summary>
    public static void AppendLineBounded(this IFiles files, string name, string line, long maxBytes)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        if (files.Size(name) is > 0 and var size && size + bytes.Length > maxBytes) files.Move(name, name + ".old");
        files.Append(name, bytes);
    }
}
