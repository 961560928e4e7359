/*
 * Polls the bonus notice each frame, redrawing the factor only when the notice flags a change but
 * rewriting the countdown for as long as the dialog is open. Until a skill is bound to the notice,
 * nothing is drawn. The way to the shop closes the dialog without destroying it, then requests a
 * spin.
 */
namespace Tidewick.Game;

/// <summary>The bonus notice's dialog: the factor, the time left, and a way to the shop that spins the wheel again.</summary>
public sealed class INoticeV2WheelBonus : InGameNotificationDialog<INoticeV2FishValueBonus>
{
    const int Quadruple = 4;

    public required Label bonusLabelIcon { get; init; }
    public required Label bonusLabelDialog { get; init; }
    public required Label timerLabel { get; init; }
    public required Node dialogBackgroundHolder { get; init; }
    public required Node quadrupleParticles { get; init; }

    public void GoToShop()
    {
        base.Close(destroyOnFinish: false);
        MonitorManager.Instance.GoToScreen(MonitorManager.Screen.Shop, () =>
        {
            TargerSdkSupervisorDemo.ins.AdjustEvent("Slot_mainAds_Click");
            // Uses up a free spin before any video; index 0 picks the "Slot_mainAds" event names.
            SpinWheel_Behaviour.Instance.WatchAdAndSpinWheel(ADSSPlacement.offlineEarnings_SpinWheel, 0);
        });
    }

    protected override void OnIGNHasBeenSet()
    {
        customSize = dialogBackgroundHolder.Size;
        Redraw();
    }

    protected override void OnFrame()
    {
        if (!inGameNotification.IsReady) return;
        if (inGameNotification.HasChanged)
        {
            Redraw();
            inGameNotification.HasChanged = false;
        }
        if (IsOpen) timerLabel.Text = QMWHelper.FromSecondsToHoursMinutesSecondsFormat(inGameNotification.TotalSecondsLeftOnDuration);
    }

    void Redraw()
    {
        // Needed because OnIGNHasBeenSet calls in unchecked, and an unbound notice would report a
        // factor of 1.
        if (!inGameNotification.IsReady) return;
        var culture = Run.Current.Host.Culture;
        bonusLabelDialog.Text = string.Format(culture, "{0}x", inGameNotification.CurrentBonus);
        bonusLabelIcon.Text = string.Format(culture, "x{0}", inGameNotification.CurrentBonus);
        // Shown at exactly 4: a factor of 3 or 5 hides them.
        quadrupleParticles.SetActive(inGameNotification.CurrentBonus == Quadruple);
    }
}
