namespace Tidewick.Game;

/// <summary>A desktop has no native SDK, so each call is accepted and its code logged. The arguments may be private, and are not.</summary>
public sealed class LoggedNativeSdk : INativeSdk
{
    public object? Call(string code, object?[] arguments)
    {
        Log.Info($"Native SDK: {code}");
        return null;
    }

    public string? GetField(string name) => null;
}
