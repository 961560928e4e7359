namespace Tidewick.Engine;

/// <summary>A file that is there, whole as far as anyone knows, which this account has no right to read.</summary>
public sealed class UnreadableFileException(string message, Exception? inner = null) : IOException(message, inner);
