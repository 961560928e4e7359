/*
 * Drives a run by hand on a manual clock, so that a test decides when time passes. Begin builds a
 * run from a host with a fixed random seed and keeps it as the current one, Frame moves it on by
 * one frame, and Play repeats Frame. Exceptions that the run logs gather in a list, which Frame
 * checks once the run's frame is over.
 */
namespace Tidewick.Tests;

/// <summary>An empty run on a manual clock. An exception in any handler fails the test.</summary>
public abstract class EngineTest
{
    protected const float FrameSeconds = 1f / 60;

    protected EngineTest() => Run = Begin();

    protected ManualTime Time { get; } = new(new DateTimeOffset(2026, 6, 10, 12, 0, 0, TimeSpan.Zero));
    protected List<string> Exceptions { get; } = [];
    protected Run Run { get; private set; }

    /// <summary>Replaces the run with a new one.</summary>
    protected Run Begin(Func<RunHost, RunHost>? adjust = null, OrderRules? order = null)
    {
        var host = new RunHost
        {
            Time = Time,
            Random = new Random(1),
            Log = (level, message) => { if (level == LogLevel.Exception) Exceptions.Add(message); },
        };
        return Run = new Run(adjust?.Invoke(host) ?? host, order);
    }

    protected static T Place<T>(T part) where T : INodePart => Scene.Root.AddChild(part);

    protected void Frame(float seconds = FrameSeconds)
    {
        Time.Advance(TimeSpan.FromSeconds(seconds));
        Run.Frame(seconds);
        if (Exceptions.Count > 0) Assert.Fail(string.Join('\n', Exceptions));
    }

    protected void Play(double seconds)
    {
        // Rounds to whole frames: Play(0.1) is 6 frames and Play(0.9) is 54.
        for (var i = 0; i < Math.Round(seconds / FrameSeconds); i++) Frame();
    }
}
