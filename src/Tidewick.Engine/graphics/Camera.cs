namespace Tidewick.Engine;

/// <summary>The orthographic eye on the world. The newest camera is the main one.</summary>
public sealed class Camera : Component
{
    public const float DefaultSize = 5;

    public static Camera Main => Run.Get<Camera>();

    /// <summary>Half the view's height, in world units.</summary>
    public float Size
    {
        get;
        set
        {
            field = value;
            if (IsCreated) Canvas.FitAll();
        }
    } = DefaultSize;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Width over height.</summary>
    public float Aspect => View.Width / View.Height;

    /// <summary>The part of the world that is in view.</summary>
    public Rect Bounds => Rect.Around(Node.Position.XY(), View.Size * (2 * Size / View.Height));

    /// <summary>What is in view, also while there is no camera.</summary>
    internal static Rect Seen => Run.Find<Camera>()?.Bounds ?? Rect.Around(Vector2.Zero, View.Size * (2 * DefaultSize / View.Height));

    internal static Matrix3x2 WorldToViewMatrix => Matrix3x2.CreateTranslation(-Seen.Min) * Matrix3x2.CreateScale(View.Height / Seen.Height);

    public Vector3 ViewToWorld(Vector2 point) => (Bounds.Min + point / View.Size * Bounds.Size).WithZ();

    public Vector2 WorldToView(Vector3 point) => (point.XY() - Bounds.Min) / Bounds.Size * View.Size;

    protected internal override void OnCreate()
    {
        Run.Publish(this);
        Canvas.FitAll();
    }

    protected internal override void OnLateFrame() => Canvas.FitAll();
}
