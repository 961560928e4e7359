/*
 * Builds food time's notice and wires it to its dialog. Place registers the Notice method under
 * the FoodTime type, and each call of Notice makes a new icon, frame and dialog. The controls come
 * out of the frame through out variables and go into INoticeV2FoodTimeDialog, which fills the
 * timer and reward labels and answers the two buttons.
 */
using static Tidewick.Game.InnGameNotice;

namespace Tidewick.Game;

/// <summary>The look of food time's notice: the meal, what it pays, the wait for it and the video that shortens it.</summary>
public static class FoodTimeLayout
{
    const float Width = 860, Height = 1080, Inner = Width - 2 * Kit.Margin;

    public static void Place(Stage stage) => stage.Notice(IN_GAME_NOTIFY.FoodTime, Notice);

    static UIInGameNotificationItem Notice()
    {
        var icon = NoticeIcon.Of("food/meal", Tone.Reward, "foodtime_caption").Bouncing(out var bounce);
        // One instance with two users: the showcase holds its node, and the dialog plays its burst
        // once a video has shortened the wait.
        var sparks = new Particles
        {
            Picture = Art.Get("icons/sparkle"),
            Bursts = [(0, 16)],
            Life = (0.4f, 0.8f),
            Speed = (300, 700),
            Size = (30, 50),
            Spin = (-180, 180),
        }.On("Sparks");
        // The two buttons are 380 wide and stand 200 to either side of the middle, which leaves a
        // gap of 20 between them; wider than 400 they would overlap.
        var frame = Kit.Dialog("Frame", "foodtime_title", Tone.Reward, Width, Height,
            Kit.Showcase(Tone.Sea, Inner, 380, Kit.Icon("food/meal", 300), sparks.Node).Docked(Anchor.Top),
            Kit.Text("Text", "foodtime_text", TextStyle.Body).Sized(Inner - 40, 140).At(0, -30),
            Kit.Card("Wait", Tone.Plain, Inner, 96,
                Kit.Icon("icons/clock", 64).Docked(Anchor.Left, 24, 0),
                Kit.Label("Timer", TextStyle.Name).Stretched(104, 8, 24, 8).As(out var timer)).At(0, -170),
            Kit.Button("Sooner", Tone.Reward, 380, 140).Holding(Kit.Text("Caption", "foodtime_sooner", TextStyle.Button).Stretched(80, 0, 0, 0))
                .Docked(Anchor.Bottom, -200, 0).As(out var sooner),
            Kit.Button("Get", Tone.Confirm, 380, 140).Holding(
                Kit.Label("Caption", TextStyle.Button).Aligned(Anchor.Right).Sized(220, 90).At(-50, 0).As(out var reward),
                Kit.Icon("icons/gem", 70).At(120, 0)).Docked(Anchor.Bottom, 200, 0).As(out var get));

        var dialog = new INoticeV2FoodTimeDialog
        {
            iconTween = bounce,
            watchAdToGetExtraGemsButton = AdvertButtonLayout.Dress(sooner),
            addDubbleEffects = sparks,
            timeText = timer,
            _rewardText = reward,
            GetButton = get,
        };
        get.OnClick += dialog.GetAward;
        sooner.OnClick += dialog.AddGemsByWatchingAd;
        return NoticesLayout.Item(icon, frame, dialog);
    }
}
