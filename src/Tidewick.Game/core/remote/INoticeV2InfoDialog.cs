namespace Tidewick.Game;

/// <summary>Shows a message from the operators.</summary>
public sealed class INoticeV2InfoDialog : InGameNotificationDialog<INoticeV2Info>
{
    public required Node dialogBackgroundHolder { get; init; }
    public required Label titleLabel { get; init; }
    public required Label headerLabel { get; init; }
    public required Label infoLabel { get; init; }
    public required Label buttonLabel { get; init; }

    /// <summary>Takes text keys. They come from outside, so one may well be missing from the table.</summary>
    public void UpdateUI(string? title, string? header, string? info, string button)
    {
        titleLabel.Showing(() => CCharConverTool.ToTraditional(title ?? ""));
        headerLabel.Showing(() => CCharConverTool.ToTraditional(header ?? ""));
        infoLabel.Showing(() => CCharConverTool.ToTraditional(info ?? ""));
        buttonLabel.Showing(() => CCharConverTool.ToTraditional(button));
    }

    protected override void OnIGNHasBeenSet() => customSize = dialogBackgroundHolder.Size;

    protected override void OnAboutToOpen() =>
        UpdateUI(inGameNotification.Info.MainTitle, inGameNotification.Info.SubTitle, inGameNotification.Info.Content, "Okay");
}
