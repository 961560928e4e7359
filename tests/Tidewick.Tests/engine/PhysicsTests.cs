/*
 * Checks triggers, bodies and the memory use of a steady frame, with time measured in physics
 * steps. Circle places probes that count what they meet, and as nothing moves them they overlap at
 * the origin from the start. Marker notes where its node stands at the moment of drawing, which
 * can differ from the body's own position between two steps.
 */
namespace Tidewick.Tests;

public sealed class PhysicsTests : EngineTest
{
    const int Fish = 1, Net = 2;
    const float Step = Engine.Time.PhysicsStep;

    /// <summary>
    /// Lets the two layers meet. Two fish do not report each other, which the first test relies on.
    /// </summary>
    public PhysicsTests() => LayerMatrix.Meet(Fish, Net);

    [Fact]
    public void A_childs_trigger_reports_to_its_body_and_enters_afresh_when_reused()
    {
        var fish = Place(new Probe().On("Fish").With(new Body(), new CircleTrigger().On("Look").OnLayer(Fish)));
        var net = Circle(Net);
        Circle(Fish).Node.Name = "Other fish";
        // Three whole steps run, with a little to spare against rounding: the first reports the
        // entry, the next two a stay each. The other fish at the same place adds nothing.
        Frame(3.1f * Step);
        Assert.Equal((1, 2), (fish.Entries, fish.Stays));

        fish.Node.SetActive(false);
        fish.Node.SetActive(true);
        Frame(Step);
        // Switching the net's trigger off and on makes the next step an entry again, as hiding the
        // fish did before. Entries rise to 3 and stays remain at 2.
        net.Node.Require<Trigger>().Enabled = false;
        net.Node.Require<Trigger>().Enabled = true;
        Frame(Step);
        Assert.Equal((3, 2), (fish.Entries, fish.Stays));
    }

    [Fact]
    public void A_fish_that_one_net_takes_is_not_reported_to_a_second()
    {
        var fish = Circle(Fish);
        Probe[] nets = [Circle(Net), Circle(Net)];
        // The first net to be told hides the fish in the middle of the step, so the second must
        // not hear of it any more. Which net comes first is left open.
        foreach (var net in nets) net.Entered = () => fish.Node.SetActive(false);
        Play(0.1);
        Assert.Equal(1, nets.Sum(net => net.Entries));
    }

    [Fact]
    public void A_body_is_drawn_between_its_steps_unless_it_was_moved_by_hand()
    {
        var body = Place(new Body().On("Fish"));
        var marker = body.Node.Add(new Marker());
        body.MovePosition(new(2, 0));
        // One step is done and a quarter of the next has passed. The body is already at 2, but is
        // drawn a quarter of the way from 0: at 0.5.
        Frame(1.25f * Step);
        Renderer.Screenshot(0.02f);
        Assert.Equal(0.5f, marker.DrawnAt, 0.001f);
        Assert.Equal(2, body.Position.X);

        body.MovePosition(new(3, 0));
        // Placing the node by hand drops the move to 3 that was still waiting, and the body is
        // drawn at its new place at once, with no path from the old one.
        body.Node.Position = new(-1, 0, 0);
        Renderer.Screenshot(0.02f);
        Assert.Equal(-1, marker.DrawnAt);
        Frame(Step);
        Assert.Equal(-1, body.Position.X);
    }

    [Fact]
    public void A_steady_frame_of_bodies_tweens_clips_and_particles_allocates_nothing()
    {
        Circle(Net);
        for (var i = 0; i < 200; i++)
        {
            var fish = Circle(Fish);
            var body = fish.Node.Add(new Body());
            fish.TweenScale(1.2f, 0.1f).Yoyo().OnUpdate(() => body.MoveRotation(body.Rotation + 1));
        }
        var node = Place(new Node().With(new Trail(), new Particles { Rate = 500, MaxCount = 20, Loops = true, PlayOnActivation = true }));
        Tween.Sequence().Append(node.TweenMoveX(3, 0.1f)).Append(node.ShakePosition(1, 0.1f)).Loops(Tween.Endless);
        node.Add(new Animator().State(new Clip("Spin", 0.2f, loops: true).Turn(node, (0, 0), (0.2f, 360))));
        // Time to warm up: at 500 a second the particles reach their limit of 20 at once, and the
        // tweens, the clip and the trail go through many rounds before memory is counted.
        Play(2);

        // A frame's allocation shows in every second of play; the runtime's own one-off work (recompiling a hot method
        // on a busy machine) in one at most.
        long AllocatedInASecond()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 60; i++) Run.Frame(FrameSeconds);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => AllocatedInASecond()));
    }

    static Probe Circle(int layer) => Place(new Probe().On("Circle").With(new CircleTrigger()).OnLayer(layer));

    sealed class Probe : Component
    {
        public int Entries, Stays;
        public Action? Entered;

        protected override void OnEntered(Trigger other)
        {
            Entries++;
            // Runs inside the physics callback, after the count, so a handler may hide a node
            // while the step is still going on.
            Entered?.Invoke();
        }

        protected override void OnStay(Trigger other) => Stays++;
    }

    /// <summary>
    /// Paints nothing and serves only to record. It needs a screenshot to have its Draw called.
    /// </summary>
    sealed class Marker : Graphic
    {
        public float DrawnAt;

        protected override void Draw(Painter painter) => DrawnAt = Node.Position.X;
    }
}
