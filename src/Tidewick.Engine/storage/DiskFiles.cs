namespace Tidewick.Engine;

/// <summary>A real folder, made when it is first written to.</summary>
public sealed class DiskFiles(string folder) : IFiles
{
    readonly Lock writing = new();

    public string Folder { get; } = Path.GetFullPath(folder);
    public bool IsSlow => true;

    public bool Exists(string name) => PathOf(name) is var path && (File.Exists(path) || Directory.Exists(path));

    public DateTimeOffset? LastWritten(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.LastWriteTimeUtc : null;

    public long Size(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : 0;

    public byte[]? Read(string name)
    {
        var path = PathOf(name);
        try
        {
            var length = LengthOf(name, path);
            if (length is not { } bytes) return null;

            // A pipe or a device has no length, and reading one could wait for ever or never end: it is left unopened.
            if (bytes == 0) return [];
            if (bytes > IFiles.MostBytes) throw TooLarge(name);

            // It may grow while it is read.
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            var (content, chunk) = (new MemoryStream((int)bytes), new byte[64 * 1024]);
            for (int read; (read = stream.Read(chunk)) > 0; content.Write(chunk, 0, read))
                if (content.Length + read > IFiles.MostBytes) throw TooLarge(name);
            return content.ToArray();
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (UnauthorizedAccessException error)
        {
            // There, and perhaps whole: only this account may not read it.
            throw new UnreadableFileException($"{name} may not be read by this account ({error.Message})", error);
        }
    }

    public void Write(string name, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        var content = bytes.ToArray();
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };

        // On Windows the user's data folder is private already.
        if (ownerOnly && !OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        lock (writing) Change(name, path => Replace(name, ThroughLinks(path), content, options));
    }

    public void Append(string name, ReadOnlySpan<byte> bytes)
    {
        var content = bytes.ToArray();
        Change(name, path => File.AppendAllBytes(path, content));
    }

    public void Move(string from, string to) => Change(to, path =>
    {
        var source = PathOf(from);
        // A link to a folder is moved itself, as a link to a file is.
        if (Directory.Exists(source)) Directory.Move(source, path);
        else File.Move(source, path, overwrite: true);
    });

    public void Delete(string name)
    {
        if (Exists(name)) Change(name, File.Delete);
    }

    void Replace(string name, string path, byte[] content, FileStreamOptions options)
    {
        // One left by a crash would keep its old permissions.
        var temporary = path + ".tmp";
        if (Directory.Exists(temporary))
        {
            var inTheWay = path == PathOf(name) ? name + ".tmp" : temporary;
            throw new FileInTheWayException(inTheWay, $"{inTheWay}, which the game writes {name} through, is a folder");
        }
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

    /// <summary>
    /// What a link leads to, where that is a file: the player keeps it there, in a synced folder perhaps, and it is replaced
    /// in one step beside itself, the link left as it is.
    /// </summary>
    static string ThroughLinks(string path) =>
        new FileInfo(path).LinkTarget is not null && File.ResolveLinkTarget(path, returnFinalTarget: true) is FileInfo { Exists: true } target
            ? target.FullName
            : path;

    /// <summary>Null when nothing is there; a link is measured by what it leads to.</summary>
    static long? LengthOf(string name, string path)
    {
        if (Directory.Exists(path)) throw new IOException($"{name} is a folder, not a file");
        var file = new FileInfo(path);
        if (!file.Exists) return null;
        if (file.LinkTarget is null) return file.Length;
        return File.ResolveLinkTarget(path, returnFinalTarget: true) is FileInfo { Exists: true } target
            ? target.Length
            : throw new IOException($"{name} is a link to nothing");
    }

    static IOException TooLarge(string name) => new($"{name} is larger than {IFiles.MostBytes} bytes, far more than the game ever writes");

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
