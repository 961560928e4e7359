/*
 * Builds the icon, frame and dialog for the gem chest and the cash package, and registers a
 * factory for each with the stage. Both builders work in the same order: the controls are laid out
 * and caught with As, handed to the dialog's required properties, wired to its methods, and joined
 * by NoticesLayout.Item. The dialogs find their controls through those properties, so a control
 * that is replaced here must also be passed on. The gem chest has one more step, which rewires the
 * cross after Item has run.
 */
using static Tidewick.Game.InnGameNotice;

namespace Tidewick.Game;

/// <summary>Places the notices of a gem chest and of a cash package, both fished out of the sea.</summary>
public static class PackagesLayout
{
    /// <summary>
    /// The frame's width less one margin on either side; the showcases and button rows of both
    /// dialogs use it.
    /// </summary>
    const float Width = 860, Inner = Width - 2 * Kit.Margin;

    public static void Place(Stage stage)
    {
        stage.Notice(IN_GAME_NOTIFY.GemChest, GemChest);
        // Made once, outside the factory, so the packages share one template and their dialogs
        // instantiate their own bursts from it. The sea's node is read from the stage when a
        // package is built.
        var burst = Template.Of(CashBurst);
        stage.Notice(IN_GAME_NOTIFY.Package, () => Package(burst, stage.World));
    }

    /// <summary>
    /// The unlock button, the offer row and the claim button are all docked at the bottom, in the
    /// same place. The last two start inactive, and the dialog swaps the three as the chest goes
    /// from locked to unlocked to doubled, so activating one here would lay it over another.
    /// </summary>
    static UIInGameNotificationItem GemChest()
    {
        var icon = NoticeIcon.Of("chests/gem_chest", Tone.Gem).Bouncing(out var bounce);
        // Rows are placed by hand from the top: the showcase is 470 high, the crown line starts at
        // 490 and ends at 570, and the info text starts at 580. Changing a height means moving the
        // rows below it.
        var frame = Kit.Dialog("Frame", "gem_chest_title", Tone.Gem, Width, 1120,
            Kit.Showcase(Tone.Gem, Inner, 470,
                Kit.Icon("chests/gem_chest", 290).At(0, 95),
                Doubling().As(out var doubling),
                Kit.Pill("Gems", 300, 110,
                    Kit.Icon("icons/gem", 96).Docked(Anchor.Left, -6),
                    Kit.Label("Amount", TextStyle.Title).Stretched(92, 4, 20, 4).As(out var gems)).At(0, -150).As(out var amount)).Docked(Anchor.Top),
            Kit.Line("Crown", spacing: 12).Sized(Inner, 80).Docked(Anchor.Top, 0, -490).With(
                Kit.Text("Also", "gem_chest_crown", TextStyle.Name).Sized(0, 70),
                Kit.Icon("icons/crown", 72),
                Kit.Label("Amount", TextStyle.Heading).Sized(0, 76).As(out var crown)),
            Kit.Text("Info", "gem_chest_info", TextStyle.Body).Sized(Inner - 24, 130).Docked(Anchor.Top, 0, -580).As(out var info),
            Kit.Button("Unlock", Tone.Gem, 560, 140).Holding(
                Kit.Line("Face", spacing: 18).Stretched().With(
                    Kit.Icon("icons/video", 84).As(out var video),
                    Kit.Text("Caption", "gem_chest_unlock", TextStyle.Button).Sized(0, 90))).Docked(Anchor.Bottom).As(out var unlock),
            Kit.Line("Offer", spacing: Kit.Gap).Sized(Inner, 140).Docked(Anchor.Bottom).With(
                Kit.Button("Take", Tone.Confirm, 330, 140).Holding(Kit.Label("Caption", TextStyle.Button).Stretched()).As(out var take),
                Kit.Button("Double", Tone.Reward, 440, 140).As(out var twice)
                    .Holding(Kit.Text("Caption", "gem_chest_double", TextStyle.Button).Stretched(80, 0, 0, 0))).Inactive().As(out var offer),
            Kit.Button("Claim", Tone.Confirm, 460, 140).Holding(Kit.Label("Caption", TextStyle.Button).Stretched().As(out var claimText))
                .Docked(Anchor.Bottom).Inactive().As(out var claim));

        // buttonText is the caption of the claim button, not of the unlock button, whose text is
        // set by its key above. The video icon on the unlock button goes in as adsImg, which the
        // dialog hides once the chest is open.
        var dialog = new INoticeV2GemChestDialog
        {
            buttonText = claimText,
            gemAmountRect = amount.Node,
            gemAmountLable = gems,
            CrownAmountLable = crown,
            infoLabel = info,
            iconTween = bounce,
            getExtraGemsLabel = take.Caption,
            watchAdToGetExtraGemsLabel = twice.Caption,
            watchAdToGetExtraGemsButton = AdvertButtonLayout.Dress(twice),
            offerButtons = offer,
            UnLockButton = unlock,
            claimButton = claim,
            close = frame.CloseButton,
            addDubbleEffects = doubling,
            adsImg = video,
        };
        unlock.OnClick += dialog.UnlockClicked;
        twice.OnClick += dialog.AddGemsByWatchingAd;
        // Taking the plain gems, claiming and the cross share CancelDialog. It pays whatever
        // GemAmount holds by then, so a doubled chest needs no handler of its own.
        take.OnClick += dialog.CancelDialog;
        claim.OnClick += dialog.CancelDialog;
        // Has to come before the cross is cleared, so that RemoveAllListeners also drops any
        // handler attached up to this point.
        var item = NoticesLayout.Item(icon, frame, dialog);

        // The cross claims, or gives up a locked chest; only the shade sends it back to its icon.
        frame.CloseButton.RemoveAllListeners();
        frame.CloseButton.OnClick += dialog.CancelDialog;
        return item;
    }

    /// <summary>
    /// Unlike the gem chest, this leaves the frame's cross as the kit and Item set it up. The
    /// payment hangs on the notice's removal and not on a button, so no handler for it is needed
    /// here.
    /// </summary>
    static UIInGameNotificationItem Package(ITemplate<Particles> burst, Node sea)
    {
        var icon = NoticeIcon.Of("chests/package", Tone.Reward).Bouncing(out var bounce);
        // The showcase is 420 high and the info text starts at 440, which leaves 20 between them.
        var frame = Kit.Dialog("Frame", "package_title", Tone.Reward, Width, 1000,
            Kit.Showcase(Tone.Sea, Inner, 420,
                Kit.Icon("chests/package", 300).At(0, 40),
                Doubling().As(out var doubling),
                Kit.Pill("Cash", 560, 110,
                    Kit.Icon("icons/coin", 96).Docked(Anchor.Left, -6),
                    Kit.Label("Amount", TextStyle.Title).Stretched(92, 4, 24, 4).As(out var cash)).At(0, -140)).Docked(Anchor.Top),
            Kit.Text("Info", "package_info", TextStyle.Body).Sized(Inner - 24, 130).Docked(Anchor.Top, 0, -440),
            Kit.Line("Buttons", spacing: Kit.Gap).Sized(Inner, 140).Docked(Anchor.Bottom).With(
                Kit.Button("Open", "package_open", Tone.Confirm).Sized(330, 140).As(out var open),
                Kit.Button("Multiply", Tone.Reward, 440, 140).As(out var multiply)
                    .Holding(Kit.Label("Caption", TextStyle.Button).Stretched(80, 0, 0, 0))));

        // The open button starts active; the dialog decides at each opening whether it may stay.
        // The burst and the sea's node are passed through for the payout, which takes place
        // outside the frame.
        var dialog = new INoticeV2PackageDialog
        {
            iconTween = bounce,
            cashAmount = cash,
            cashEffect = burst,
            cashEffectParent = sea,
            addDubbleEffects = doubling,
            adMultiplyLabel = multiply.Caption,
            watchAdToMultiply = AdvertButtonLayout.Dress(multiply),
            openButton = open,
        };
        // Opening pays by closing the dialog, while multiplying keeps it open and changes the sum,
        // so the player still has to close it afterwards.
        open.OnClick += dialog.Open_Click;
        multiply.OnClick += dialog.MultiplyByWatchingAd;
        return NoticesLayout.Item(icon, frame, dialog);
    }

    /// <summary>The shower of sparks when a video doubles a prize.</summary>
    public static Particles Doubling() => new Particles
    {
        Picture = Art.Get("rewards/doubling"),
        Bursts = [(0, 16)],
        Seconds = 0.1f,
        Life = (0.5f, 0.9f),
        Speed = (300, 700),
        Size = (40, 80),
        Spin = (-240, 240),
        Gravity = 900,
    }.On("Doubling");

    /// <summary>Banknotes and coins that burst over the sea when a package pays. In world units.</summary>
    static Particles CashBurst() => RewardsLayout.SeaBurst("CashBurst", "rewards/banknote", 24).With(new Particles
    {
        Picture = Art.Get("icons/coin"),
        Bursts = [(0, 14)],
        Seconds = 0.1f,
        Life = (0.6f, 1),
        Speed = (0.5f, 1.3f),
        Size = (0.06f, 0.1f),
        Gravity = 1.2f,
        PlayOnActivation = true,
        DestroyWhenDone = true,
    }.On("Coins"));
}
