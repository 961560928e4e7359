/*
 * Builds the node trees of the hunt and connects their taps to the components; it keeps no state
 * of its own. Place is the entry: it lays out one spot per egg and registers the availability, the
 * manager and the notice with the stage. Eggs and popup are handed to the manager as templates, to
 * be built when needed. BigEgg and EggClips are tied together by node names, since the clips look
 * up the egg's parts by path, so a part renamed in one must be renamed in the other.
 */
using static Tidewick.Game.InnGameNotice;

namespace Tidewick.Game;

/// <summary>Places the Easter egg hunt: its eggs' spots over the sea, its manager, the egg-opening popup and the hunt's dialog.</summary>
public static class EasterLayout
{
    const float Width = 900, Height = 1180, Inner = Width - 2 * Kit.Margin, Box = 110, SpotSize = 150, BigEggSize = 420;

    public static void Place(Stage stage)
    {
        var data = EasterHuntData.Current;
        var spots = new Node("EasterEggs").Sized(1, 1).Docked(Anchor.Top, 0, 0);
        // ToList runs the query once; left lazy, each pass over it would add another set of spots.
        var places = data.Eggs.Select((egg, i) => spots.AddChild(new Node($"Spot{i}").Sized(SpotSize, SpotSize).At(egg.X, egg.Y))).ToList();
        stage.Hud.With(spots);
        var basket = data.BasketReward;
        var availability = stage.Manage(new MonthAvailability { monthOfYear = data.Month });
        // Templates and places both come from data.Eggs in the same order, which gives the equal
        // counts and the pairing by index that the manager relies on.
        stage.Manage(new EASTER_DayManager
        {
            availability = availability,
            easterEggsPrefabs = [.. data.Eggs.Select(egg => (ITemplate<BasisGameEasterEgg>)Template.Of<BasisGameEasterEgg>(() => Egg(egg)))],
            easterEggsLocations = places,
            eggOpeningDialog = Template.Of(Opening),
            canvasTarget = stage.DialogCanvas.Node,
            basketContent = new() { Crew = SkillCatalogue.Get(basket.Crew), Item = ItemCatalogue.Get(basket.Item), GemAmount = basket.Gems },
        });
        stage.Notice(IN_GAME_NOTIFY.EasterEvent, Notice);
    }

    /// <summary>
    /// Keeps both gems and items when the data has both, but the payout and the popup turn to the
    /// items only when the gems are 0.
    /// </summary>
    public static EASTER_DayEggContent ContentOf(EasterHuntData.Egg egg) =>
        new() { GemAmount = egg.Gems, Items = [.. egg.Items.Select(ItemCatalogue.Get)] };

    /// <summary>An egg at its spot: the spot takes the taps that uncover it, and the egg the tap that collects it.</summary>
    static BasisGameEasterEgg Egg(EasterHuntData.Egg data)
    {
        var look = Kit.Icon(data.Art, SpotSize - 30);
        // Inactive until enough taps call ActivateVisualHolder; the egg's outer node is inactive
        // too, until InitEgg turns it on.
        var visual = Kit.Group("Visual", look).Sized(SpotSize, SpotSize).Inactive();
        var hiding = Kit.Group("Hiding", Glints()).Sized(SpotSize, SpotSize);
        var node = new Node("Egg").Sized(SpotSize, SpotSize).With(hiding, visual).Inactive();
        // The large egg is passed as a function, so each popup gets a fresh one and none is made
        // just for placing the spot.
        var egg = node.Add(new EASTER_DayEgg_TapToUnlock
        {
            content = ContentOf(data),
            visualHolder = visual,
            eggImage = look,
            bigEgg = () => BigEgg(data.Art),
            tapsToUnlock = data.Taps,
        });
        // With 3 taps in the data, the third on the hiding place shows the egg and later ones are
        // ignored. With 0 the egg shows itself on its first frame and this handler has no effect.
        hiding.Clickable(egg.IncreaseTapCounter);
        visual.Clickable(egg.Collect);
        return egg;
    }

    /// <summary>A glint now and then where an egg hides, faint enough that the spot still has to be looked for.</summary>
    static Particles Glints() => new Particles
    {
        Picture = Art.Get("icons/sparkle"),
        Rate = 1.2f,
        Loops = true,
        PlayOnActivation = true,
        Radius = SpotSize / 3,
        Life = (0.7f, 1.1f),
        Size = (34, 56),
        Spin = (-60, 60),
        Color = Color.White.WithAlpha(0.8f),
        SizeOverLife = Curve.Linear((0, 0.2f), (0.4f, 1), (1, 0.3f)),
        AlphaOverLife = Curve.Linear((0, 0), (0.3f, 1), (1, 0)),
    }.On("Glints");

    /// <summary>
    /// The egg of the opening popup: whole, and again as the two halves of its shell with their broken rims, which take
    /// its place when it hatches. Only the popup's clips show the crack and the halves.
    /// </summary>
    static Node BigEgg(string art)
    {
        const float Size = BigEggSize, Half = Size / 2;
        // A mask half as high as the egg, holding the whole picture shifted back by -y, so that
        // each half shows exactly its part of the egg. For the top half y is 105 and the picture
        // sits at -105. The broken rim lies 14 inside the cut edge: at -91 in the top half, turned
        // over, and at 91 in the bottom one.
        Node Shell(string name, float y, bool flip) => new Mask().On(name).Sized(Size, Half).At(0, y).With(
            Kit.Icon(art, Size).At(0, -y),
            Kit.Icon("easter/shell_edge", 270).Sized(270, 40).At(0, flip ? -Half / 2 + 14 : Half / 2 - 14).Turned(flip ? 180 : 0)).Inactive().Node;
        // One burst of 16 chips, started by the opening clip's event at the moment the shell
        // splits.
        var chips = new Particles
        {
            Picture = Art.Get("easter/shell_chip"),
            Bursts = [(0, 16)],
            Seconds = 1,
            Radius = 60,
            Life = (0.5f, 1),
            Speed = (500, 1100),
            Size = (28, 56),
            Spin = (-360, 360),
            Gravity = -1600,
        }.On("Chips");
        // Whole, Crack, ShellTop, ShellBottom and Chips are the paths that the clips look up. A
        // name that does not match raises no error; its track just does nothing.
        return Kit.Group("Egg",
            Kit.Icon(art, Size).Named("Whole"),
            Shell("ShellBottom", -Half / 2, flip: false),
            Shell("ShellTop", Half / 2, flip: true),
            Kit.Icon("easter/crack", 300).Sized(300, 90).Named("Crack").Inactive(),
            chips).Sized(Size, Size);
    }

    /// <summary>
    /// The popup's clips. The egg they move is made when an egg is found, under the name the popup gives it, so each
    /// track looks it up by that name as it plays.
    /// </summary>
    static Animator EggClips(Node bigEggHolder)
    {
        // An empty path means the egg itself. The result is null while no egg has been added, and
        // the setters below then skip their work.
        Node? Part(string path = "") =>
            bigEggHolder.Find(path.Length == 0 ? EASTER_DayEggOpening.EggHolderName : $"{EASTER_DayEggOpening.EggHolderName}/{path}");
        Action<float> Turn(string path = "") => v => Part(path)?.LocalAngle = v;
        Action<float> Scale(string path = "") => v => Part(path)?.Scaled(v);
        Action<Vector2> Move(string path = "") => v => Part(path)?.AnchoredPosition = v;
        Action<bool> Shown(string path) => v => Part(path)?.SetActive(v);
        // This Half is a quarter of the egg, 105, the same offset at which BigEgg centres the two
        // shell halves, so they start exactly where the whole egg was. The other two are seconds
        // into the opening clip.
        const float Half = BigEggSize / 4, Crack = 0.14f, Split = 0.4f;
        // Disabled until the popup drops the egg in. The drop names the idle clip as its follower,
        // and the idle loops until the opening clip is played. In the opening, the crack shows at
        // 0.14 s; at 0.4 s the whole egg and the crack go off, both halves come on and the chips
        // burst. Turn and scale are back at 0 and 1 by that same moment, so the halves take over
        // without a jump. Moving Split for one track alone would break that.
        return new Animator { Enabled = false }
            .State(new Clip(EASTER_DayEggOpening.DropClip, 0.7f)
                .Vector(Move(), (0, new(0, 800)), (0.4f, Vector2.Zero), (0.52f, new(0, 40)), (0.7f, Vector2.Zero))
                .Float(Scale(), (0, 0.6f), (0.4f, 1.08f), (0.55f, 0.95f), (0.7f, 1))
                .Float(Turn(), (0, -20), (0.4f, 0)), EASTER_DayEggOpening.IdleClip)
            .State(new Clip(EASTER_DayEggOpening.IdleClip, 1.6f, loops: true)
                .Float(Turn(), (0, 0), (0.4f, 7), (1.2f, -7), (1.6f, 0))
                .Float(Scale(), (0, 1), (0.8f, 1.03f), (1.6f, 1)))
            .State(new Clip(EASTER_DayEggOpening.OpenClip, 1.1f)
                .Float(Turn(), (0, 0), (0.05f, -12), (0.1f, 12), (0.15f, -12), (0.2f, 12), (0.25f, -8), (0.3f, 8), (Split, 0))
                .Float(Scale(), (0, 1), (Split - 0.05f, 1.1f), (Split, 1))
                .Switch(Shown("Crack"), (0, false), (Crack, true), (Split, false))
                .Switch(Shown("Whole"), (0, true), (Split, false))
                .Switch(Shown("ShellTop"), (0, false), (Split, true))
                .Switch(Shown("ShellBottom"), (0, false), (Split, true))
                .Vector(Move("ShellTop"), (Split, new(0, Half)), (0.7f, new(-140, Half + 200)), (1.1f, new(-210, Half + 250)))
                .Float(Turn("ShellTop"), (Split, 0), (1.1f, -80))
                .Float(Scale("ShellTop"), (Split, 1), (0.75f, 1), (1.1f, 0))
                .Vector(Move("ShellBottom"), (Split, new(0, -Half)), (0.6f, new(0, -Half - 60)), (1.1f, new(0, -Half - 40)))
                .Event(Split, () => Part("Chips")?.Get<Particles>()?.Play()));
    }

    /// <summary>
    /// Serves both the popup's row and the notice's dialog. It starts with the unknown egg, which
    /// SetSprite replaces in the popup for eggs already found.
    /// </summary>
    static Easter_DayEggBox EggBox()
    {
        var look = Kit.Icon("easter/egg_unknown", Box - 10);
        return Kit.Group("EggBox", look).Sized(Box, Box).Add(new Easter_DayEggBox { sprite = look });
    }

    static EASTER_DayEggOpening Opening()
    {
        var shade = Kit.Shade();
        var title = Kit.Text("Title", "easter_found_title", TextStyle.Hero).Sized(Inner, 130).At(0, 700);
        var instructions = Kit.Text("Instructions", "easter_found_instructions", TextStyle.Title).Sized(Inner, 100).At(0, 580);
        var info = Kit.Text("Info", "easter_found_info", TextStyle.Caption).Sized(Inner, 90).At(0, 490);
        var tap = Kit.Text("TapToHatch", "easter_tap_to_hatch", TextStyle.Caption).Sized(Inner, 90).At(0, -560);
        // Added switched off; the popup's Show turns each one on as its label appears.
        foreach (var label in new[] { title, instructions, info }) label.Node.Add(new VertexPointAttributeModifier { Enabled = false, CurveScale = VertexPointAttributeModifier.HeadingCurveScale });
        var boxes = Kit.Line("Boxes", spacing: Kit.Gap).Sized(Inner, Box).At(0, -420);
        // Left empty here: Init adds the egg to it, and the clips search below it.
        var bigEgg = Kit.Group("BigEgg").Sized(BigEggSize, BigEggSize).At(0, 60);
        var clips = EggClips(bigEgg);
        // Has no picture yet, because ShowReward chooses between the gem and the first item's
        // icon.
        var icon = Kit.Icon(picture: null, 110).At(0, 8);
        var amount = Kit.Label("Amount", TextStyle.Counter).Sized(140, 50).At(0, -70);
        // The card is kept apart from its node, since the popup colours the card by reward and
        // scales, turns and lifts the node.
        var reward = Kit.Card("Reward", Tone.Plain, 170, 170, icon, amount).As(out var rewardBg).Node.At(0, 0);
        // A fully transparent image stretched over the whole popup, so a press anywhere counts as
        // the hatch button. It must go on blocking the pointer, although nothing of it is seen.
        var hatch = new Image { Color = Color.White.WithAlpha(0), BlocksPointer = true }.On("Hatch").Stretched().Clickable();
        var root = new Node("EASTER_DayEggOpening").Stretched().With(new Canvas { OverrideSorting = true, SortingLayer = SortingLayers.Interface, SortingOrder = 60 }, shade, reward, bigEgg, boxes, title, instructions, info, tap, hatch.Node).With(clips);
        var opening = root.Add(new EASTER_DayEggOpening
        {
            shade = shade,
            title = title,
            instructions = instructions,
            info = info,
            tapToHatch = tap,
            easterEggBoxPrefab = Template.Of(EggBox),
            eggCrackSound = Sounds.Get("easter/crack"),
            eggRewardSound = Sounds.Get("easter/reward"),
            startSound = Sounds.Get("easter/start"),
            woshSound = Sounds.Get("easter/whoosh"),
            hatchButton = hatch,
            boxHolder = boxes,
            bigEggHolder = bigEgg,
            rewarHolder = reward,
            rewardContentIcon = icon,
            rewardContentBg = rewardBg,
            gemSprite = Art.Get("icons/gem"),
            rewardContentAmount = amount,
            eggAnimation = clips,
        });
        // Connected while the popup is built; Init then turns the button off until the labels have
        // been shown.
        hatch.OnClick += opening.HatchEgg;
        return opening;
    }

    /// <summary>
    /// Builds the icon, the framed window and the dialog component over the same nodes. The rays
    /// and the row of rewards start inactive, while the basket is there from the start.
    /// </summary>
    static UIInGameNotificationItem Notice()
    {
        var icon = NoticeIcon.Of("easter/basket", Tone.Alert, "easter_caption");
        var title = Kit.Text("Title", "easter_title", TextStyle.Title);
        var intro = Kit.Text("Intro", "easter_intro", TextStyle.Note).Sized(Inner, 120).Docked(Anchor.Top, 0, -10);
        var eggs = Kit.Line("Eggs", spacing: Kit.Gap).Sized(Inner, Box).Docked(Anchor.Top, 0, -150);
        var expires = Kit.Label("Expires", TextStyle.Caption).Sized(Inner, 60).Docked(Anchor.Top, 0, -290);
        var effects = Kit.Rays(560).At(0, -40).Named("Effects").Inactive();
        var gift = Kit.Group("Gift", Kit.Icon("easter/basket", 340)).Sized(340, 340).At(0, -70);
        var rewards = Kit.Line("Rewards", spacing: Kit.Gap).Sized(Inner, 160).At(0, -40).Inactive();
        var preview = RewardsLayout.PreviewBubble(560).At(0, 200);
        // Beside the basket, clear of the bubble that it opens over the basket.
        var infoButton = Kit.Button("Info", Tone.Plain, Kit.TouchSize, Kit.TouchSize).At(250, -60);
        infoButton.Content.With(Kit.Icon("icons/question", 64));
        var price = Kit.Label("Price", TextStyle.Title).Stretched(70, 0, 10, 0);
        var buy = Kit.Button("Buy", Tone.Confirm, 360, 120).Docked(Anchor.Bottom, 0, 40);
        // The gem icon is taken out by name here so that the dialog can hold it separately from
        // the price label.
        buy.Content.With(Kit.Icon("icons/gem", 64).At(-120, 0).As(out var gem), price);
        var frame = Kit.Dialog("Frame", title, Tone.Alert, Width, Height, intro, eggs, expires, effects, gift, rewards, preview, infoButton, buy);

        var dialog = new INoticeV2EasterEventDialog
        {
            eggBoxPrefab = Template.Of(EggBox),
            eggBoxesHolder = eggs,
            giftHolder = gift,
            effectsHolder = effects.Node,
            InfoButton = infoButton,
            buttonLabel = price,
            expiresLabel = expires,
            rewardBoxPrefab = Template.Of(RewardsLayout.Box),
            rewardBoxHolder = rewards,
            rewardPreviewDialog = preview,
            priceIcon = gem.Node,
        };
        // The clicks are connected last, because the dialog that answers them needs the finished
        // buttons and labels first.
        infoButton.OnClick += () => dialog.ShowBasket();
        buy.OnClick += dialog.UnlockBigReward;
        return NoticesLayout.Item(icon, frame, dialog);
    }
}
