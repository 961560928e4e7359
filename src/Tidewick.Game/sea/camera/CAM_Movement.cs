namespace Tidewick.Game;

// STAND-IN: the zoom that a new boat asks for.
/// <summary>Moves the camera.</summary>
public sealed class CAM_Movement : Component
{
    public static CAM_Movement Instance => Run.Get<CAM_Movement>();

    public float Zoom { get; private set; }

    /// <summary>World units to a pixel.</summary>
    public float PixelRelation { get; set; } = 0.0052f;

    public void ZoomTo(float zoom, float duration) => Zoom = zoom;

    protected override void OnCreate() => Run.Publish(this);
}
