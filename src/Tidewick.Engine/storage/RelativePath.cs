namespace Tidewick.Engine;

/// <summary>Keeps a name inside the folder it is looked up in.</summary>
static class RelativePath
{
    public static bool IsSafe(string path) =>
        !path.AsSpan().ContainsAny('\\', ':', '\0') && Array.TrueForAll(path.Split('/'), static step => step is not ("" or "." or ".."));

    public static string Checked(string path) => IsSafe(path) ? path : throw new IOException($"\"{path}\" is not a name inside the folder");
}
