/*
 * Checks how tweens move values over time and when they call back, alone and chained in sequences.
 * Most tests tween the field `value` through To, which is linear so that expected numbers can be
 * worked out by hand, and collect callback names in `calls` through Note. Frame passes one step of
 * a given length and Play a stretch of time, so a test picks whether it looks at an exact moment
 * or at the outcome.
 */
namespace Tidewick.Tests;

public sealed class TweenTests : EngineTest
{
    readonly List<string> calls = [];
    float value;

    /// <summary>
    /// OutQuad at 0.5 is 1 - 0.5 squared = 0.75, and OutCirc at 0.4 is the root of 1 - 0.6 squared
    /// = 0.8. The back and elastic rows are picked where the curve leaves the range 0 to 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.OutCirc, 0.4f, 0.8f)]
    [InlineData(Ease.OutBack, 0.58f, 1.1f)]
    [InlineData(Ease.InOutBack, 0.24f, -0.1f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.354f)]
    public void Eases_have_their_usual_shapes(Ease ease, float time, float progress) => Assert.Equal(progress, ease.At(time), 0.002f);

    [Fact]
    public void The_start_is_read_after_the_delay_but_a_from_tween_jumps_at_once()
    {
        var node = Place(new Node().Turned(10));
        node.TweenRotate(1070, 0.5f).Delay(0.25f);
        node.TweenScale(3, 0.5f).From().Delay(0.25f);
        Assert.Equal(3, node.LocalScale.X);

        Frame(0.125f);
        // Changed during the delay, so the turn must start from 70, not 10. Halfway through, the
        // default ease stands at 0.75: 70 + 0.75 * 1000 = 820, and the scale is 3 - 0.75 * 2 =
        // 1.5.
        node.Angle = 70;
        Frame(0.125f);
        Frame(0.25f);
        Assert.Equal((820, 1.5f), (node.Angle, node.LocalScale.X));
    }

    [Fact]
    public void A_tween_that_goes_nowhere_on_a_destroyed_node_still_takes_its_time_and_completes()
    {
        var node = Place(new Node().Inactive());
        node.TweenMove(Vector3.Zero, 1).OnComplete(Note("paid"));
        var idle = node.TweenScale(2, 1).Yoyo();
        node.Destroy();

        Play(0.95);
        Assert.Empty(calls);
        Play(0.1);
        Assert.Equal(["paid"], calls);
        Assert.False(idle.IsActive);
    }

    /// <summary>
    /// Completing jumps to where the last pass would end: 8 after one pass, back at 0 after two
    /// with a yoyo. An endless tween has no end to jump to, so it just stops, without callbacks.
    /// </summary>
    [Theory]
    [InlineData(1, true, 8, "update done")]
    [InlineData(2, true, 0, "update done")]
    [InlineData(1, false, 0, "")]
    [InlineData(Tween.Endless, true, 0, "")]
    public void Killing_during_the_delay(int passes, bool complete, float end, string expected)
    {
        To(8, 1).Delay(1).Loops(passes, LoopKind.Yoyo).Id("gem" + passes).OnUpdate(Note("update")).OnComplete(Note("done"));
        Tween.Kill("gem" + passes, complete);
        Assert.Equal((end, expected), (value, string.Join(' ', calls)));
        Play(3);
        Assert.Equal((end, expected), (value, string.Join(' ', calls)));
    }

    [Fact]
    public void Callbacks_may_kill_and_start_tweens_of_their_own_id()
    {
        // Both callbacks reach for the id that is being completed, yet "first" may be noted only
        // once. The tween started inside must outlive the kill that is still running, and finish
        // in its own time.
        To(1, 1).Id("a").OnUpdate(() => Tween.Complete("a")).OnComplete(() =>
        {
            calls.Add("first");
            Tween.Kill("a", complete: true);
            To(2, 1).Id("a").OnComplete(Note("second"));
        });
        Tween.Kill("a", complete: true);
        Assert.Equal(["first"], calls);
        Play(1.1);
        Assert.Equal(["first", "second"], calls);

        // Here the kill comes from inside the sequence while it is being completed. The steps
        // after it must still run, so value reaches 7.
        Tween.Sequence().AppendCallback(() => Tween.Kill("b", complete: true)).Append(To(7, 1)).Id("b").OnComplete(Note("third"));
        Tween.Kill("b", complete: true);
        Assert.Equal(("third", 7f), (calls[^1], value));
    }

    [Fact]
    public void A_failing_setter_or_callback_does_not_stop_the_rest()
    {
        Tween.To(() => 0f, _ => throw new InvalidOperationException(), 1, 1);
        Tween.Delayed(0, () => throw new InvalidOperationException());
        To(5, 0.1f);
        Run.Frame(0.2f);
        Run.Frame(0.2f);
        // The failing setter belongs to a tween of a whole second, but two frames log it only
        // once; the other exception is the delayed call's.
        Assert.Equal((2, 5f), (Exceptions.Count, value));
    }

    [Fact]
    public void A_component_kills_its_own_tweens_and_its_nodes_but_a_node_only_its_own()
    {
        var image = Place(new Image().On("Image"));
        // The fade belongs to the image and the scaling to its node, though both are started
        // through the image.
        var (fade, grow) = (image.TweenFade(0, 1), image.TweenScale(2, 1));
        image.Node.KillTweens();
        Assert.Equal((true, false), (fade.IsActive, grow.IsActive));
        grow = image.TweenScale(2, 1);
        image.KillTweens();
        Assert.Equal((false, false), (fade.IsActive, grow.IsActive));
    }

    [Fact]
    public void The_newest_tween_writes_last_and_only_unscaled_ones_run_while_time_stands_still()
    {
        // Both write the same field. After a quarter second they stand at 1 and -1, and the later
        // one must win.
        To(4, 1).From(0);
        To(-4, 1).From(0);
        Frame(0.25f);
        Assert.True(value < 0);

        Engine.Time.Scale = 0;
        Tween.Delayed(0.1f, Note("scaled"));
        Tween.Delayed(0.1f, Note("real")).Unscaled();
        Play(0.2);
        Assert.Equal(["real"], calls);
    }

    [Fact]
    public void A_kept_punch_swings_both_ways_and_can_be_restarted_without_drifting()
    {
        var node = Place(new Node());
        node.PunchScale(0.5f, 0.5f, elasticity: 0.5f).Id("Bucket").KeepWhenDone().OnUpdate(() => value = MathF.Min(value, node.LocalScale.X - 1));
        Tween.Pause("Bucket");
        Play(1);
        for (var i = 0; i < 3; i++)
        {
            Tween.Restart("Bucket");
            Play(0.04);
            Assert.Equal(1.5f, node.LocalScale.X, 0.01f);
            // Restarts the punch at its peak, then in mid-swing after 0.34 seconds, then lets it
            // finish. The peak of 1.5 each time shows that a restart does not take the current
            // scale as its new base.
            Play(i * 0.3);
        }
        Assert.Equal(Vector3.One, node.LocalScale);
        Assert.Equal(-0.2f, value, 0.01f);
    }

    [Fact]
    public void A_sequence_chains_and_joins_and_comes_back_the_same_way()
    {
        var node = Place(new Node());
        Tween.Sequence().Append(To(4, 0.5f)).AppendInterval(0.25f).AppendCallback(Note("half"))
            .Append(To(2, 0.5f)).Join(node.TweenLocalX(8, 0.25f)).Loops(2, LoopKind.Yoyo).OnComplete(Note("done"));

        // One pass lasts 0.5 + 0.25 + 0.5 = 1.25 seconds, five frames, and the yoyo plays the same
        // five backwards. The joined move starts along with the second value tween, at 0.75.
        // "half" is noted on the way out only.
        float[] values = [2, 4, 4, 3, 2, 3, 4, 4, 2, 0], places = [0, 0, 0, 8, 8, 8, 0, 0, 0, 0];
        foreach (var (expected, x) in values.Zip(places))
        {
            Frame(0.25f);
            Assert.Equal(expected, value, 0.001f);
            Assert.Equal(x, node.LocalPosition.X, 0.001f);
        }
        Assert.Equal(["half", "done"], calls);
    }

    [Fact]
    public void No_call_of_a_looping_sequence_is_lost_in_a_long_frame_or_made_after_a_kill()
    {
        Tween.Sequence().AppendCallback(Note("a")).AppendInterval(0.1f).AppendCallback(Note("b")).Loops(3);
        Tween.Sequence().AppendCallback(() => Tween.Kill("doomed")).AppendCallback(Note("late")).Id("doomed").OnComplete(Note("late"));
        // One frame longer than all three loops of 0.1 seconds. The second sequence kills itself
        // in its first callback, so neither "late" may appear.
        Frame(0.32f);
        Assert.Equal("ababab", string.Concat(calls));
    }

    ValueTween<float> To(float end, float seconds) => Tween.To(() => value, v => value = v, end, seconds).Ease(Ease.Linear);

    Action Note(string call) => () => calls.Add(call);
}
