/*
 * Checks particles, lines and trails, by counting live particles or by reading single pixels of a
 * screenshot. Red turns a point in world units into a pixel and returns its red channel, so a test
 * can ask whether something was drawn there and how strongly.
 */
using SkiaSharp;

namespace Tidewick.Tests;

public sealed class ParticleTests : EngineTest
{
    [Theory]
    [InlineData(false, 1f / 64, 15)]
    [InlineData(true, 1f / 64, 37)]
    [InlineData(true, 0.25f, 37)]
    public void Rate_and_bursts_do_not_depend_on_the_frame_length(bool loops, float frame, int count)
    {
        // One pass gives 16 * 0.5 = 8 by rate and 3 + 4 by bursts, 15 in all. Looping for 1.25
        // seconds gives 20 by rate, the first burst three times and the second twice: 20 + 9 + 8 =
        // 37. The burst due at 1.25 itself has not yet come, and a life of 9 keeps the early
        // particles in the count.
        var spray = Place(new Particles { Rate = 16, Bursts = [(0, 3), (0.25f, 4)], Seconds = 0.5f, Loops = loops, Life = 9 }.On("Spray"));
        spray.Play();
        for (var time = 0f; time < 1.25f; time += frame) Frame(frame);
        Assert.Equal(count, spray.Count);
    }

    [Fact]
    public void An_effect_outlives_its_slowest_part_and_leaves_the_dice_alone()
    {
        var splash = Place(new Particles { Bursts = [(0, 9)], Seconds = 0.1f, Life = (0.1f, 0.2f), DestroyWhenDone = true }.On("Splash")
            .With(new Particles { Bursts = [(0, 1)], Seconds = 0.1f, Life = 1 }.On("Ring")));
        splash.Play();
        splash.ShakePosition(1, 0.5f);
        // The splash's own particles are gone by now, but the ring's single one lives for a whole
        // second and holds the effect until the next check, at 1.1.
        Play(0.9);
        Assert.True(splash.IsAlive);
        Play(0.2);
        Assert.False(splash.IsAlive);
        // The run's dice start from seed 1, so the next value is still the first of that seed only
        // if neither the particles nor the shake drew from them.
        Assert.Equal(new Random(1).NextSingle(), Dice.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Particles_under_a_canvas_are_sized_in_view_units_and_stay_behind_only_in_world_space(bool worldSpace)
    {
        var spray = new Particles { Size = 200, WorldSpace = worldSpace }.On("Spray");
        Place(Canvas.Screen("Screen", 0).With(spray));
        spray.Emit(1);
        // 384 view units are 2 world units here. A particle of 200 reaches 100 from its centre, so
        // the point halfway stays empty in both cases.
        spray.At(384, 0);
        Assert.Equal((worldSpace, false, !worldSpace), (Red(0, 0) > 0, Red(1, 0) > 0, Red(2, 0) > 0));
    }

    [Fact]
    public void A_line_follows_its_width_curve_and_is_even_where_it_crosses_itself()
    {
        Place(new Line { Points = [new(-2, 3), new(2, 3)], Width = 2, WidthCurve = Curve.Linear((0, 0), (0.5f, 1), (1, 0)) }.On("Wake"));
        Place(new Line { Points = [new(-2, 0), new(1, 0), new(1, -2), new(0, -2), new(0, 1)], Width = 0.8f, Alpha = 0.5f }.On("Knot"));
        // Halfway along, the line is 2 wide and reaches up to 4, past 3.7. At x = 1.5 it is 7/8 of
        // the way, where the curve gives 0.25: a width of 0.5, which ends at 3.25.
        Assert.Equal((255, 0), (Red(0, 3.7f), Red(1.5f, 3.7f)));
        // Half alpha gives about 128. Where the line crosses itself or turns a corner, drawing it
        // twice would give about 191.
        Assert.All([Red(-1.5f, 0), Red(0, 0), Red(0.85f, -0.15f), Red(1.15f, 0.15f)], red => Assert.InRange(red, 120, 136));
    }

    [Fact]
    public void A_trail_fades_behind_its_node_and_a_cleared_jump_leaves_no_streak()
    {
        var trail = Place(new Trail { Width = 1 }.On("Finger"));
        Frame();
        trail.At(2, 0);
        Frame();
        Assert.Equal(255, Red(1, 0));
        Play(0.4);
        Assert.Equal(0, Red(1, 0));

        // Without the clear, the trail would run from 2 to -2 and cross the point checked at -1.
        trail.At(-2, 0).Clear();
        Play(0.05);
        Assert.Equal(0, Red(-1, 0));
    }

    static int Red(float worldX, float worldY)
    {
        using var shot = SKBitmap.Decode(Renderer.Screenshot(0.2f));
        // The camera's size is half the height it shows, so this is the number of pixels to one
        // world unit.
        var pixels = shot.Height / (2 * Camera.DefaultSize);
        return shot.GetPixel((int)(shot.Width / 2 + worldX * pixels), (int)(shot.Height / 2 - worldY * pixels)).Red;
    }
}
