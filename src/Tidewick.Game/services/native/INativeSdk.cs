namespace Tidewick.Game;

/// <summary>The publisher's native SDK, whose methods go by short codes. A host that has one publishes it in the run.</summary>
public interface INativeSdk
{
    static INativeSdk Current => Run.Find<INativeSdk>() ?? Run.Publish<INativeSdk>(new LoggedNativeSdk());

    /// <summary>The method's result, or null for one that has none.</summary>
    object? Call(string code, object?[] arguments);

    string? GetField(string name);
}
