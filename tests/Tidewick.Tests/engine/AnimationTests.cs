/*
 * Checks curves, clip events and animator states by stepping the engine in frames of chosen
 * length. Events append a letter or word to one string, so a single comparison covers which events
 * fired, how often and in what order. That string starts empty because xUnit creates the class
 * anew for each test.
 */
namespace Tidewick.Tests;

public sealed class AnimationTests : EngineTest
{
    string calls = "";

    [Fact]
    public void A_smooth_curve_passes_through_its_keys_without_swinging_beyond_them()
    {
        // The keys are deliberately out of time order, and the jump from 0.02 to 0.5 within 0.01
        // is steep enough to make a careless spline overshoot.
        var curve = Curve.Smooth((1, 0.9f), (0.02f, 0.02f), (0.03f, 0.5f));
        // Samples from -0.05 to 1.045, beyond both end keys, where the curve must hold their
        // values.
        var values = Enumerable.Range(-10, 220).Select(i => curve.Evaluate(i / 200f)).ToList();
        Assert.Equal(values.Order(), values);
        Assert.Equal((0.02f, 0.5f, 0.9f), (values[0], curve.Evaluate(0.03f), values[^1]));

        curve.MoveKey(1, 0.02f, 0.5f);
        Assert.InRange(curve.Evaluate(0.5f), 0.5f, 0.9f);
    }

    [Theory]
    [InlineData(1, false, 1, "smE")]
    [InlineData(1, true, 1, "smEsmEsm")]
    [InlineData(1, true, 20, "smEsmEsm")]
    [InlineData(-1, false, 20, "Ems")]
    [InlineData(-1, true, 1, "EmsEmsEm")]
    public void Events_fire_once_a_passing_however_the_time_is_cut(float speed, bool loops, int frames, string expected)
    {
        // The 0.3125 seconds are two and a half passes of 0.125, so a loop ends on the middle
        // event of its third pass. Even 0.3125 / 20 = 1/64 is exact in binary, so rounding cannot
        // shift an event to another frame.
        var clip = new Clip("Jump", 0.125f, loops).Event(0.125f, Note("E")).Event(0, Note("s")).Event(0.0625f, Note("m"));
        Place(new Animator { Speed = speed }.State(clip).On("Fish"));
        for (var i = 0; i < frames; i++) Frame(0.3125f / frames);
        Assert.Equal(expected, calls);
    }

    [Fact]
    public void A_trigger_waits_for_its_state_and_activation_starts_over()
    {
        var node = new Node();
        var animator = Place(node.Add(new Animator()
            .State(new Clip("Enter", 0.5f).Scale(node, (0, 0), (0.5f, 1)), next: "Idle")
            .State(new Clip("Idle", 1, loops: true))
            .State(new Clip("Leave", 0.5f).Scale(node, (0, 1), (0.5f, 0.25f)))
            .When("Exit", to: "Leave", from: "Idle")));
        // Exit is only accepted from Idle, so it stays pending through Enter, then leads to Leave
        // as soon as Idle is reached.
        animator.SetTrigger("Exit");
        Play(0.4);
        Assert.Equal("Enter", animator.Current);
        Play(1);
        Assert.Equal(("Leave", 0.25f), (animator.Current, node.LocalScale.X));

        node.SetActive(false);
        node.SetActive(true);
        Assert.Equal(("Enter", 0f), (animator.Current, node.LocalScale.X));
        Assert.Throws<ArgumentException>(() => animator.SetTrigger("Exti"));
    }

    [Fact]
    public void An_event_that_plays_another_clip_cuts_off_the_rest_of_its_own()
    {
        var animator = Place(new Animator().On("Box"));
        // The first frame of 0.3 seconds spans both events, but the one at 0.05 switches clips, so
        // "late" at 0.1 must not fire.
        animator.State(new Clip("Shut", 0.2f).Event(0.05f, () => animator.Play("Open")).Event(0.1f, Note("late")))
            .State(new Clip("Open", 1).Event(0, Note("open")));
        Frame(0.3f);
        Frame(0.3f);
        Assert.Equal("open", calls);
    }

    Action Note(string call) => () => calls += call;
}
