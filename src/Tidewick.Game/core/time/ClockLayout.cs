namespace Tidewick.Game;

/// <summary>Places the game's clock, and the guard that warns when the device's is turned back.</summary>
public static class ClockLayout
{
    public static void Place(Stage stage)
    {
        stage.Manage(new TimeManager());
        var frame = Kit.Dialog("Frame", "clock_warning_title", Tone.Alert, 860, 960,
            Kit.Showcase(Tone.Sea, 796, 340,
                Kit.Icon("icons/clock", 240).Turned(10),
                Kit.Icon("icons/alert", 110).At(104, 80).Turned(-10)).Docked(Anchor.Top),
            Kit.Text("Story", "clock_warning_text", TextStyle.Body).Sized(760, 230).At(0, -96),
            Kit.Button("Ok", "clock_warning_ok", Tone.Confirm).Docked(Anchor.Bottom).As(out var ok));
        stage.Manage(new CCheaterManager { cheatProtectionDialog = stage.Popup(frame, new CCheaterProtectionDialog()).ClosedBy(ok) });
    }
}
