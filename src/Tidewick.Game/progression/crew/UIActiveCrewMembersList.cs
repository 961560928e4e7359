namespace Tidewick.Game;

// STAND-IN: has no entries; the offline dialog's plus button asks it for the night watch's.
/// <summary>The hired crew, down the side of the screen.</summary>
public sealed class UIActiveCrewMembersList : Component
{
    public UIInGameNotificationItem? GetUIInGameNotificationItemFor(Skill skill) => null;
}
