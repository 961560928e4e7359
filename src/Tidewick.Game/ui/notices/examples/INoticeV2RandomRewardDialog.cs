namespace Tidewick.Game;

/// <summary>A plain dialog for the creature-value bonus, which goes back to its icon when it is closed.</summary>
public sealed class INoticeV2RandomRewardDialog : InGameNotificationDialog<INoticeV2FishValueBonus>
{
    public required Button icon { get; init; }
    public required Label text { get; init; }
    public required Node someExampleButtons { get; init; }

    protected override void OnOpened() => ShowButtons(true);

    protected override void OnAboutToReturn() => ShowButtons(false);

    void ShowButtons(bool open)
    {
        icon.Interactable = !open;
        someExampleButtons.SetActive(open);
    }
}
