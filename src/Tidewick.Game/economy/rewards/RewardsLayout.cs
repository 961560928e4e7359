/*
 * Builds the nodes, clips and templates of the reward visuals and hands each controller the parts
 * it drives. Place registers the managers on the stage and adds the prize reveal to the dialog
 * canvas, while Opening joins one tier's chest and card with their animators and the templates for
 * the drawn cards. The controllers rely on child positions, state names and list order, so a
 * change to those here needs a matching change in ItemBoxTweener or Unlock_TreasureGetItemEffect.
 * Later children of a group lie over earlier ones, and unpinned positions count from the middle.
 */
namespace Tidewick.Game;

/// <summary>Places the chest openings, the gem flight, the reveal of a prize and the colours of rewards.</summary>
public static class RewardsLayout
{
    /// <summary>
    /// The row sizes set both the small cards and the grid cells that hold them. Five columns with
    /// four gaps of 16 give a row 5 * 150 + 4 * 16 = 814 wide, and two lines with one gap are 2 *
    /// 186 + 16 = 388 high, which is room for ten cards.
    /// </summary>
    const float CardWidth = 480, CardHeight = 600, RowCard = 150, RowCardHeight = 186;

    public static void Place(Stage stage)
    {
        stage.Manage(new gems_GainVisual { gemVisualSpawner = Template.Of(GemFlight), spawnerParent = stage.Overlay.Node, targetPosition = stage.GemSlot });
        // OpenChestVisualManager picks an opening by using the tier as the index into chests, so
        // the templates must run in tier order from 0.
        stage.Manage(new OpenChestVisualManager
        {
            chests = [.. Enumerable.Range(0, ChestsLayout.Tiers).Select(tier => Template.Of(() => Opening(tier)))],
            canvasTarget = stage.Overlay.Node,
        });
        // GetItemColor indexes itemColor by the number of the rarity, so the colours must stay in
        // the order of Rarity; a rarity past the end of the list comes out grey.
        stage.Manage(new GamerewardVisualAttributes
        {
            rewardRarityColor = [DidudeColors.ItemCommon, DidudeColors.ItemRare, DidudeColors.ItemEpic],
            gemRewardBgColor = DidudeColors.Purple,
            itemBoxBgColor = Palette.Sky,
            itemColor = [DidudeColors.ItemCommon, DidudeColors.ItemRare, DidudeColors.ItemEpic],
            fishExpColor = Palette.Green,
            crownExpColor = Palette.Plum,
            fishColor = Palette.Sea,
            freeSpinColor = Palette.Gold,
            generalItemIcon = Art.Get("icons/backpack"),
            gemRewardIcon = Art.Get("icons/gem"),
            fishExpIcon = Art.Get("icons/experience"),
            crownExpIcon = Art.Get("icons/crown"),
            freeSpinIcon = Art.Get("icons/wheel"),
        });
        stage.DialogCanvas.With(Reveal());
        stage.ShopPanel.With(new gems_PackHandler(), new seaportGemslHolderController());
    }

    /// <summary>A reward box, to be filled with <see cref="GamerewardBox.SetContent"/>.</summary>
    public static GamerewardBox Box() =>
        Kit.Card("Reward", Tone.Plain, 150, 150,
            Kit.Icon(picture: null, 110).At(0, 8).As(out var icon),
            Kit.Pill("Count", 130, 52, Kit.Label("Amount", TextStyle.Tag).Stretched(8, 2, 8, 2).As(out var count)).Pinned(Anchor.Bottom, 0, 4).As(out var countBg))
            .As(out var face).Node.Add(new GamerewardBox { bgImage = face, icon = icon, count = count, countBg = countBg.Node, gemsSprite = Art.Get("icons/gem") });

    /// <summary>The bubble of <see cref="GamerewardPreviewDialog"/>, with a pointer below it.</summary>
    public static GamerewardPreviewDialog PreviewBubble(float width)
    {
        // A square turned by 45 degrees stands on its corner. It comes before the bubble in the
        // group, so the bubble covers its upper part and the lower corner is left as the pointer.
        var arrow = Kit.Card("Arrow", Tone.Plain, 60, 60).Turned(45).Pinned(Anchor.Bottom, 0, 0);
        var bubble = Kit.Card("Bubble", Tone.Plain, width, 200, Kit.Line("Rewards", spacing: Kit.Gap).Stretched(16).As(out var rewards));
        // Starts inactive; PeekReward switches it on.
        return Kit.Group("RewardPreview", arrow, bubble).Sized(width, 200).Inactive().Add(new GamerewardPreviewDialog
        {
            rewardBoxPrefab = Template.Of(Box),
            rewardsHolder = rewards,
            contentHolderBg = bubble,
            contentHolderArrow = arrow,
        });
    }

    static gems_VisualSpawner GemFlight() => Kit.Group("GemFlight").Add(new gems_VisualSpawner
    {
        gemPrefab = Template.Of(() => Kit.Icon("icons/gem", 72)),
        circlePrefabImage = Template.Of(() => Kit.Icon("rewards/flash_ring", 220)),
    });

    /// <summary>One tier's opening: its own chest, the shine behind it, and the row of drawn cards.</summary>
    static ItemBoxTweener Opening(int tier)
    {
        // Lid and base are separate pictures, so that the clips can lift and tilt the lid while
        // the base stays put.
        var lid = Kit.Icon($"chests/chest{tier}_lid", 460);
        var chestBase = Kit.Icon($"chests/chest{tier}_base", 460);
        var shines = Kit.Group("Shines",
            Kit.Rays(1100).As(out var rays),
            Kit.Icon("rewards/shine", 760).As(out var glow)).At(0, 120);
        // Higher tiers glitter more: the rate is 5 for tier 0 and 5 + 3 * 3 = 14 for tier 3. It
        // loops until the tweener stops it at the last card.
        var glimmer = new Particles
        {
            Picture = Art.Get("icons/sparkle"),
            Rate = 5 + 3 * tier,
            Loops = true,
            Life = (0.8f, 1.4f),
            Speed = (60, 160),
            Size = (36, 72),
            Spin = (-90, 90),
            Shape = EmitShape.Disc,
            Radius = 220,
        }.On("Glimmer");
        // The shine and glimmer come first and so lie behind the chest, and the lid lies over the
        // base. The resting height of -120 is repeated in the keys of the BoxEnter clip, which
        // places the box itself, so move both together.
        var box = Kit.Group("Box", shines, glimmer, chestBase, lid).Sized(460, 460).At(0, -120);

        var edge = Kit.Card("Card", Tone.Plain, CardWidth, CardHeight).As(out var cardFace);
        // The coloured field is 410 high and raised by 50, so it reaches from -155 to 255 on a
        // card that spans -300 to 300. That leaves 45 of the face above it and 145 below, where
        // the name is pinned.
        var background = Kit.Card("Rarity", Tone.Sea, CardWidth - 60, CardHeight - 190).At(0, 50);
        // Inactive until the first reveal, so no empty card shows while the chest drops in.
        var card = Kit.Group("Item", edge.With(
            background,
            Kit.Icon(picture: null, 360).At(0, 50).As(out var itemIcon),
            Kit.Label("Name", TextStyle.Heading).Sized(CardWidth - 40, 80).Pinned(Anchor.Bottom, 0, 56).As(out var name))).Inactive();

        var fade = Kit.Shade("BackgroundFade");
        var tweener = new ItemBoxTweener
        {
            boxAnimation = box.Add(BoxAnimator(box, lid, rays, glow)),
            itemAnimation = card.Add(CardAnimator(card)),
            shines = shines,
            passiveGlimmer = glimmer,
            BackgroundFade = fade,
            itemRarityColorEdge = cardFace,
            itemBackground = background,
            itemImage = itemIcon,
            itemName = name,
            recievedItemGrid = Template.Of(ReceivedRow),
            recievedItem = Template.Of(ReceivedCard),
            audioGlimmer = Sounds.Get("chests/glimmer"),
            audioWhoosh = Sounds.Get("chests/whoosh"),
            audioSwishes = [Sounds.Get("chests/swish0"), Sounds.Get("chests/swish1"), Sounds.Get("chests/swish2")],
            audioUnlock = Sounds.Get("chests/unlock"),
            audioBump = Sounds.Get("chests/bump"),
        };
        // The shade takes the clicks for the whole opening, and each goes to NextBox, which
        // decides whether it counts. It is wired up here because the tweener, which needs the
        // shade itself, has to exist first.
        var tap = fade.Clickable(tweener.NextBox);
        tap.Node.Name = "Opening";
        return tweener.On(nameof(ItemBoxTweener)).Stretched().With(
            fade,
            Kit.Text("Hint", "chest_opening_hint", TextStyle.Caption).Sized(900, 70).Pinned(Anchor.Bottom, 0, 70),
            box,
            card);
    }

    // The chest drops in, lands with a squash, shakes and springs its lid; each later card makes it hop.
    static Animator BoxAnimator(Node box, Image lid, Rays rays, Image glow)
    {
        // Keys pair a time with a value. The squash value v widens the box by v and flattens it by
        // the same amount: 0.14 at 0.52 s gives 1.14 by 0.86, and -0.05 at 0.62 s gives a rebound
        // of 0.95 by 1.05. The shake ends at 0.8 s, just as the lid lifts and the rays and glow
        // begin to fade in.
        var enter = new Clip(ItemBoxTweener.BoxEnter, 1.2f)
            .Move(box, (0, new(0, 1300)), (0.45f, new(0, -120)), (0.6f, new(0, -120)))
            .Float(v => box.LocalScale = new Vector3(1 + v, 1 - v, 1), (0, 0), (0.45f, 0), (0.52f, 0.14f), (0.62f, -0.05f), (0.7f, 0))
            .Turn(box, (0.55f, 0), (0.6f, -6), (0.65f, 6), (0.7f, -4), (0.75f, 3), (0.8f, 0))
            .Move(lid, (0, new(0, 0)), (0.8f, new(0, 0)), (0.95f, new(-30, 120)), (1.2f, new(-40, 100)))
            .Turn(lid, (0, 0), (0.8f, 0), (0.95f, -28), (1.2f, -22))
            .Fade(rays, (0, 0), (0.8f, 0), (1.1f, 0.6f))
            .Fade(glow, (0, 0), (0.8f, 0), (1f, 1));
        // The lid starts and ends at (-40, 100), where BoxEnter leaves it, so the hop joins on
        // without a jump. If one clip's open position changes, the other's must follow.
        var next = new Clip(ItemBoxTweener.BoxNext, 0.35f)
            .Float(v => box.LocalScale = new Vector3(1 + v, 1 - v, 1), (0, 0), (0.08f, 0.1f), (0.2f, -0.06f), (0.35f, 0))
            .Move(lid, (0, new(-40, 100)), (0.12f, new(-40, 150)), (0.35f, new(-40, 100)));
        // Keys only the glow, so the box and the open lid are left in the pose of the clip before.
        var idle = new Clip("Idle", 2, loops: true).Turn(glow, (0, 0), (2, 30));
        // The state names are the constants that ItemBoxTweener passes to Play, and both one-off
        // clips run on into Idle.
        return new Animator().State(enter, next: "Idle").State(next, next: "Idle").State(idle);
    }

    // The card rises out of the chest and settles above it.
    static Animator CardAnimator(Node card) => new Animator().State(new Clip(ItemBoxTweener.ItemNext, 0.6f)
        .Move(card, (0, new(0, -140)), (0.35f, new(0, 420)), (0.6f, new(0, 380)))
        .Scale(card, (0, 0.15f), (0.35f, 1.08f), (0.6f, 1))
        .Turn(card, (0, -25), (0.35f, 6), (0.6f, 0)));

    // Three first children deep, as the opening expects: row, frame, mask, cards.
    static Node ReceivedRow() => Kit.Group("Received",
        Kit.Group("Frame",
            Kit.Group("Clip",
                Kit.Group("Cards").Stretched().With(new GridLayout { CellSize = new(RowCard, RowCardHeight), Spacing = new(16), Columns = 5 }))
            .Stretched())
        .Stretched()).Sized(5 * RowCard + 4 * 16, 2 * RowCardHeight + 16).Pinned(Anchor.Bottom, 0, 300);

    // The third child takes the rarity's colour and the fourth shows the item.
    static Node ReceivedCard() => Kit.Group("Card",
        Kit.Pill("Shadow", RowCard - 10, 24).At(0, -RowCardHeight / 2 + 6),
        Kit.Card("Face", Tone.Plain, RowCard, RowCardHeight),
        Kit.Card("Rarity", Tone.Sea, RowCard - 28, RowCardHeight - 28),
        Kit.Icon(picture: null, 110)).Sized(RowCard, RowCardHeight);

    /// <summary>The reveal of a treasure, crew member or prize.</summary>
    public static Unlock_TreasureGetItemEffect Reveal()
    {
        // Lies over the portrait's icon and hides the prize until Flash scales it up and fades it
        // out.
        var cover = Kit.Disc("Cover", Tone.Gem, 400);
        var shackle = Kit.Icon("rewards/lock_shackle", 150).At(0, 70);
        var lockBody = Kit.Icon("rewards/lock_body", 160).At(0, -10);
        var padlock = Kit.Group("Lock", shackle, lockBody).At(0, -150);
        // The Locked clip holds the shackle closed and upright. UnlockEffect fires the trigger
        // "unlock", so that name must match the second state. Its clip shakes the padlock for 0.6
        // s and then lifts the shackle; at 0.9 s it ends inside the 1.15 s drop of the portrait,
        // whose completion switches the animator off and hides the lock.
        var lockAnimator = padlock.Add(new Animator()
            .State(new Clip("Locked", 0.1f).Move(shackle, (0, new(0, 70))).Turn(shackle, (0, 0)))
            .State(new Clip("unlock", 0.9f)
                .Turn(padlock, (0, 0), (0.15f, -10), (0.3f, 10), (0.45f, -6), (0.6f, 0))
                .Move(shackle, (0, new(0, 70)), (0.6f, new(0, 70)), (0.75f, new(0, 110)), (0.9f, new(0, 104)))
                .Turn(shackle, (0.6f, 0), (0.75f, -30), (0.9f, -24))));

        var portrait = Kit.Group("Portrait",
            Kit.Disc("Frame", Tone.Gem, 420, Kit.Icon(picture: null, 300).As(out var icon)),
            cover,
            padlock).Sized(420, 420);
        // An empty node that marks where the portrait lands: UnlockEffect drops the portrait to
        // this node's position. Its height of 100 equals CrewY there.
        var crew = new Node("Crew").Sized(420, 420).At(0, 100);

        var title = Kit.Label("Title", TextStyle.Title);
        // At 150 high and centred on -230, the banner reaches down to -305, while the panel, 420
        // high and centred on -490, begins at -280, so the two overlap by 25. The sizes of both
        // are also what UnlockEffect measures on its first run and grows them back to.
        var banner = new TitleBand { Color = Palette.Plum, Radius = 40 }.On("Banner").Sized(820, 150).At(0, -230).With(title.Stretched(40, 10, 40, 10));
        var description = Kit.Label("Description", TextStyle.Body);
        var second = Kit.Label("Value", TextStyle.Name);
        // The banner lies over the panel's top; a description of two lines still starts below it.
        var info = Kit.Panel("Infobox", 760, 420).At(0, -490).With(
            description.Sized(680, 150).Pinned(Anchor.Top, 0, -100),
            second.Sized(680, 60).Pinned(Anchor.Top, 0, -205),
            Kit.Button("Ok", "reveal_ok", Tone.Confirm).Sized(360, 120).Pinned(Anchor.Bottom, 0, 84).As(out var ok));

        // The order of TitleAndAttributes is the order in which the parts pop in, 0.2 s apart, so
        // the button comes last. The first label of valueAndAttribute is the one that receives the
        // description.
        var reveal = new Unlock_TreasureGetItemEffect
        {
            icon = icon,
            title = title,
            valueAndAttribute = [description, second],
            bgShine1 = Kit.Rays(1300).Node,
            bgShine2 = Kit.Icon("rewards/shine", 900).Node,
            lockAnimator = lockAnimator,
            rectTransformCrew = crew,
            purpleCoverOverPortrait = cover,
            PortraitEtcHolder = portrait,
            BannerHolder = banner.Node,
            InfoboxHolder = info.Node,
            TitleAndAttributes = [title.Node, description.Node, second.Node, ok.Node],
        };
        // The button and the shade both go through Close, so a click in mid-reveal finishes the
        // animation and the next one dismisses the prize.
        ok.OnClick += () => reveal.Close(destroyOnFinish: true);
        var shade = Kit.Shade("Catch");
        shade.Clickable(() => reveal.Close(destroyOnFinish: true));
        // Stays inactive until UnlockEffect switches it on. The shade comes first, so it lies
        // behind the prize and takes the clicks beside it.
        return reveal.On(nameof(Unlock_TreasureGetItemEffect)).Sized(View.Width, View.Height).Inactive().With(
            shade,
            Kit.Group("Shine", reveal.bgShine1, reveal.bgShine2).At(0, 100),
            crew,
            portrait,
            info,
            banner);
    }

    /// <summary>A handful of little pictures that burst up over the sea when something pays, and fall. In world units.</summary>
    public static Particles SeaBurst(string name, string picture, int count) => new Particles
    {
        Picture = Art.Get(picture),
        Bursts = [(0, count)],
        Seconds = 0.1f,
        Life = (0.7f, 1.2f),
        Speed = (0.4f, 1.1f),
        Size = (0.1f, 0.18f),
        Spin = (-180, 180),
        Gravity = 0.8f,
        PlayOnActivation = true,
        DestroyWhenDone = true,
    }.On(name);
}
