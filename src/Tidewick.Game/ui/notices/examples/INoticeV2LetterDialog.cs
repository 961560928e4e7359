/*
 * Shows a letter's day and text, and stops the icon's hopping once the notice leaves the list.
 */
namespace Tidewick.Game;

/// <summary>A letter that is read once.</summary>
public sealed class INoticeV2LetterDialog : InGameNotificationDialog<INoticeV2Letter>
{
    public required INoticeV2PackageTween iconTween { get; init; }
    public required Label day { get; init; }
    public required Label text { get; init; }

    protected override void OnRemovedFromList() => iconTween.IconTweenKiller();
}
