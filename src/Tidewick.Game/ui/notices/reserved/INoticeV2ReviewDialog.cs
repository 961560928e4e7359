/*
 * Lets the player choose stars, then confirm or decline. Select redraws the row and unlocks the
 * okay button; DoReview pays the gems and then leaves through NoReview, so both answers end the
 * notice in the same way.
 */
namespace Tidewick.Game;

/// <summary>Asks for a rating, and pays the same few gems for any.</summary>
public sealed class INoticeV2ReviewDialog : InGameNotificationDialog<INoticeV2Review>
{
    public const int RewardGems = 5;

    public required IReadOnlyList<Image> stars { get; init; }
    public required Button okayButton { get; init; }
    public required Node girlHolder { get; init; }
    public required Node dialogBackgroundHolder { get; init; }
    public string contentId_afterReview { get; init; } = "contentId_afterReview";

    /// <summary>Lights so many stars.</summary>
    public void Select(int index)
    {
        // Index is a count: 3 lights stars 0 to 2, and 0 puts them all out and disables the okay
        // button.
        for (var i = 0; i < stars.Count; i++) stars[i].Picture = Art.Get(i < index ? "icons/star" : "icons/star_empty");
        okayButton.Interactable = index > 0;
    }

    public void DoReview()
    {
        // The button can still be hit while the dialog slides out.
        if (!IsOpen) return;
        var record = new RES_ChangeData(
            contentId_afterReview, null, RewardGems, RES_Type.Gems, RES_ChangeType.Earn, RES_ChangeReason.AfterReviewReward);
        gems_GainVisual.Instance.GainGems(RewardGems, Vector2.Zero, record);
        NoReview();
    }

    public void NoReview()
    {
        // The notice's model says that it is not clearable, so the override is set before the
        // dialog closes for good.
        inGameNotification.OverrideClearable = true;
        Close(destroyOnFinish: true);
    }

    protected override void OnIGNHasBeenSet() => customSize = dialogBackgroundHolder.Size;

    protected override void OnOpened() => girlHolder.SetActive(true);

    protected override void OnAboutToReturn() => girlHolder.SetActive(false);
}
