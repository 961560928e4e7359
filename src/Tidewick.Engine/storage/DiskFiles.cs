namespace Tidewick.Engine;

/// <summary>A real folder, made when it is first written to.</summary>
public sealed class DiskFiles(string folder) : IFiles
{
    readonly Lock writing = new();

    public string Folder { get; } = Path.GetFullPath(folder);
    public bool IsSlow => true;

    public bool Exists(string name) => File.Exists(PathOf(name));

    public long Size(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : 0;

    public byte[]? Read(string name)
    {
        try
        {
            return File.ReadAllBytes(PathOf(name));
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    public void Write(string name, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        var content = bytes.ToArray();
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };

        // On Windows the user's data folder is private already.
        if (ownerOnly && !OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        lock (writing) Change(name, path => Replace(path, content, options));
    }

    public void Append(string name, ReadOnlySpan<byte> bytes)
    {
        var content = bytes.ToArray();
        Change(name, path => File.AppendAllBytes(path, content));
    }

    public void Move(string from, string to) => Change(to, path => File.Move(PathOf(from), path, overwrite: true));

    public void Delete(string name)
    {
        if (Exists(name)) Change(name, File.Delete);
    }

    static void Replace(string path, byte[] content, FileStreamOptions options)
    {
        // One left by a crash would keep its old permissions.
        var temporary = path + ".tmp";
        File.Delete(temporary);
        try
        {
            using (var stream = new FileStream(temporary, options))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
    }

    void Change(string name, Action<string> change)
    {
        try
        {
            var path = PathOf(name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            change(path);
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    string PathOf(string name) => Path.Combine(Folder, RelativePath.Checked(name));
}
