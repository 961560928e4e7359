/*
 * Registers the VIP manager and a factory for the VIP notice's view. The two meet only through the
 * notice type: the manager creates an INoticeV2VIPUser when a reward is due, and the factory
 * registered for that type builds the icon and the dialog.
 */
using System.Globalization;

namespace Tidewick.Game;

/// <summary>Places the daily VIP reward: its manager, and the notice that opens into the reward.</summary>
public static class VipLayout
{
    public static void Place(Stage stage)
    {
        // Read once and captured by the factory below, so the amounts drawn and the amounts
        // granted come from the same object.
        var reward = ShopData.Current.Vip;
        stage.Manage(new VIPUserManager());
        stage.Notice(InnGameNotice.IN_GAME_NOTIFY.VIPUser, () =>
        {
            // Made inside the factory, so each view has its own source. It goes into the dialog's
            // tree as well as to the component that plays it.
            var fanfare = new AudioSource { Clip = Sounds.Get("shop/vip") };
            return NoticesLayout.Item(
            NoticeIcon.Of("shop/vip", Tone.Reward).Bouncing(out _),
            Kit.Dialog("Frame", "vip_title", Tone.Reward, 860, 980,
                Kit.Showcase(Tone.Reward, 796, 360, Kit.Rays(420), Kit.Icon("shop/vip", 260)).Docked(Anchor.Top),
                Kit.Text("Text", "vip_text", TextStyle.Body).Aligned(Anchor.Centre).Sized(760, 110).Docked(Anchor.Top, 0, -380),
                Kit.Line("Rewards", 60).With(
                    Amount("Gems", "icons/gem", reward.Gems),
                    Amount("Spins", "icons/wheel", reward.Spins)).Sized(760, 120).Docked(Anchor.Top, 0, -510),
                Kit.Button("Claim", "vip_claim", Tone.Confirm).Docked(Anchor.Bottom).As(out var claim), fanfare),
                new INoticeV2VIPUserDialog { awardButton = claim, GemsCount = reward.Gems, wheelCount = reward.Spins, claimSound = fanfare });
        });
    }

    static Node Amount(string name, string art, int amount) => Kit.Group(name,
        Kit.Icon(art, 100).At(-70, 0),
        Kit.Label("Amount", TextStyle.Heading, $"x{amount.ToString(CultureInfo.InvariantCulture)}").Aligned(Anchor.Left).Sized(150, 70).At(60, 0)).Sized(280, 120);
}
