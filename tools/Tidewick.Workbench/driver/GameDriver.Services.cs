namespace Tidewick.Workbench;

// What the game has told the services outside it.
public sealed partial class GameDriver
{
    /// <summary>The ids of the analytics events so far, oldest first, those of earlier launches included.</summary>
    public List<string> AnalyticsEvents() =>
        [.. (Files.ReadText(AnalyticsFile.FileName) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split('\t', 2)[1])];
}
