namespace Tidewick.Game;

/// <summary>Where named events go. A host that has a service of its own publishes it in the run.</summary>
public interface IAnalytics
{
    static IAnalytics Current => Run.Find<IAnalytics>() ?? Run.Publish<IAnalytics>(new AnalyticsFile());

    void NewDesignEvent(string eventId);
}
