/*
 * Builds the daily catch's node tree in code and wires it together. Place registers the reward
 * table, then the manager that needs it, and hands Notice over as the builder of the notice.
 * Notice calls the private builders for the strip, pond, tiles, preview and break effect, and
 * passes what they return to a Daily_Catch2Handler. The dialog is made around that handler, and
 * its buttons are subscribed last because their targets must exist first.
 */
using static Tidewick.Game.InnGameNotice;

namespace Tidewick.Game;

/// <summary>Places the daily catch: its table, its manager and the look of its notice.</summary>
public static class DailyCatchLayout
{
    const float Width = 900, Height = 1500, Inner = Width - 2 * Kit.Margin;
    const float SlotStep = 150, SlotSize = 120, StripY = 520, WaterY = 150, PondSize = 440, TilesY = -360, TileSize = 200, TileStep = 225;

    public static void Place(Stage stage)
    {
        // The table has to exist before the manager, which takes it as dailyGiftRewards.
        var table = stage.Manage(new Daily_Gift2Rewards { dailyGiftContentPossibilities = DailyCatchData.Current.Rows });
        stage.Manage(new Daily_Gift2Manager
        {
            dailyCatchFishingExpSkill = SkillCatalogue.Get("DailyCatchFishingExp"),
            dailyGiftRewards = table,
            firstQuest = QuestCatalogue.Get("UnlockDailyCatch"),
        });
        stage.Notice(IN_GAME_NOTIFY.DailyGift, Notice);
    }

    static UIInGameNotificationItem Notice()
    {
        var icon = NoticeIcon.Of("daily/bobber_red", Tone.Sea, "sgin_caption").Bouncing(out var bounce);
        // One template serves both the revealed catch and the preview popup, so a change to
        // RewardItem shows in both.
        var rewardItem = Template.Of(RewardItem);

        // The strip: six days, the third in the focus place, the rest smaller and paler. The slide brings the fourth there.
        var slots = Enumerable.Range(0, 6).Select(i => DaySlot(i)).ToArray();
        var strip = Kit.Group("Days", slots).Sized(Inner, 180).At(0, StripY);

        var water = Pond(out var bobber);
        var hint = Kit.Text("Tap", "sgin_tap", TextStyle.Name).Sized(Inner, 70).At(0, WaterY - PondSize / 2 - 60);
        // The hint is placed relative to the pond but made outside it, so it is handed over here.
        // This must come before Build, which copies the label into the tween; set later, the tween
        // would keep null.
        bobber.tapToPullLabelSet(hint);
        var rewards = new Node("Rewards").Sized(Inner, 340).At(0, WaterY)
            .With(new GridLayout { CellSize = new(150, 150), Spacing = new(16, 16), Columns = 4 });

        // The handler treats index 2 as the furthest big day and uses a tile's index to look up
        // its day, so the number and order of tiles matter.
        var tiles = Enumerable.Range(0, 3).Select(i => BigTile(i)).ToArray();
        var popup = InfoPopup(rewardItem, out var infoPopup);

        // Shares its place and size with the broken-streak group below. Only one of the two is
        // meant to be visible: that group starts inactive, and BreakSayStreak swaps them.
        var normal = Kit.Group("Normal", Kit.Text("Hint", "sgin_hint", TextStyle.Body).Sized(Inner, 90)).Sized(Inner, 140).At(0, -590);
        var broken = Kit.Group("Broken",
            Kit.Button("Restart", "sgin_restart", Tone.Alert).Sized(380, 130).At(-200, 0).As(out var restart),
            Kit.Button("Continue", Tone.Reward, 380, 130).Holding(Kit.Text("Caption", "sgin_continue", TextStyle.Button).Stretched(80, 0, 0, 0))
                .At(200, 0).As(out var keep)).Sized(Inner, 140).At(0, -590).Inactive();
        var breakEffect = BreakEffect(out var streakBreak);

        var frame = Kit.Dialog("Frame", "sgin_title", Tone.Sea, Width, Height,
            strip, water, hint, rewards, breakEffect,
            Kit.Group("Big", tiles.Select(tile => tile.Node)).Sized(Inner, TileSize).At(0, TilesY),
            popup, normal, broken);

        // The slots go in from left to right. The fourth is currentDay because the strip is filled
        // one place early: UpdateDay gives slot i the day streak - 2 + i, so slot 3 holds streak +
        // 1, the day to be caught, and slides into the middle.
        var handler = new Daily_Catch2Handler
        {
            dailyCatchInfoPopup = infoPopup,
            bobberTween = bobber.Build(),
            oldOldDay = slots[0],
            oldDay = slots[1],
            prevDay = slots[2],
            currentDay = slots[3],
            nextDay = slots[4],
            nextNextDay = slots[5],
            dailyRewardItemPrefab = rewardItem,
            RewardHolder = rewards,
            streakBreakTween = streakBreak,
            RewardButtonHolder = normal,
            BrokenRewardButtonHolder = broken,
            rewardVisualAttributes = GamerewardVisualAttributes.Instance,
            tapToPullLabel = hint,
            bigRewards = tiles,
            brokenStreak = Sounds.Get("daily/break"),
        };
        // Attached to the frame's node, so the handler lives and is destroyed with the dialog.
        frame.Node.With(handler);
        bobber.Water.OnClick += handler.Tapped;
        for (var i = 0; i < tiles.Length; i++)
        {
            // A for loop has one variable that its lambdas share. Without this copy each tile
            // would pass 3, the value after the loop, to ShowInfoPopup.
            var index = i;
            tiles[i].Node.Require<Button>().OnClick += () => handler.ShowInfoPopup(index);
        }
        // A tap on the preview itself closes it again.
        popup.Node.Require<Button>().OnClick += handler.HideInfoPopup;

        var dialog = new INoticeV2DailyGiftDialog
        {
            iconTween = bounce,
            dailyCatchHandler = handler,
            watchAdToMultiply = AdvertButtonLayout.Dress(keep),
        };
        restart.OnClick += dialog.RestartStreak;
        keep.OnClick += dialog.ContinueStreak;
        return NoticesLayout.Item(icon, frame, dialog);
    }

    static Image DaySlot(int index)
    {
        var focus = index == 2;
        var slot = Kit.Disc("Day" + index, Tone.Plain, SlotSize,
            Kit.Label("Count", TextStyle.Title).Sized(100, 70).At(0, 14).As(out var count),
            Kit.Text("Label", "sgin_day", TextStyle.Tag).Sized(108, 44).At(0, -34).As(out var label));
        // The third slot stands at 0 and the others 150 apart, so the first is at -300 and the
        // last at 450. These places, scales and alphas are what the handler records and puts back
        // before each slide.
        slot.At((index - 2) * SlotStep, 0).Scaled(focus ? 1 : 0.72f);
        // The alpha sits on a group so that the disc and both labels fade as one, and the
        // handler's slide tweens this same group.
        slot.Node.With(new CanvasGroup { Alpha = focus ? 1 : 0.5f, BlocksPointer = false },
            new Daily_Catch2DayBehaviour { dayCountLabel = count, dayLabel = label, bgImage = slot });
        return slot;
    }

    /// <summary>
    /// Holds the pond's pieces between Pond, which makes them, and Build, which needs the hint as
    /// well.
    /// </summary>
    sealed class BobberParts
    {
        public required Node Root { get; init; }
        public required Node Bob { get; init; }
        public required Node Ring { get; init; }
        public required Node WaterRing { get; init; }
        public required Node Edge { get; init; }
        public required Node SoftEdge { get; init; }
        public required Node Mask { get; init; }
        public required Image White { get; init; }
        public required Image Coloured { get; init; }
        public required Button Water { get; init; }
        public required Particles Small { get; init; }
        public required Particles Big { get; init; }
        public required Daily_Catch2Splash Splash { get; init; }
        Label? hint;

        public void tapToPullLabelSet(Label label) => hint = label;

        /// <summary>
        /// Creates the tween and adds it to Root, so it is meant to be called once, after
        /// tapToPullLabelSet. Root must already carry a Canvas, which Pond gives it.
        /// </summary>
        public Daily_Catch2BobberTween Build()
        {
            // The curve catchbob passes 1 before it ends: it reaches 1.04 at 0.7 of the time, so a
            // rise of 50 units goes to 52 and settles back.
            var tween = new Daily_Catch2BobberTween
            {
                bob = Bob,
                ringHolder = Ring,
                waterRingPart = WaterRing,
                edge = Edge,
                softEdgeFixer = SoftEdge,
                mask = Mask,
                whiteWaterPartImage = White,
                coloredWaterPartImage = Coloured,
                bgImage = Water,
                splasher = Splash,
                splashSoundClip = Sounds.Get("daily/splash"),
                canvas = Root.Require<Canvas>(),
                tapToPullLabel = hint,
                splashParticle = Small,
                bigSplashParticle = Big,
                catchbob = Curve.Smooth((0, 0), (0.35f, 0.85f), (0.7f, 1.04f), (1, 1)),
            };
            Root.With(tween);
            return tween;
        }
    }

    static Node Pond(out BobberParts parts)
    {
        var coloured = Kit.Picture("daily/pond").Sized(PondSize, PondSize).Named("Water");
        var water = coloured.Clickable();
        // Refuses taps until CatchBobbing turns the water on, so the catch cannot be pulled while
        // the strip is still being prepared.
        water.Interactable = false;
        var white = Kit.Picture("daily/foam").Sized(PondSize, PondSize).Named("Foam");
        // Fully transparent at first; the foam is seen only after the tween gives it a colour and
        // fades it out again.
        white.Color = Color.White with { A = 0 };
        var bob = Kit.Picture("daily/bobber_red").Sized(150, 200).Named("Bob").At(0, 40);
        // The bobber is a child of the mask, so moving or scaling the mask carries the bobber
        // along on top of its own motion.
        var mask = Kit.Group("Mask", bob).Sized(300, 300);
        var edge = Kit.Picture("daily/rim").Sized(PondSize + 40, PondSize + 40).Named("Edge");
        var soft = Kit.Picture("daily/ring").Sized(PondSize - 20, PondSize - 20).Named("SoftEdge");
        // Both rings start at zero scale and stay unseen until a ripple or the pull grows them.
        var ring = Kit.Picture("daily/ring").Sized(320, 320).Named("Ring").Scaled(0);
        var waterRing = Kit.Picture("daily/ring").Sized(260, 260).Named("WaterRing").Scaled(0);
        var small = Spray("Spray", 14, (200, 420), 18, 30);
        var big = Spray("BigSpray", 40, (500, 1100), 26, 46);
        var fish = new Particles
        {
            Picture = Art.Get("icons/fish"),
            Bursts = [(0, 6)],
            Life = (0.6f, 1.0f),
            Speed = (500, 900),
            Size = (50, 80),
            Gravity = 1400,
            Direction = 90,
            Spread = 50,
            Spin = (-180, 180),
        }.On("Fish");
        // The two sprays are given to the splash and also to the tween, which plays them directly.
        var splash = new Daily_Catch2Splash { splashParticles = [small, big], fishParticles = [fish] };
        // The Canvas belongs on this root because the pull raises its sorting order, lifting the
        // whole pond together.
        var root = new Node("Bobber").Sized(PondSize, PondSize).At(0, WaterY)
            .With(new Canvas(), edge, coloured, white, ring, waterRing, soft, mask, small.Node, big.Node, fish.Node, splash);
        parts = new BobberParts
        {
            Root = root,
            Bob = bob.Node,
            Ring = ring.Node,
            WaterRing = waterRing.Node,
            Edge = edge.Node,
            SoftEdge = soft.Node,
            Mask = mask,
            White = white,
            Coloured = coloured,
            Water = water,
            Small = small,
            Big = big,
            Splash = splash,
        };
        return root;
    }

    /// <summary>
    /// One burst of drops at time 0, thrown around 90 degrees and pulled back by gravity; count,
    /// speed and size separate the small spray from the big one.
    /// </summary>
    static Particles Spray(string name, int count, (float, float) speed, float small, float large) => new Particles
    {
        Picture = Art.Get("daily/drop"),
        Bursts = [(0, count)],
        Life = (0.4f, 0.8f),
        Speed = speed,
        Size = (small, large),
        Gravity = 1800,
        Direction = 90,
        Spread = 70,
        Color = Palette.Sky,
    }.On(name);

    static ZEzavaGameDailyRewards BigTile(int index)
    {
        var bobbers = new[] { Kit.Picture("daily/bobber_sky").Sized(90, 120).Named("Bobber").Turned(-10).At(0, 18) };
        var holder = Kit.Group("Bobbers", bobbers).Sized(TileSize, 140);
        var check = Kit.Icon("icons/check", 110).Named("Check").At(0, 18).Inactive();
        var card = Kit.Card("Tile" + index, Tone.Plain, TileSize, TileSize,
            holder, check, Kit.Label("Day", TextStyle.Name).Sized(TileSize - 20, 50).At(0, -70).As(out var day));
        // Centres at -225, 0 and 225 leave 25 units between tiles 200 wide. Clickable supplies the
        // Button that Notice requires on each tile's node.
        card.At((index - 1) * TileStep, 0).Clickable();
        return card.Node.Add(new ZEzavaGameDailyRewards { bobber = bobbers, bgImage = card, bobberHolder = holder, checkMark = check.Node, dayLabel = day });
    }

    static Plate InfoPopup(Template<DailyRewardItem> item, out Daily_Catch2InfoPopup popup)
    {
        var holder = new Node("Items").Sized(440, 300).At(0, -70)
            .With(new GridLayout { CellSize = new(130, 130), Spacing = new(12, 12), Columns = 3 });
        var card = Kit.Card("Preview", Tone.Plain, 480, 560,
            Kit.Picture("daily/bobber_sky").Sized(90, 120).Named("Bobber").At(-160, 200).As(out var bobber),
            Kit.Label("Title", TextStyle.Name).Sized(300, 70).At(50, 210).As(out var title),
            holder).At(0, TilesY + 420).Inactive();
        // Gives the card the Button through which Notice subscribes the closing tap.
        card.Clickable();
        popup = new Daily_Catch2InfoPopup { bobblerIcon = bobber, titleLabel = title, dailyRewardItemPrefab = item, dailyRewardItemHolder = holder };
        card.Node.With(popup);
        return card;
    }

    /// <summary>
    /// Builds one reward tile. The shine is 60 wide and starts at -150, so it spans -180 to -120,
    /// outside the face, whose left edge is at -65; the mask hides it there until DailyRewardItem
    /// sweeps it across.
    /// </summary>
    public static DailyRewardItem RewardItem()
    {
        var face = Kit.Card("Face", Tone.Plain, 130, 130, new Mask { Radius = 28 },
            Kit.Icon((Picture?)null, 96).At(0, 10).As(out var icon),
            Kit.Picture("rewards/shine").Sized(60, 140).Named("Shine").At(-150, 0).As(out var shine));
        var count = Kit.Pill("Count", 120, 48, Kit.Label("Amount", TextStyle.Tag).Stretched(6, 2, 6, 2).As(out var amount)).At(0, -58);
        var item = new DailyRewardItem
        {
            countRect = count.Node,
            shine = shine.Node,
            countLabel = amount,
            bgColorImage = face,
            icon = icon,
            itemGetSoundClip = Sounds.Get("daily/item"),
        };
        // The component was added in this same expression, so the lookup cannot come back null.
        return new Node("Reward").Sized(140, 150).With(face, count, item).Get<DailyRewardItem>()!;
    }

    static Node BreakEffect(out StreakBreakTween tween)
    {
        // Each half shows its half of the label; the right one is mirrored by the effect, and its label mirrored back.
        var left = Kit.Group("Left", Kit.Label("Label", TextStyle.Title).Sized(240, 80).At(60, 0).As(out var leftLabel))
            .Sized(120, 80).At(-60, 0).With(new Mask());
        // Both labels end up on the same centre, so the halves join into one text. On the left,
        // -60 + 60 = 0; on the right the mirrored group turns the label's 60 into -60, and 60 - 60
        // = 0.
        var right = Kit.Group("Right", Kit.Label("Label", TextStyle.Title).Sized(240, 80).At(60, 0).Scaled(-1, 1).As(out var rightLabel))
            .Sized(120, 80).At(60, 0).Scaled(-1, 1).With(new Mask());
        var burst = new Particles
        {
            Picture = Art.Get("icons/sparkle"),
            Bursts = [(0, 12)],
            Life = (0.4f, 0.7f),
            Speed = (200, 400),
            Size = (24, 40),
            Spin = (-180, 180),
        }.On("Burst");
        tween = new StreakBreakTween { leftPart = left, leftLabel = leftLabel, rightPart = right, rightLabel = rightLabel, BreakParticle = burst };
        // Sits at the strip's height and centre, where the current day's slot stands after its
        // slide, so it can take that slot's place when the slot is hidden.
        return new Node("Break").Sized(480, 100).At(0, StripY).With(left, right, burst.Node, tween).Inactive();
    }
}
