namespace Tidewick.Game;

/// <summary>Eases the camera to a new resting size, given as half the view's height in world units.</summary>
public sealed class ZoomOnLevelUp(float zoom = 1) : ILevelUpListener
{
    const float Seconds = 3;

    public void OnLevelUp(Node caller, Skill skill) => CAM_Movement.Instance.ZoomTo(zoom, Seconds);
}
