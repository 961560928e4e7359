namespace Tidewick.Game;

// STAND-IN: only what the notice manager calls.
/// <summary>The dialog of a challenge event.</summary>
public class INoticeV2EventChallengesDialog : InGameNotificationDialog<INoticeV2ChallengeEvent>
{
    public virtual void Init(EVENTV2Content eventContentAsset, bool showInfoTab) { }
}
