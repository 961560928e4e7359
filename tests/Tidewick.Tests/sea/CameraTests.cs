/*
 * Checks the camera's zoom, its background colour and the wave that bends the picture, all in a
 * running game. Each test starts a calm sea, sets an effect going, lets game time pass and
 * compares what the camera then holds. The camera and its handlers are reached through statics, so
 * the game is started before they are touched.
 */
namespace Tidewick.Tests;

public class CameraTests
{
    [Fact]
    public void A_boss_holds_the_zoom_and_the_colour_until_it_is_gone()
    {
        using var game = SeaStaging.Calm();
        var (camera, sea) = (CAM_Movement.Instance, Camera.Main.Background);
        camera.BossTimeZoomStart();
        ChangeColorrHandler.BossModeColorStart();
        game.Wait(1.5, frameSeconds: 0.1f);

        // Asked for during the boss, so Zoom already reads 8 while the camera's size stays at 6;
        // TopY shows the 8 once the boss has ended.
        camera.ZoomTo(8, 0.5f);
        ChangeColorrHandler.FireworkModeColorStart();
        game.Wait(3, frameSeconds: 0.1f);
        Assert.Equal((8, 6), (camera.Zoom, Camera.Main.Size));
        Assert.InRange(Camera.Main.Background.B, ChangeColorrHandler.bossColor.B, ChangeColorrHandler.bossColor.B * 1.25f);

        camera.BossTimeZoomEnd();
        ChangeColorrHandler.BossmodeColorEnd();
        game.Wait(2, frameSeconds: 0.1f);
        Assert.Equal((8, -4.5f, sea.ToHex()), (CAM_Movement.TopY, CAM_Movement.LeftX, Camera.Main.Background.ToHex()));
    }

    [Fact]
    public void A_colour_set_while_the_storm_gathers_stays()
    {
        using var game = SeaStaging.Calm();
        ChangeColorrHandler.BossModeColorStart();
        game.Wait(0.5);

        // Set half a second into the change to the boss colour; a fade that went on running would
        // overwrite it within the three seconds that follow.
        ChangeColorrHandler.SetColor(Palette.Plum);
        game.Wait(3, frameSeconds: 0.1f);

        Assert.Equal(Palette.Plum, Camera.Main.Background);
    }

    [Fact]
    public void The_wave_bends_the_picture_until_it_has_run_out()
    {
        using var game = SeaStaging.Calm();
        var wave = Camera.Main.Node.Require<CustomImageEffect>();
        wave.AnimateMagnitude();

        game.Wait(1);
        Assert.NotEqual(Picture(withWave: false), Picture(withWave: true));
        game.Wait(5, frameSeconds: 0.1f);
        Assert.Equal(Picture(withWave: false), Picture(withWave: true));

        byte[] Picture(bool withWave)
        {
            wave.Enabled = withWave;
            return Renderer.Screenshot(0.1f);
        }
    }
}
