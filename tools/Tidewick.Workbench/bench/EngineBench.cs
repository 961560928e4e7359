/*
 * Measures the engine on made-up scenes instead of the game. A scene of sprites and interface is
 * raced against a recording of its own draw calls, then run on to count what it allocates; that
 * order matters, as the race leaves the scene warmed up. Two crowds that differ only in size then
 * show how a physics step grows.
 */
using SkiaSharp;
using Tidewick.Desktop;

namespace Tidewick.Workbench;

/// <summary>What the engine costs on top of the drawing itself, and how its physics scales.</summary>
static class EngineBench
{
    const int Sprites = 1000, Panels = 30, Labels = 60, Tweens = 200, Circles = 10;
    const int CrowdLayer = 1, CircleLayer = 2;

    public static IEnumerable<Figure> Figures(GameWindow window)
    {
        var run = BusyScene();
        Action<SKCanvas, int, int> draw = Renderer.Draw;
        void Frame()
        {
            run.Frame(GameDriver.FrameSeconds);
            window.Present(draw, waitForGpu: true);
        }

        Frame();
        using (var replay = new Replay(window))
            yield return Bench.Ratio("1,000 sprites, 30 panels and 60 labels, against their bare draw calls", Bench.Race(Frame, replay.Present), 1.25);

        const int Frames = 120;
        // Only this thread is counted, and a limit of 0 leaves no room: a single object of 24
        // bytes in the 120 frames already gives 0.2.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Frames; frame++) Frame();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        yield return new("Allocated by a steady frame of that scene, with 200 tweens", (double)allocated / Frames, "bytes", AtMost: 0);

        var (many, few) = (Crowd(4000), Crowd(1000));
        // A cost in proportion to the bodies gives about 4, and testing each body against every
        // other about 16, so a limit of 5 tells the two apart.
        yield return Bench.Ratio("A physics step of 4,000 bodies, against 1,000", Bench.Race(() => many.Frame(Time.PhysicsStep), () => few.Frame(Time.PhysicsStep)), 5);
    }

    static Run EmptyRun() => new(new RunHost
    {
        Time = new ManualTime(DateTimeOffset.UnixEpoch),
        Random = new Random(1),
        Log = (_, message) => throw new DriveException(message),
    });

    static Run BusyScene()
    {
        var run = EmptyRun();
        Scene.Root.AddChild(new Camera { Background = Palette.Sea }.On("Camera"));
        // Integer division gives four pictures in blocks of 250: i = 249 still gives 0, and 250
        // gives 1. The list makes each swimmer just once; left lazy, the loop below would add 200
        // new ones to the scene.
        var swimmers = Enumerable.Range(0, Sprites).Select(i => Swimming(Sprite.Of($"creatures/dw{i * 4 / Sprites}_swim").Scaled(0.5f).Node)).ToList();
        foreach (var swimmer in swimmers.Take(Tweens)) swimmer.TweenScale(0.45f, 1).Yoyo();

        var canvas = Scene.Root.AddChild(Canvas.Screen("Canvas", SortingLayers.Interface));
        for (var i = 0; i < Panels; i++) canvas.With(Kit.Card("Panel", Tone.Navigate, 320, 160).At((i % 3 - 1) * 350, (i / 3 - 4.5f) * 185));
        for (var i = 0; i < Labels; i++) canvas.With(Kit.Label("Label", TextStyle.Number, $"${i * 137}.250 M").At((i % 3 - 1) * 350, (i / 3 - 9.5f) * 92));
        return run;
    }

    static Run Crowd(int bodies)
    {
        var run = EmptyRun();
        LayerMatrix.Meet(CrowdLayer, CircleLayer);
        for (var i = 0; i < bodies; i++) Swimming(new CircleTrigger { Radius = 0.2f }.On("Body").OnLayer(CrowdLayer).Node);
        // The circles stand 1 apart with a radius of 0.6, so they overlap in an unbroken column
        // through the middle of the crowd.
        for (var i = 0; i < Circles; i++) Scene.Root.AddChild(new CircleTrigger { Radius = 0.6f }.On("Circle").OnLayer(CircleLayer).At(0, i - 4.5f));
        return run;
    }

    static Node Swimming(Node node) => Scene.Root.AddChild(
        node.With(new Body().As(out var body), new Circler { Body = body }).At(Dice.Range(-2.5f, 2.5f), Dice.Range(-4.6f, 4.6f)).Turned(Dice.Range(0f, 360f)));

    /// <summary>Swims in small circles, so that it stays in view.</summary>
    sealed class Circler : Component
    {
        public required Body Body { get; init; }

        protected override void OnPhysicsStep()
        {
            // At 0.3 units and 90 degrees a second, a round takes 4 s and is 1.2 units long, a
            // radius of about 0.19.
            Body.MovePosition(Body.Position + Node.Up.XY() * 0.3f * Time.Delta);
            Body.MoveRotation(Node.Angle + 90 * Time.Delta);
        }
    }
}
