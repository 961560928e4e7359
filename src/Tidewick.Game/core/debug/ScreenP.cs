namespace Tidewick.Game;

/// <summary>From the world to the developer's overlay.</summary>
public static class ScreenP
{
    /// <summary>Measured from the middle of a screen of that size; z is the depth from the camera, between -1 and 1.</summary>
    public static Vector3 GetPoint(Vector3 worldPoint, Camera camera, Vector2 screenSize) =>
        ((camera.WorldToView(worldPoint) / View.Size - new Vector2(0.5f)) * screenSize).WithZ(Num.Limit(worldPoint.Z - camera.Node.Position.Z, 1));
}
