namespace Tidewick.Game;

/// <summary>The developer's view of what is going on.</summary>
public sealed class DebugModel : Component
{
    public static void ColorLog(Color color, object? obj) => Engine.Log.Info($"{obj}".Tinted(color));
}
