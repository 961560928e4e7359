namespace MyTools;

/// <summary>The tags that are switched on.</summary>
public sealed record DebugAssets(IReadOnlyList<DebugTag> _tags)
{
    public const string File = "MyPrint/DebugAssets.json";
}
