/*
 * Checks that a picture prepared on another thread is rendered once and then used by the run that
 * shows it. Two runs share one host and so the same content, and the picture's own count of
 * renders tells whether the work was repeated.
 */
namespace Tidewick.Tests;

public sealed class PictureTests : EngineTest
{
    const string Name = "tests/prepared";

    /// <summary>
    /// Replaces the run made by the base class with one whose content also holds a small drawing
    /// given as text.
    /// </summary>
    public PictureTests() => Begin(host => host with
    {
        Content = ContentFolder.Locate().With(
            $"art/{Name}.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 80 40"><rect width="80" height="40" fill="#ff8000"/></svg>"""),
    });

    [Fact]
    public void Pictures_prepared_for_a_scene_on_another_thread_are_the_ones_that_it_draws()
    {
        Place(new Camera().On("Camera"));
        var picture = Place(Sprite.Of(Name)).Picture!;
        Frame();
        var host = Run.Host;

        // Another run of the same scene, on a thread of its own, goes through the drawing at the size that this one draws at.
        var helper = new Thread(() =>
        {
            // Only the dice are separate, since a Random must not be used from two threads at
            // once.
            _ = new Run(host with { Random = new Random(2) });
            Place(new Camera().On("Camera"));
            Place(Sprite.Of(Name));
            Run.Current.Frame(FrameSeconds);
            Renderer.Prepare((int)View.Width / 2, (int)View.Height / 2).Wait();
            // Preparing the same size again must find the work done, so the count below stays at
            // 1.
            Renderer.Prepare((int)View.Width / 2, (int)View.Height / 2).Wait();
        });
        helper.Start();
        helper.Join();
        Assert.Equal(1, picture.Renders);

        // Makes the test's own run the current one again before it draws.
        Run.Enter();
        var shot = Renderer.Screenshot();
        Assert.Equal(1, picture.Renders);
        Assert.NotEmpty(shot);
    }
}
