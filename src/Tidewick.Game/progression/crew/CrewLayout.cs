/*
 * Builds the node trees of the crew's screens and wires their buttons; what a hire, an upgrade or
 * an activation does is left to the components that are filled in here. Place is the entry, and
 * passes one unlock skill to the handler, the hire row and the member dialogs, so that they work
 * on the same object. The hire row, the member's icon with its dialog, and the reveal are handed
 * over as templates or factories, not as finished nodes. Inside each, the parts come first, then
 * the component that holds them, then the click handlers that call it.
 */
namespace Tidewick.Game;

/// <summary>
/// Places the crew: the hiring handler with its reveal, the crew page of the upgrade popup, the hired crew down the side of the
/// sea, and the notice of a member on offer.
/// </summary>
public static class CrewLayout
{
    const float RowWidth = 916, UnlockRowHeight = 240, TileSize = 168;
    /// <summary>
    /// Card and portrait are placed to meet: centred on its position, the card has its top edge at
    /// -170 + 505 = 335, and the portrait has its foot at 520 - 180 = 340. Change a size or a
    /// height here and the other must follow.
    /// </summary>
    const float CardWidth = 860, CardHeight = 1010, CardY = -170, PortraitSize = 360, PortraitY = 520;
    /// <summary>
    /// Two columns take 2 * 92 + 12 = 196 across, and five rows take 5 * 92 + 4 * 12 = 508 down.
    /// </summary>
    const float EntrySize = 92, EntrySpacing = 12;

    /// <summary>
    /// The stage must already hold the SkillManager and the UpgradeDialogHolder, as both are looked
    /// up and used at once.
    /// </summary>
    public static void Place(Stage stage)
    {
        var skills = stage.Find<SkillManager>();
        var unlockSkill = skills.UnlockCrewMemberSkill;
        stage.Manage(new PurchaseCrewMemberHandler
        {
            unlockCrewMemberSkill = unlockSkill,
            unlockPopup = Template.Of(Reveal),
            popupCanvas = stage.DialogCanvas.Node,
        });

        stage.Find<UpgradeDialogHolder>().CrewView.With(
            Kit.List("CrewList").With(new CrewMembersList { crewRow = SkillRowsLayout.CrewRow(), unlockRow = UnlockRow(unlockSkill) }));

        // The same factory serves the notice here and the template of the hired list below, so a
        // change to Member shows in both places.
        stage.Notice(InnGameNotice.IN_GAME_NOTIFY.NewCrew, () => Member(unlockSkill));
        // The toggle is pinned by its centre, half its size in from the corner, and the entries
        // start 16 below it.
        stage.CrewColumn.With(Kit.Group("Crew",
            Kit.RoundButton("CrewToggle", "icons/crew", Tone.Gem, Kit.TouchSize).Pinned(Anchor.TopLeft, Kit.TouchSize / 2, -Kit.TouchSize / 2).As(out var toggle),
            // Nine hands, in five rows, fill the place; from the tenth the list is drawn smaller.
            new GridLayout { CellSize = new(EntrySize), Spacing = new(EntrySpacing), Columns = 2, Align = Anchor.TopLeft }.On("Entries")
                .Stretched(0, Kit.TouchSize + 16, 0, 0).As(out var entries))
            .Pivoted(Anchor.TopLeft).Stretched().As(out var column));
        var list = column.Add(new UIActiveCrewMembersList
        {
            uiCrewMemberTemplate = new NoticeTemplate(InnGameNotice.IN_GAME_NOTIFY.NewCrew, () => Member(unlockSkill)),
            entries = entries.Node,
            dialogCanvas = stage.DialogCanvas.Node,
        });
        toggle.OnClick += list.Toggle;
    }

    /// <summary>The random hire. The unlock button buys the store good; the plus beside it says where gems come from.</summary>
    static Template<UIUnlockCrewMember> UnlockRow(Skill unlockSkill) => Template.Of(() =>
    {
        // Measured from the right edge, the hire button covers 16 to 304 and the plus starts at
        // 308, which leaves a gap of 4. On the left the tile ends at 16 + 168 = 184 and the texts
        // start at 204.
        var background = Kit.Row("Background", RowWidth, UnlockRowHeight).Stretched().With(
            Kit.Tile(Kit.Icon("icons/crew").As(out var icon), Tone.Gem, TileSize).Pinned(Anchor.Left, 16 + TileSize / 2).As(out var tile),
            Kit.Column("Texts", spacing: 0, Anchor.Left).Sized(300, UnlockRowHeight).Docked(Anchor.Left, TileSize + 36).With(
                Kit.Text("Title", "crew_hire_title", TextStyle.Name).Aligned(Anchor.Left).Sized(300, 64),
                Kit.Text("Text", "crew_hire_text", TextStyle.Note).Aligned(Anchor.Left).Sized(300, 130).As(out var text)),
            Kit.RoundButton("MoreGems", "icons/plus", Tone.Gem, Kit.TouchSize).Docked(Anchor.Right, -308).As(out var more),
            Kit.PriceButton("Hire", "icons/gem", out var price, Tone.Confirm).Sized(288, 130).Docked(Anchor.Right, -16).As(out var hire)
                .With(Kit.Finger(180).Pinned(Anchor.Top, 0, 20).Inactive().As(out var finger)));
        // The purchase component sits on the button's node but gets its click only through the
        // line below.
        var purchase = hire.Node.Add(new PurchaseItemButton { id = VuzuvudStoreAssets.UNLOCK_CREW_MEMBER, transformToTween = [tile.Node] });
        hire.OnClick += purchase.OnClicked;

        var row = new UIUnlockCrewMember
        {
            costLabel = price.Amount,
            unlockButton = hire,
            unlockCrewMemberSkill = unlockSkill,
            imageHolder = [tile, icon],
            crewFing = finger,
            textLabel = text,
            moreGemsButton = more.Node,
        }.On("HireRow").Sized(RowWidth, UnlockRowHeight).Inactive().With(background);
        // Despite the method's name, this is the plus button; a hire goes through the purchase
        // component on the other one.
        more.OnClick += row.UnlockRandomCrewMember;
        // Short of gems the hire is greyed; a click on it still shows where gems come from.
        hire.WhenGreyedClicked(() => GameShop_Screen.Instance.AnimateGemPacksIfPressedUnlockCrewNotAvailable(row));
        return row;
    });

    /// <summary>A crew member's icon, which grows into their dialog: on offer in the side list, or hired down the side of the sea.</summary>
    static UIInGameNotificationItem Member(Skill unlockSkill)
    {
        // Made into a list at once because the labels are used twice, in the frame and in the
        // dialog; a lazy query would build a second set that is never shown. The column in the
        // frame is sized for three lines, 3 * 72 + 2 * 12 = 240, so a larger Lines needs a taller
        // column.
        List<Label> attributes = [.. Enumerable.Range(0, SkillRowsLayout.Lines).Select(_ => Kit.Label("Value", TextStyle.Value).Stretched(24, 0, 24, 0))];
        var titleLabel = Kit.Label("Title", TextStyle.Title);
        var frame = Kit.Dialog("Frame", titleLabel, Tone.Gem, CardWidth, CardHeight,
            Kit.Label("Description", TextStyle.Body).Sized(780, 110).Docked(Anchor.Top).As(out var description),
            Kit.Column("Attributes", spacing: 12).Sized(796, 3 * 72 + 24).Docked(Anchor.Top, 0, -130)
                .With(attributes.Select(label => Kit.Row("Line", 796, 72, label))),
            Kit.Label("Info", TextStyle.Note).Sized(780, 100).Docked(Anchor.Top, 0, -390).As(out var info),
            Kit.Label("Expire", TextStyle.Name with { Color = Palette.Coral }).Sized(780, 60).Docked(Anchor.Bottom, 0, 160).As(out var expire),
            Kit.Line("Buttons").Sized(796, 140).Docked(Anchor.Bottom).With(
                Kit.PriceButton("Unlock", "icons/gem", out var unlockPrice, Tone.Confirm).Sized(420, 140).As(out var unlock)
                    .Holding(Kit.Text("Caption", "crew_hire", TextStyle.Tag).Pinned(Anchor.Top, 0, 2)),
                Kit.Button("Activate", Tone.Reward, 300, 140).As(out var activate).Holding(
                    Kit.Icon("icons/lightning", 80).Pinned(Anchor.Left, 44),
                    Kit.Text("Caption", "crew_activate", TextStyle.Button).Stretched(80, 0, 0, 0))
                    .With(Kit.Icon("icons/sparkle", 64).Named("Ready").Pinned(Anchor.TopRight, -8, -8).As(out var ready)),
                Kit.Button("Upgrade", Tone.Confirm, 440, 140).As(out var upgradeButton).Holding(
                    Kit.Text("Next", "crew_upgrade", TextStyle.Tag).Pinned(Anchor.Top, 0, 2).Sized(400, 40).As(out var upgradeLabel),
                    Kit.Icon("icons/gem", 56).Named("gem").Pinned(Anchor.Left, 40, -10).As(out var gem),
                    Kit.Label("Caption", TextStyle.Button).Stretched(70, 30, 0, 0).As(out var upgradeText))));
        // Keeps the top 30 clear for the caption above the price.
        unlockPrice.Stretched(0, 30, 0, 0);

        // The rest covers the portrait from the foot up, within its circle.
        var portrait = Kit.Disc("Portrait", Tone.Gem, PortraitSize).With(
            new Mask { Radius = PortraitSize / 2 }.On("Window").Stretched(Plate.InkWidth).With(
                Kit.Icon(picture: null, PortraitSize * 0.86f).As(out var face),
                new Image { Color = Palette.Ink.WithAlpha(0.6f) }.On("Cooldown").Pivoted(Anchor.Bottom).Stretched().Inactive().As(out var cover)),
            Kit.Icon("icons/lightning", 140).Pinned(Anchor.TopRight, -40, -40).Inactive().As(out var charged),
            Kit.Icon("icons/sparkle", 120).Pinned(Anchor.TopLeft, 40, -40).As(out var sparkle),
            Kit.Label("Level", TextStyle.Hero).Sized(300, 110).Pinned(Anchor.Bottom, 0, 10).As(out var level));
        portrait.BlocksPointer = true;
        var iconButton = portrait.Node.Add(new Button());
        // At 520 - 180 - 20 = 320, just under the portrait's foot.
        var shadow = Kit.Pill("Shadow", 260, 50).At(0, PortraitY - PortraitSize / 2 - 20);
        shadow.Alpha = 0.25f;

        // Card and portrait get a group each, so that the tween can move one without the other.
        var content = Kit.Group("Content", frame).Sized(CardWidth, CardHeight).At(0, CardY);
        var iconHolder = Kit.Group("IconHolder", portrait).Sized(PortraitSize, PortraitSize).At(0, PortraitY);
        var holder = Kit.Group("Holder", shadow, content, iconHolder);

        // Mind the two similar names: upgradeLabel is the small line at the top of the button,
        // upgrade the large caption under it.
        var dialog = new INoticeV2NewCrewDialog
        {
            title = titleLabel,
            description = description,
            unlockLabel = unlockPrice.Amount,
            upgradeLabel = upgradeLabel,
            expireLabel = expire,
            upgrade = upgradeText,
            info = info,
            levelLabel = level,
            unlockButton = unlock,
            upgradeButton = upgradeButton,
            activateButton = activate,
            portraitImage = face,
            attributes = attributes,
            unlockCrewMemberSkill = unlockSkill,
            cooldownCover = cover,
            activationIcon = charged,
            dialogContentHolder = content,
            upgradeCurrency = gem.Node,
            lightningPart = sparkle.Node,
            lightningPart_2 = ready.Node,
            YPositionAdjuster = -60,
        };
        var unlockPurchase = unlock.Node.Add(new PurchaseItemButton { id = VuzuvudStoreAssets.UNLOCK_CREW_MEMBER });
        // Subscribed before the purchase, so the dialog handles the click first.
        unlock.OnClick += dialog.Unlock;
        unlock.OnClick += unlockPurchase.OnClicked;
        upgradeButton.OnClick += dialog.Upgrade;
        activate.OnClick += dialog.Activate;

        // The dialog's own node is only as large as an icon, while the card and the portrait
        // inside it reach far beyond; the tween gets both to lead from one to the other.
        dialog.ClosedBy(frame.CloseButton).On(nameof(INoticeV2NewCrewDialog)).Sized(Stage.IconSize, Stage.IconSize).With(holder, new INoticeV2DialogCrewTween
        {
            iconRect = iconHolder,
            iconButton = iconButton,
            contentRect = content,
            holderRect = holder,
            holderOfHolders = holder,
            bgRect = dialog.Node,
            iconShadow = shadow.Node,
        });
        // The item is built around the finished dialog, and only then can the portrait's click be
        // passed to it.
        var item = NoticesLayout.ItemAround(dialog);
        iconButton.OnClick += item.OnListItemClick;
        return item;
    }

    /// <summary>The reveal of a new hire, made afresh for each.</summary>
    static Unlock_CrewEffect Reveal()
    {
        List<Label> values = [.. Enumerable.Range(0, SkillRowsLayout.Lines).Select(_ => Kit.Label("Value", TextStyle.Name).Stretched(24, 0, 24, 0))];
        // Also a list for a reason: the column and the reveal must get the same plates.
        List<Plate> holders = [.. values.Select(label => Kit.Row("Line", 720, 84, label))];

        var padlock = Kit.Icon("icons/lock", 200);
        // In unlock the padlock shakes ever less until 0.6 s while it swells to 1.1, then grows to
        // 1.6 and fades out by 0.9 s. Locked puts it back to full size and opacity.
        var lockAnimator = new Animator()
            .State(new Clip("Locked", 0.1f).Scale(padlock, (0, 1)).Fade(padlock, (0, 1)))
            .State(new Clip("unlock", 0.9f)
                .Turn(padlock, (0, 0), (0.15f, -14), (0.3f, 12), (0.45f, -8), (0.6f, 0))
                .Scale(padlock, (0, 1), (0.6f, 1.1f), (0.9f, 1.6f))
                .Fade(padlock, (0, 1), (0.6f, 1), (0.9f, 0)));

        // As large as the frame and placed after it, so it hides the face until the reveal removes
        // it; the padlock comes later still and lies on top.
        var cover = Kit.Disc("Cover", Tone.Gem, 420);
        var group = Kit.Group("Group",
            Kit.Rays(760),
            Kit.Disc("Frame", Tone.Gem, 420).With(Kit.Icon(picture: null, 360).As(out var face)),
            cover,
            Kit.Group("Lock", padlock, lockAnimator)).Sized(420, 420);
        var portrait = Kit.Group("Portrait", group).Sized(420, 420);
        // Holds the position, so that the portrait and the group inside it stay at zero and can be
        // animated from there.
        var place = Kit.Group("Place", portrait).Sized(420, 420).At(0, 250);

        // Spans -40 to 100, and so overlaps the portrait's foot at 250 - 210 = 40 by 60.
        var banner = Kit.Card("Banner", Tone.Reward, 780, 140, new Mask { Radius = 30 },
            Kit.Label("Title", TextStyle.Title).Stretched(40, 10, 40, 10).As(out var title)).At(0, 30);
        // The top edge at -330 + 260 = -70 is 30 below the banner. Inside, the lines end 40 + 280
        // = 320 down and the button starts at 520 - 36 - 130 = 354.
        var infoBox = Kit.Panel("Info", 820, 520).At(0, -330).With(new Mask { Radius = 56 },
            Kit.Column("Lines", spacing: 14).Sized(720, 3 * 84 + 28).Docked(Anchor.Top, 0, -40).With(holders),
            Kit.Button("Continue", "crew_reveal_continue", Tone.Confirm).Sized(420, 130).Docked(Anchor.Bottom, 0, 36).As(out var proceed));

        var reveal = new Unlock_CrewEffect
        {
            icon = face,
            title = title,
            valueAndAttribute = values,
            lockAnimation = lockAnimator,
            portraitRect = portrait,
            purpleCover = cover,
            portraitGroup = group,
            banner = banner.Node,
            infoBox = infoBox.Node,
            TitleAndAttributes = [.. holders.Select(line => line.Node)],
        };
        // The shade dims what the hire came from, as behind every reveal, and a click on it is the popup stack's close request.
        var shade = Kit.Shade();
        shade.Clickable(() => reveal.Close(destroyOnFinish: false));
        // The shade goes first, so that the rest lies over it and takes its own clicks.
        reveal.On(nameof(Unlock_CrewEffect)).Sized(View.Width, View.Height).With(shade, place, banner, infoBox);
        // Closes with the same argument as the shade; keep the two alike.
        proceed.OnClick += () => reveal.Close(destroyOnFinish: false);
        return reveal;
    }
}
