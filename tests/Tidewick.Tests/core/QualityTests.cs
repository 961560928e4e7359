/*
 * Drives the game at a chosen frame length and checks what it makes of the frame rate and of the
 * shape of its view. Wait takes seconds of play and the length of one frame, so 1f / 25 gives a
 * steady 25 fps. Two tests stop just before and just after the moment of decision, to pin down
 * when it falls as well as what it is.
 */
namespace Tidewick.Tests;

public class QualityTests
{
    [Theory]
    [InlineData(23, false)]
    [InlineData(25, true)]
    public void The_first_minutes_frame_rate_chooses_the_quality_for_good(int fps, bool high)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        // Starts from the opposite of the expected quality, so a probe that decides nothing cannot
        // pass.
        if (high) SetupManager.Instance.uIQualityHighLowButton.Toggle();
        var probe = Scene.Root.AddChild(new FFPSCartoon().On("Probe"));

        game.Wait(59.5, 1f / fps);
        Assert.Equal(!high, SetupManager.Instance.IsHighQuality);
        game.Wait(1, 1f / fps);
        Assert.Equal((high, false), (SetupManager.Instance.shader.Enabled, probe.IsAlive));

        // The choice has to outlive the launch that made it, and the probe is gone by now.
        game.Relaunch();
        Assert.Equal(high, SetupManager.Instance.shader.Enabled);
    }

    [Theory]
    [InlineData(20, WaterQuality.Low)]
    [InlineData(40, WaterQuality.Medium)]
    [InlineData(50, WaterQuality.High)]
    public void The_water_is_tuned_at_the_last_sample(int fps, WaterQuality expected)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var water = game.Find("Ripples").Require<Dapple>();
        // Again a start that differs from the expected result: High for Low and Medium, Low for
        // High.
        var before = water.Quality = expected == WaterQuality.High ? WaterQuality.Low : WaterQuality.High;
        Scene.Root.AddChild(new QualityAdjustment { water = water, StartCheckDelay = 1, CheckInterval = 10, Checks = 3 }.On("Tuner"));

        game.Wait(6.8, 1f / fps);
        Assert.Equal(before, water.Quality);
        game.Wait(0.5, 1f / fps);
        Assert.Equal(expected, water.Quality);
    }

    [Fact]
    public void The_frame_rate_is_drawn_only_when_asked_for()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var display = Scene.Root.AddChild(new DISPLAY_FrameRate().On("Display"));
        game.Wait(1.5);
        Assert.Empty(Readouts());

        display.UpdateShow(true);
        game.Find(nameof(FFPSHandler)).Require<FFPSHandler>().DrawFPS = true;
        // Frames of 0.04 s are 40 ms each, and 1 / 0.04 = 25 fps, the numbers in both readouts.
        game.Wait(4, frameSeconds: 0.04f);
        Assert.Equal([" (25 帧每1秒)", "40.0 ms (25 fps)"], Readouts());

        List<string> Readouts() => [.. game.VisibleLabels().Where(label => label.Node.Name == "Readout").Select(label => label.Text)];
    }

    [Fact]
    public void Only_a_view_taller_than_nine_to_sixteen_fits_layouts_to_its_width()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var scaler = new CanvasScaler().On("Layout").Sized(900, 1600);
        var handler = new ResolutionHandler { canvasScalers = [scaler], mainCamera = Camera.Main };
        Scene.Root.AddChild(handler.On("Screen").Sized(450, 1000).With(scaler));
        game.Frame();
        // By height 1000 / 1600 = 0.625, by width 450 / 900 = 0.5; until FitTo is called the
        // height counts.
        Assert.Equal(0.625f, scaler.Node.LocalScale.X);

        // 9 / 20 = 0.45 is narrower than 9 / 16 = 0.5625, so the scale turns to the width's 0.5.
        handler.FitTo(9f / 20);
        game.Frame();
        Assert.Equal(0.5f, scaler.Node.LocalScale.X);
    }
}
