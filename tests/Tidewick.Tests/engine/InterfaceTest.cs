namespace Tidewick.Tests;

/// <summary>A run with a canvas over the view, and a hand on the mouse.</summary>
public abstract class InterfaceTest : EngineTest
{
    protected InterfaceTest()
    {
        Place(new Camera().On("Camera"));
        Screen = Place(Canvas.Screen("Screen", 0)).Node;
    }

    protected Node Screen { get; }

    protected static Vector2 PointOf(INodePart part) => Camera.Main.WorldToView(part.Node.WorldRect.Centre.WithZ());

    /// <summary>Gives a control a node that the pointer can hit.</summary>
    protected static T Solid<T>(T control, float width = 200, float height = 100) where T : Component =>
        control.On(typeof(T).Name).Sized(width, height).With(new Image { BlocksPointer = true });

    protected void PressAt(Vector2 point)
    {
        Run.Input.MoveTo(point);
        Run.Input.Press();
        Frame();
    }

    protected void MoveTo(Vector2 point)
    {
        Run.Input.MoveTo(point);
        Frame();
    }

    protected void Release()
    {
        Run.Input.Release();
        Frame();
    }

    protected void Click(INodePart part)
    {
        PressAt(PointOf(part));
        Release();
    }
}
