/*
 * Starts whole games and checks what the sources of the AudioManager play after a boss, a lottery
 * draw, an open panel or a change of gems. The tests call the manager directly or tap through the
 * game's panels, then let game time pass so that fades can end before they look. The last test
 * examines the looped clips themselves, sample by sample.
 */
namespace Tidewick.Tests;

public class SoundBoardTests
{
    /// <summary>
    /// Looked up at each use, since every test starts a game of its own; a stored value could
    /// belong to an earlier one.
    /// </summary>
    static AudioManager Board => AudioManager.Instance;

    [Fact]
    public void The_music_gives_way_to_a_boss_and_comes_back_in_full()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var usual = Board.musicAudioSource.Volume;
        Board.BossTimeStart();
        game.Wait(1.1);
        Assert.Equal(0, Board.musicAudioSource.Volume);

        // The second start comes while the music is already silent. If it took that 0 for the
        // usual volume, the end of the boss would bring back silence.
        Board.BossTimeStart();
        game.Wait(0.5);
        Board.BossTimeEnd();
        game.Wait(1.1);
        Assert.Equal(usual, Board.musicAudioSource.Volume);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_lottery_draw_the_music_is_as_the_player_had_it(bool on)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.Tap("Settings/Button");
        if (!on) game.Tap("UISettingDlg/Music");

        Board.ControllMianScource(false);
        Board.PlayNewAudio(true, "ADSlotBcakground", true);
        // The draw's sound must still be playing after 20 seconds.
        game.Wait(20, frameSeconds: 0.25f);
        Assert.False(Board.musicAudioSource.IsPlaying);
        Assert.Contains(Board.Node.GetAllInChildren<AudioSource>(), source => source is { IsPlaying: true, Clip.Name: "lottery/ADSlotBcakground" });

        Board.PlayNewAudio(false);
        Board.ControllMianScource(true);
        Assert.Equal(on, Board.musicAudioSource.IsPlaying);
        // The tap flips the player's setting. That the music then does the opposite shows that the
        // draw left the setting alone.
        game.Tap("UISettingDlg/Music");
        Assert.Equal(!on, Board.musicAudioSource.IsPlaying);
    }

    [Fact]
    public void The_sea_is_muffled_only_while_a_panel_is_up()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.Tap("ShopButton/Button");
        Assert.Equal(0.8f, Board.ambientWaterAusioSource.Pitch, 3);

        game.Tap("Shop/Back");
        game.Wait(1);
        Assert.Equal((0.3f, 1f), (Board.ambientWaterAusioSource.Volume, Board.ambientWaterAusioSource.Pitch));
    }

    [Fact]
    public void Gems_are_heard_whether_gained_or_spent()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        Action[] changes = [() => RES_Manager.Instance.GiveResource(RES_Type.Gems, 5, "", true), () => RES_Manager.Instance.TakeResource(RES_Type.Gems, 5)];
        foreach (var change in changes)
        {
            // Silences the sound of the change before, which could otherwise pass for the sound of
            // this one.
            Board.oneShoter.Stop();
            change();
            Assert.True(Board.oneShoter.IsPlaying);
        }
    }

    [Fact]
    public void The_loops_are_long_and_close_without_a_click()
    {
        using var game = GameDriver.Start();
        Assert.True(Board.musicAudioSource.Clip!.Length >= 45);
        foreach (var source in new[] { Board.musicAudioSource, Board.ambientWaterAusioSource })
        {
            var samples = source.Clip!.Decode();
            Assert.True(source.IsPlaying);
            // In a loop the first sample follows right after the last, and a jump between the two
            // would be heard as a click.
            Assert.InRange(Vector2.Distance(samples[^1], samples[0]), 0, 0.03);
        }
    }
}
