/*
 * Checks that gems still flying to the counter are banked by a pause, so a crash straight
 * afterwards loses none of them.
 */
namespace Tidewick.Tests;

public class GemFlightTests
{
    [Fact]
    public void Gems_in_flight_land_before_a_minimise_and_the_timed_save_waits_for_them()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var gems = game.Gems;

        gems_GainVisual.Instance.GainGems(9, new Vector2(0, 2.5f), new RES_ChangeData());
        game.Frame();
        // A refused save here means the pause has to land the nine gems itself.
        Assert.False(Run.Current.Save());
        Run.Current.Pause();
        Assert.Equal(gems + 9, game.Gems);

        // Killed while minimised: only what the pause wrote is there.
        game.Crash();
        Assert.Equal(gems + 9, game.Gems);
    }
}
