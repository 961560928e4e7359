/*
 * Compares the camera's background with the last announced colour on each frame, and raises a
 * static event when they differ. The handlers live in a Run slot, not in the component. The first
 * frame announces the starting colour as both new and old.
 */
namespace Tidewick.Game;

/// <summary>Announces each change of the sea's colour, whoever made it.</summary>
public sealed class CAM_ColorChangeListener : Component
{
    const float LeastChange = 0.00001f;

    Camera mainCamera = null!;
    Color color;

    /// <summary>With the new colour and the old one.</summary>
    public static event Action<Color, Color>? OnCameraColorChange
    {
        add => Run.Slot<Listeners>().Changed += value;
        remove => Run.Slot<Listeners>().Changed -= value;
    }

    protected override void OnCreate()
    {
        mainCamera = Node.Require<Camera>();
        color = mainCamera.Background;
    }

    protected override void OnFirstFrame() => Run.Slot<Listeners>().Changed?.Invoke(color, color);

    protected override void OnFrame()
    {
        var (now, previous) = (mainCamera.Background, color);
        // A smaller step leaves the stored colour alone, so a slow drift adds up until it is
        // announced.
        if (new Vector4(now.R - previous.R, now.G - previous.G, now.B - previous.B, now.A - previous.A).Length() < LeastChange) return;
        color = now;
        Run.Slot<Listeners>().Changed?.Invoke(now, previous);
    }

    sealed class Listeners
    {
        public Action<Color, Color>? Changed;
    }
}
