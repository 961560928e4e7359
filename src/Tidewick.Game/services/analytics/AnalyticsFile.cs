namespace Tidewick.Game;

/// <summary>Keeps events in the data folder, one to a line: the UTC time, a tab and the id.</summary>
public sealed class AnalyticsFile : IAnalytics
{
    public const string FileName = "analytics.log";

    public void NewDesignEvent(string eventId)
    {
        try
        {
            var line = $"{Clock.UtcNow:s}Z\t{eventId.ReplaceLineEndings(" ")}";
            Run.Current.Host.Files.AppendLineBounded(FileName, line, GameSettings.Current.AnalyticsMaxBytes);
        }
        catch (IOException error)
        {
            // A full disk must not break off the purchase or reward that is being reported.
            Log.Warning($"The event {eventId} was not recorded: {error.Message}");
        }
    }
}
