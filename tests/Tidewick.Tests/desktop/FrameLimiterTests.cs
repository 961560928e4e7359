using System.Diagnostics;
using Tidewick.Desktop;

namespace Tidewick.Tests;

public class FrameLimiterTests : EngineTest
{
    [Fact]
    public void No_game_asks_for_more_than_sixty_frames_a_second_and_the_limiter_keeps_to_it()
    {
        Assert.Equal([60, 60, 30, 60], new[] { 0, 240, 30, -1 }.Select(rate =>
        {
            Run.TargetFrameRate = rate;
            return Run.TargetFrameRate;
        }));

        const int Frames = 30;
        var started = Stopwatch.GetTimestamp();
        var limiter = new FrameLimiter();
        var reported = Enumerable.Range(0, Frames).Sum(_ => limiter.WaitForFrame(Run.TargetFrameRate));
        var real = Stopwatch.GetElapsedTime(started).TotalSeconds;

        // A busy machine can only make frames longer, and they never report more time than has passed.
        Assert.InRange(reported, 0.98 * Frames / 60, real + 0.001);
    }
}
