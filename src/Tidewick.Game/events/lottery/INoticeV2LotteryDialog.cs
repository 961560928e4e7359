namespace Tidewick.Game;

/// <summary>The lottery's dialog. It cannot be closed while a draw runs, and it brings the music back when it goes.</summary>
public sealed class INoticeV2LotteryDialog : InGameNotificationDialog<INoticeV2Lottery>
{
    public required LotteryPanel lotteryPanel { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        lotteryPanel.OnLotteryStart += HearDraw;
    }

    protected override void OnOpened() => TargerSdkSupervisorDemo.ins.AdjustEvent("ADLuckDraw_iconClick");

    protected override void OnAboutToReturn()
    {
        AudioManager.Instance.ControllMianScource(true);
        TargerSdkSupervisorDemo.ins.AdjustEvent("ADLuckDraw_close");
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        lotteryPanel.OnLotteryStart -= HearDraw;
    }

    void HearDraw(bool running) => canClose = !running;
}
