namespace Tidewick.Game;

/// <summary>The name and the looks of one depth, as written in content/data/depths.json.</summary>
/// <param name="Icon">Its landmark on the map and in the header.</param>
/// <param name="Island">Seen from above, at the sea's right edge.</param>
/// <param name="X">Where it lies across the chart, in view units from the middle.</param>
public sealed record DepthData(TextKey Name, Picture Icon, Picture Island, float X)
{
    const string File = "data/depths.json";

    /// <summary>By depth, from the harbour.</summary>
    public static IReadOnlyList<DepthData> All => Content.Shared(File, static () => Content.Data<DepthData[]>(File));
}
