/*
 * Checks when and in what order the engine calls a component's handlers, from creation and first
 * frame to pause, quit and destruction. A probe writes a line into the shared list `told` from its
 * handlers, the test moves time or state on, and AssertTold compares the lines and empties the
 * list. An expectation therefore covers only what came after the last clearing, so the order of
 * steps in a test matters. Reparenting leaves no such lines and is checked by its numbers.
 */
using R3;

namespace Tidewick.Tests;

public class SceneTests : EngineTest
{
    readonly List<string> told = [];

    /// <summary>
    /// The list comes in through the constructor because a nested class cannot reach an instance
    /// field of the class around it.
    /// </summary>
    class Probe(List<string> told, string name) : Component, ISaved
    {
        public Action? WhenPaused { get; init; }

        public void Save() => told.Add($"{name} save");

        protected override void OnCreate() => told.Add($"{name} create");
        protected override void OnFirstFrame() => told.Add($"{name} first");
        protected override void OnResume() => told.Add($"{name} resume {Clock.UtcNow:HH:mm}");
        protected override void OnQuit() => told.Add($"{name} quit {Clock.UtcNow:HH:mm}");
        protected override void OnDestroy() => told.Add($"{name} destroy");

        protected override void OnPause()
        {
            // Written before WhenPaused runs, so a pause whose callback throws has still been
            // recorded.
            told.Add($"{name} pause {Clock.UtcNow:HH:mm}");
            WhenPaused?.Invoke();
        }
    }

    /// <summary>
    /// Order rules name types, so the two probes need a type each.
    /// </summary>
    sealed class Early(List<string> told) : Probe(told, "early");
    sealed class Late(List<string> told) : Probe(told, "late");

    sealed class Gate : Component, ISaveGate
    {
        public bool HoldsTimedSave { get; set; } = true;
    }

    /// <summary>
    /// The frame gets creation and the first frame over with, and the clearing keeps them out of
    /// the test's expectations. It also wipes lines left by probes placed earlier.
    /// </summary>
    Probe Started(string name)
    {
        var probe = Place(new Probe(told, name).On(name));
        Frame();
        told.Clear();
        return probe;
    }

    /// <summary>
    /// Without arguments it asserts that nothing was told since the last clearing.
    /// </summary>
    void AssertTold(params string[] expected)
    {
        Assert.Equal(expected, told);
        told.Clear();
    }

    [Fact]
    public void Creation_runs_inside_the_first_activation_and_the_first_frame_waits_for_it()
    {
        var probe = Place(new Probe(told, "a").On("A").Inactive());
        Frame();
        AssertTold();

        probe.Node.SetActive(true);
        AssertTold("a create");
        // Switched off before a frame has run, so the first-frame call is still owed. The next
        // activation brings it, without a second creation.
        probe.Node.SetActive(false);
        Frame();
        AssertTold();

        probe.Node.SetActive(true);
        Play(0.1);
        AssertTold("a first");
    }

    [Fact]
    public void The_start_order_overrides_the_tree_and_a_circle_in_it_is_named()
    {
        // The tree holds Late before Early. Creation must go against that, and first frames must
        // run the other way round from creation, so neither order can be borrowed from the other.
        Begin(order: new([OrderRules.Created<Early, Late>("test"), OrderRules.FirstFrame<Late, Early>("test")]));
        Place(new Node().With(new Late(told), new Early(told)));
        Frame();
        AssertTold("early create", "late create", "late first", "early first");

        // The circle comes to light when a component is placed, even though Late is not in the
        // tree.
        Begin(order: new([OrderRules.Created<Early, Late>("test"), OrderRules.Created<Late, Early>("test")]));
        Assert.Contains("Early before Late", Assert.Throws<InvalidOperationException>(() => Place(new Early(told).On("A"))).Message);
    }

    [Fact]
    public void A_destroyed_node_lasts_to_the_end_of_the_frame_and_stays_readable()
    {
        var probe = Started("a").At(1, 2);
        probe.Node.Destroy();
        Assert.True(probe.IsAlive);

        Frame();

        AssertTold("a destroy");
        Assert.False(probe.IsAlive || probe.Node.IsAlive);
        Assert.Equal(new(1, 2, 0), probe.Node.Position);
    }

    [Fact]
    public void Reparenting_keeps_the_world_place_or_the_local_values()
    {
        // For the carried node, the parent's right edge is at 200 / 2 = 100, and 10 less is 90.
        // Scale 2 makes that 180, the quarter turn points it upwards, and the parent's own x of 10
        // gives (10, 180).
        var parent = Place(new Node().Sized(200, 100).At(10, 0).Scaled(2).Turned(90));
        var (kept, carried) = (Place(new Node().At(3, 4)), Place(new Node().Pinned(Anchor.Right, -10, 0)));

        kept.SetParent(parent);
        carried.SetParent(parent, keepWorld: false);

        Assert.True(Vector3.Distance(new(3, 4, 0), kept.Position) < 1e-3f);
        Assert.Equal((0, 1), (kept.Angle, kept.WorldScale.X));
        Assert.True(Vector3.Distance(new(10, 180, 0), carried.Position) < 1e-3f);
    }

    [Fact]
    public void A_load_waits_at_nine_tenths_and_spares_what_is_kept()
    {
        var (kept, dropped) = (Started("kept"), Started("dropped"));
        Scene.KeepAcrossLoads(kept.Node);
        var load = Scene.Load(() => new Probe(told, "next").On("Next").Node);
        // Holds the load at 0.9 with the old scene untouched. Once allowed, a single frame
        // destroys the old nodes and then creates the new ones.
        load.AllowActivation = false;
        Play(0.2);
        Assert.Equal(0.9f, load.Progress);
        AssertTold();

        load.AllowActivation = true;
        Frame();

        AssertTold("dropped destroy", "next create");
        Assert.True(kept.IsAlive && !dropped.IsAlive);
    }

    [Fact]
    public void Delayed_calls_die_with_a_deactivation_while_streams_last_until_destruction()
    {
        var probe = Started("a");
        var ticks = 0;
        probe.After(0.5, () => told.Add("delayed"));
        Streams.Interval(1).Subscribe(_ => ticks++).AddTo(probe);

        probe.Node.SetActive(false);
        Play(0.1);
        probe.Node.SetActive(true);
        probe.Node.SetActive(false);
        // With the 0.1 before, 2.1 seconds have passed, which makes two ticks on an inactive node.
        // The two seconds after the destruction must add none.
        Play(2);
        probe.Node.Destroy();
        Play(2);

        AssertTold("a destroy");
        Assert.Equal(2, ticks);
    }

    [Fact]
    public void A_delay_counts_game_time_and_zero_means_a_later_frame()
    {
        var probe = Started("a");
        probe.After(0, () => told.Add("soon"));
        probe.After(1, () => told.Add("later"));
        AssertTold();

        // Three seconds at scale 0 add no game time, so the one-second call stays put, while the
        // zero delay needs only a frame.
        Engine.Time.Scale = 0;
        Play(3);
        AssertTold("soon");

        Engine.Time.Scale = 1;
        Play(1.05);
        AssertTold("later");
    }

    [Fact]
    public void A_sleep_is_a_pause_at_the_last_frame_and_a_resume_now()
    {
        Started("a");
        // The clock jumps with no frame in between, which is how a sleep looks to the engine. The
        // pause carries the time of the last frame, and the two hours count as real time.
        Time.Set(Time.GetUtcNow().AddHours(2));
        Frame();

        AssertTold("a pause 12:00", "a resume 14:00");
        Assert.InRange(Engine.Time.RealSinceStart, 7200, 7201);
    }

    [Fact]
    public void A_window_closed_while_minimised_quits_at_the_time_it_was_left()
    {
        Started("a");
        Run.Pause();
        Time.Advance(TimeSpan.FromHours(3));
        Run.Quit();

        AssertTold("a pause 12:00", "a quit 12:00", "a destroy");
    }

    [Fact]
    public void A_quit_reaches_only_what_has_loaded_and_a_hidden_component_is_still_saved()
    {
        Started("shown");
        // Inactive at the quit, so it gets a save in place of the pause and quit calls. "fresh"
        // has not had a frame yet and is only destroyed.
        Started("hidden").Inactive();
        Place(new Probe(told, "fresh").On("Fresh"));
        told.Clear();

        Run.Quit();

        AssertTold("shown pause 12:00", "hidden save", "shown quit 12:00", "shown destroy", "hidden destroy", "fresh destroy");
    }

    [Fact]
    public void The_timed_save_waits_for_a_gate()
    {
        var gate = Place(new Gate().On("Gate"));
        Started("a");
        Play(15);
        AssertTold();

        // Nothing was saved in 15 seconds behind the gate. Once it lets go, one save follows
        // within a second.
        gate.HoldsTimedSave = false;
        Play(1);
        AssertTold("a save");
    }

    [Fact]
    public void A_failing_handler_is_logged_with_its_path_and_the_round_goes_on()
    {
        Place(new Node("Boat").With(new Probe(told, "bad") { WhenPaused = () => throw new InvalidOperationException() }.On("Rod")));
        Started("good");

        Run.Pause();

        // The path of the failing node must be in the one logged exception. `told` is searched,
        // not compared whole, because it also holds the line of the bad probe.
        Assert.Contains("Boat/Rod", Assert.Single(Exceptions));
        Assert.Contains("good pause 12:00", told);
    }
}
