namespace Tidewick.Tests;

/// <summary>A short soak: the long one is ./dev soak.</summary>
public class SoakTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_restless_player_comes_through_and_the_run_plays_again_from_its_script(int seed)
    {
        var run = SeededRun.Play(seed, seconds: 40);
        Assert.Null(run.Failure);

        var output = new StringWriter();
        new DriveScript(output).Play(run.Script + "balances\n");

        Assert.Equal(run.Balances, output.ToString());
        Assert.Contains("balance Cash", run.Balances);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void A_damaged_save_still_reaches_the_sea_and_keeps_what_could_not_be_read(int seed) =>
        Assert.Null(DamagedSave.Play(seed).Failure);
}
