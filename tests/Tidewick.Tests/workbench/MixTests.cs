namespace Tidewick.Tests;

public class MixTests
{
    /// <summary>Half of `./dev mix`, which holds two rounds of volleys and shoals and a boss fight under the music.</summary>
    [Fact]
    public void The_late_game_at_its_noisiest_neither_clips_nor_leans_on_the_limiter()
    {
        var recording = BusyMinute.Record(30);

        Assert.Equal(30, recording.Seconds, 3);
        Assert.All(recording.Figures(), figure => Assert.True(figure.Holds, figure.ToString()));
    }
}
