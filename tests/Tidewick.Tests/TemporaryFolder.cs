namespace Tidewick.Tests;

/// <summary>An empty folder on disk that is removed with all it holds.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tidewick-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
