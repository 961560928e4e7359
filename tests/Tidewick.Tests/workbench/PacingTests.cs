namespace Tidewick.Tests;

/// <summary>The bot's first hour, as ./dev balance plays it, held to the pace a new player should meet.</summary>
public sealed class PacingTests
{
    [Fact]
    public void A_new_player_upgrades_sees_the_whole_interface_goes_deeper_can_do_each_quest_when_given_and_always_has_something_to_do_in_the_first_hour()
    {
        var run = PacingBot.Play(seed: 1, mostDays: 0, firstHourOnly: true);

        Assert.Empty(Pacing.FirstHour(run).Where(figure => !figure.Holds).Select(figure => figure.ToString()));
        Assert.True(run.Samples.Count >= 200, $"only {run.Samples.Count} samples in the hour");
        Assert.True(run.Played >= PacingBot.FirstSitting.TotalSeconds);
    }
}
