/*
 * Builds the dialog for a returning player and hands it to the manager that pays for the absence.
 * The frame comes first, and its As calls catch the parts that UIOfflineFishDlg is then given.
 * That dialog goes to OfflineTime_Manager, which opens it, fills it with the pending cash and pays
 * when it closes.
 */
namespace Tidewick.Game;

/// <summary>Places the tracker of time away, and the dialog that greets the player.</summary>
public static class OfflineLayout
{
    public static void Place(Stage stage)
    {
        var data = Content.Data<Data>("data/offline.json");
        // Offsets from the top add up: the 400 high card and a gap of 16 put the story at -416,
        // and its 60 and a gap of 14 put the haul at -490. Multiply and Multiplied share one size
        // and place, 20 above the 124 high collect button, so only one should show at a time.
        var frame = Kit.Dialog("Frame", "offline_title", Tone.Navigate, 900, 1290,
            Kit.Card("Night", Tone.Sea, 836, 400,
                new Mask { Radius = 30 }.On("Window").Stretched(Plate.InkWidth).With(Kit.Picture("offline/night"))).Docked(Anchor.Top),
            Kit.Text("Story", "offline_text", TextStyle.Note).Sized(820, 60).Docked(Anchor.Top, 0, -416),
            Kit.Card("Haul", Tone.Reward, 836, 150,
                Kit.Icon("icons/cash_stack", 130).Docked(Anchor.Left, 20),
                Kit.Label("Earned", TextStyle.Hero).Sized(520, 130).As(out var earned),
                Kit.Disc("Badge", Tone.Alert, 124, Kit.Label("Factor", TextStyle.Title).Stretched(12).As(out var factor))
                    .At(336, -300).Turned(-10).With(new CanvasGroup().As(out var badge))).Docked(Anchor.Top, 0, -490),
            Kit.Row("Away", 836, 116,
                Kit.Icon("icons/clock", 84).Docked(Anchor.Left, 20),
                Kit.Label("Time", TextStyle.Name).Sized(590, 70).As(out var away),
                Kit.IconButton("More", "icons/plus", Tone.Confirm, Kit.TouchSize).Docked(Anchor.Right, -10).As(out var more)).Docked(Anchor.Top, 0, -660),
            Kit.Button("Multiply", Tone.Gem, 836, 150).Holding(
                Kit.Icon("icons/video", 110).Docked(Anchor.Left, 16),
                Kit.Label("Offer", TextStyle.Button).Sized(560, 70).At(0, 22).As(out var offer),
                Kit.Label("State", TextStyle.Tag).Sized(560, 48).At(0, -34).As(out var state)).Docked(Anchor.Bottom, 0, 144).As(out var multiply),
            Kit.Line("Multiplied").Sized(836, 150).Docked(Anchor.Bottom, 0, 144).With(new CanvasGroup().As(out var success),
                Kit.Icon("icons/check", 84),
                Kit.Label("Text", TextStyle.Heading).Sized(0, 84).As(out var successText)),
            Kit.Button("Collect", "offline_collect", Tone.Confirm).Sized(460, 124).Docked(Anchor.Bottom).As(out var collect));

        // Collect only closes the dialog; the payment follows from OnClose, which the manager
        // listens to.
        var dialog = stage.Popup(frame, new UIOfflineFishDlg
        {
            earnedText = earned,
            awayTimeLabel = away,
            increaseAwayTimeButton = more,
            afkTimeSkill = data.CapacitySkill,
            doubleUpButton = multiply,
            multiplyAmountLabel = offer,
            loadingAdsText = state,
            x2 = factor,
            x2CG = badge,
            successOnDouble = success,
            successOnDoubleLabel = successText,
            moneyParticlePrefab = Template.Of(Coins),
        }).ClosedBy(collect);

        // Needs the finished dialog, since OnCreate subscribes to it. The threshold is compared
        // with the capped absence and must lie below the capacity: with 2 hours of capacity, 7200
        // seconds would never be exceeded and the dialog never open.
        stage.Manage(new OfflineTime_Manager { offlineDialog = dialog, afkSkillUnlocked = data.UnlockSkill, afkThresholdInSeconds = data.ThresholdSeconds });
    }

    // A fountain, drawn at a quarter of the size that it is shown at.
    static Particles Coins() => new Particles
    {
        Picture = Art.Get("icons/coin"),
        Bursts = [(0, 18), (0.1f, 12), (0.2f, 8)],
        Seconds = 0.3f,
        Life = (1, 1.5f),
        Size = (14, 26),
        Speed = (170, 380),
        Spread = 80,
        Gravity = 520,
        Spin = (-240, 240),
        PlayOnActivation = true,
        DestroyWhenDone = true,
    }.On("Coins");

    /// <summary>
    /// While UnlockSkill is below level 1, a return that earned nothing opens no dialog.
    /// </summary>
    sealed record Data(double ThresholdSeconds, Skill UnlockSkill, Skill CapacitySkill);
}
