namespace Tidewick.Engine;

/// <summary>A fault in the shipped content, with the file and, where there is one, the field that holds it.</summary>
public sealed class ContentException(string file, string? field, string problem, Exception? cause = null)
    : Exception(string.IsNullOrEmpty(field) ? $"content/{file}: {problem}" : $"content/{file}, {field}: {problem}", cause)
{
    public string File { get; } = file;
    public string? Field { get; } = field;
}
