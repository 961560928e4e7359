/*
 * Turns the rows of WheelData into nodes and hands those nodes to the components that run them.
 * Place is the way in: it builds the face sector by sector, collecting the labels and the rows for
 * the draw as it goes, hangs the wheel in the shop, and leaves joining wheel, hinge and button to
 * a callback given to the stage. The notice builders are registered as functions, so no dialog is
 * built while Place itself runs. GameShop_Screen must be on the stage beforehand.
 */
namespace Tidewick.Game;

/// <summary>
/// Places the spin wheel at the top of the shop, the bonus that it starts with its notice, and the turntable's notice. Sizes are
/// view units, except the burst over the sea.
/// </summary>
public static class WheelLayout
{
    /// <summary>
    /// The radii count from the wheel's centre and keep the rings apart: a gem of 72 at 118 reaches
    /// from 82 to 154, a label 80 high at 212 from 172 to 252, and the face ends at 330. Down the
    /// row, the frame spans 110 to 870 and the spin button starts at 1260 - 40 - 140 = 1080.
    /// </summary>
    const float RowWidth = 900, RowHeight = 1260, FrameSize = 760, WheelSize = 660, HubSize = 170, LabelRadius = 212, GemRadius = 118;
    /// <summary>
    /// SpinSeconds is passed only to the pointer's hinge, so changing it does not by itself change
    /// how long the face turns.
    /// </summary>
    const float SpinSeconds = 2, DialogWidth = 860, Inner = 796;

    public static void Place(Stage stage)
    {
        // What Current returns has passed WheelData.Check, so the loop below can count on eight
        // rows whose multipliers are 2, 3, 4 or negative.
        var data = WheelData.Current;
        var freeSpins = SkillCatalogue.Get("FreeSpin");
        var bonusSkill = SkillCatalogue.Get("FishValueBonus");

        var face = Kit.Icon("wheel/face", WheelSize).Named("Wheel");
        List<Label> twos = [], threes = [], tops = [];
        var rows = new List<SpinWheel_RewardAndChances.RewardChance>();
        // The index ties the picture to the draw: SpinWheel_RewardAndChances gives row i the
        // angles 45i to 45i + 44, so each pass must add one entry to rows, in the order of
        // data.Rows. Row 2 is hung at -(90 + 22.5) = -112.5 degrees and drawn as 90 to 134.
        for (var i = 0; i < data.Rows.Count; i++)
        {
            var row = data.Rows[i];
            // Sector i stands under the pointer while the wheel is turned 45i to 45i + 45 degrees, so its middle lies that far clockwise.
            var sector = new Node($"Sector{i}").Turned(-(SpinWheel_RewardAndChances.SectorDegrees * i + SpinWheel_RewardAndChances.SectorDegrees / 2f));
            face.Node.AddChild(sector);
            // The offset is taken in the sector's own turned frame, so the same (0, radius) puts
            // each picture on its sector's middle line.
            if (row.Multiplier < 0) sector.AddChild(Kit.Icon("wheel/jackpot", 110).Named("Jackpot").At(0, LabelRadius));
            else
            {
                var label = Kit.Label("Multiplier", TextStyle.Title).Sized(150, 80).At(0, LabelRadius);
                // The default arm can only mean 4: negatives went the other way, and Check refuses
                // 0, 1 and anything above 4. A further multiplier would need a list of its own
                // here, or its labels would be handled as those of the top one.
                sector.AddChild(label);
                (row.Multiplier switch { 2 => twos, 3 => threes, _ => tops }).Add(label);
            }
            Node? gem = null;
            if (row.Gem) gem = sector.AddChild(Kit.Icon("icons/gem", 72).Named("Gem").At(0, GemRadius)).Node;
            rows.Add(new() { Chance = row.Chance, RewardFishValueIncrease = row.Multiplier, GemRef = gem });
        }

        var pile = Kit.Icon("icons/gem_pile", 240).Named("GemPile").At(4, -416);
        // The hub is a sibling of the face, not a child, so turning the face leaves the amount
        // upright.
        var hub = Kit.Disc("Jackpot", Tone.Gem, HubSize,
            Kit.Icon("icons/gem", 64).At(0, 34),
            Kit.Label("Amount", TextStyle.Number).Sized(140, 56).At(0, -28).As(out var jackpot));
        var pointer = Kit.Icon("wheel/pointer", 100).Sized(100, 150).Named("Pointer").Pivoted(new(0.5f, 0.76f)).At(0, WheelSize / 2 + 8);
        var hinge = pointer.Node.Add(new HingeBehaviour { wheel = face.Node });

        var particles = new SpinWheel_ParticleController
        {
            purpGreenParticle = Confetti("PurpleGreen", Palette.Plum, Palette.Green, 40),
            yellowParticle = Confetti("Yellow", Palette.Gold, Color.White, 50),
            whiteParticle = Flash("White"),
            greenParticle = Confetti("Green", Palette.Green, Palette.Sky, 30),
        };
        var burst = particles.On("Burst").With(particles.purpGreenParticle, particles.yellowParticle, particles.whiteParticle, particles.greenParticle);

        var spinCaption = Kit.Text("Caption", "corona_start", TextStyle.Button).Sized(0, 90);
        var spin = Kit.Button("Spin", Tone.Reward, 520, 140).Holding(
            Kit.Line("Face", spacing: 18).Stretched().With(Kit.Icon("icons/wheel", 84), spinCaption)).Docked(Anchor.Bottom, 0, 40);
        // The behaviour wired below gets this same caption, so two components hold it; this one
        // rewrites it when the free spin skill raises OnSkillLevelUp.
        spin.Node.Add(new WheelButton { freeSpinSkill = freeSpins, spinButtonLabel = spinCaption, spinButton = spin });

        var audio = new AudioSource { Clip = Sounds.Get("wheel/spin") };
        var frame = Kit.Group("Frame", pile, face, hub, pointer, burst).Sized(FrameSize, FrameSize).Docked(Anchor.Top, 0, -110);
        frame.Add(new SpinWheel_RewardAndChances { rewardChance = rows });
        var wheelRow = Kit.Row("SpinWheel", RowWidth, RowHeight,
            Kit.Text("Title", "wheel_title", TextStyle.Heading).Sized(RowWidth - 80, 80).Docked(Anchor.Top, 0, -20),
            frame, spin, audio.On("SpinSound"));

        stage.Find<GameShop_Screen>().wheel.AddChild(wheelRow.Node);

        // The shop's way back is its own; it is hidden while the wheel turns.
        stage.Wire(() =>
        {
            // The list is fixed at this moment and matched by name: a Back node added to the shop
            // later is not in it.
            var backs = stage.ShopPanel.Subtree().Where(node => node.Name == "Back").ToList();
            if (backs.Count == 0) throw new InvalidOperationException("The shop has no Back button for the wheel to hide");
            var wheel = frame.Add(new SpinWheel_Behaviour
            {
                freeSpinSkill = freeSpins,
                wheelTransform = face.Node,
                particleController = particles,
                jackpotAmount = jackpot,
                gemPileRect = pile.Node,
                spinWheelButton = spin,
                spinWheelButtonText = spinCaption,
                multiplierLabels2X = twos,
                multiplierLabels3X = threes,
                multiplierLabels4X = tops,
                backButtons = backs,
                wheelAudioSource = audio,
                ADExp = data.AdExp,
            });
            spin.OnClick += wheel.GetRandomSlice;
            wheel.OnLanded += hinge.WheelStopped;
            wheel.OnStarted += () => hinge.WheelActivated(SpinSeconds);
        });

        stage.Manage(new SpinWheel_BonusHandler { wheelBonusSkill = bonusSkill });
        stage.Notice(InnGameNotice.IN_GAME_NOTIFY.FishValueBonus, BonusNotice);
        // Made once and captured by the lambda, so every turntable notice shares this template.
        var sparks = Template.Of(SeaSparks);
        stage.Notice(InnGameNotice.IN_GAME_NOTIFY.Turntable, () => TurntableNotice(data, sparks, stage.World));
    }

    static UIInGameNotificationItem BonusNotice()
    {
        var icon = NoticeIcon.Of("icons/wheel", Tone.Gem);
        var frame = Kit.Dialog("Frame", "wheel_bonus_title", Tone.Gem, DialogWidth, 980,
            Kit.Showcase(Tone.Gem, Inner, 400,
                Kit.Icon("icons/fish", 220).At(-170, 20),
                Kit.Label("Factor", TextStyle.Hero).Sized(300, 160).At(150, 30).As(out var factor),
                Sparkles().As(out var quadruple),
                Kit.Pill("Timer", 340, 90,
                    Kit.Icon("icons/clock", 64).Docked(Anchor.Left, 8),
                    Kit.Label("Left", TextStyle.Number).Stretched(80, 4, 20, 4).As(out var timer)).At(0, -150)).Docked(Anchor.Top),
            Kit.Text("Info", "wheel_bonus_text", TextStyle.Body).Sized(Inner - 24, 150).Docked(Anchor.Top, 0, -420),
            Kit.Button("Spin", Tone.Reward, 560, 140).Holding(
                Kit.Line("Face", spacing: 18).Stretched().With(
                    Kit.Icon("icons/wheel", 84),
                    Kit.Text("Caption", "wheel_bonus_spin_again", TextStyle.Button).Sized(0, 90))).Docked(Anchor.Bottom).As(out var again));
        // The sparkles are handed over as a node because they play on activation: switching the
        // node on is enough to start them.
        var dialog = new INoticeV2WheelBonus
        {
            bonusLabelIcon = icon.Caption,
            bonusLabelDialog = factor,
            timerLabel = timer,
            dialogBackgroundHolder = frame.Node,
            quadrupleParticles = quadruple.Node,
        };
        again.OnClick += dialog.GoToShop;
        return NoticesLayout.Item(icon, frame, dialog);
    }

    static UIInGameNotificationItem TurntableNotice(WheelData data, ITemplate<Particles> sparks, Node sea)
    {
        var icon = NoticeIcon.Of("pickups/wheel_buoy", Tone.Reward).Bouncing(out var bounce);
        var frame = Kit.Dialog("Frame", "turntable_title", Tone.Reward, DialogWidth, 1000,
            Kit.Showcase(Tone.Sea, Inner, 420,
                Kit.Icon("pickups/wheel_buoy", 280).At(0, 40),
                PackagesLayout.Doubling().As(out var doubling),
                Kit.Pill("Spins", 420, 110,
                    Kit.Icon("icons/wheel", 90).Docked(Anchor.Left, -4),
                    Kit.Label("Amount", TextStyle.Title, $"+{data.TurntableSpins}").Stretched(92, 4, 24, 4)).At(0, -140)).Docked(Anchor.Top),
            Kit.Text("Info", "turntable_text", TextStyle.Body).Sized(Inner - 24, 150).Docked(Anchor.Top, 0, -440),
            Kit.Line("Buttons", spacing: Kit.Gap).Sized(Inner, 140).Docked(Anchor.Bottom).With(
                Kit.Button("Open", "turntable_let_go", Tone.Navigate).Sized(300, 140).As(out var open),
                Kit.Button("Watch", Tone.Reward, 460, 140).As(out var watch)
                    .Holding(Kit.Text("Caption", "turntable_watch", TextStyle.Button).Stretched(80, 0, 0, 0))));

        // TurntableSpins feeds both the label above and turnTableNum, so the number shown and the
        // number given to the dialog agree. Check keeps it at 1 or more, so the label cannot read
        // +0.
        var dialog = new INoticeV2TurntableDialog
        {
            iconTween = bounce,
            cashEffect = sparks,
            cashEffectParent = sea,
            addDubbleEffects = [doubling],
            watchAdToMultiply = AdvertButtonLayout.Dress(watch),
            openButton = open,
            turnTableNum = data.TurntableSpins,
            key = "turntable_won",
            ADExp = data.TurntableAdExp,
        };
        watch.OnClick += dialog.MultiplyByWatchingAd;
        open.OnClick += dialog.CancelDialog;
        // The order matters from here: Item comes before the clearing, so that no listener it puts
        // on the cross survives, and CancelDialog is added after it, or it would be cleared too.
        var item = NoticesLayout.Item(icon, frame, dialog);
        // The cross throws the turntable back; only the shade sends it to its icon.
        frame.CloseButton.RemoveAllListeners();
        frame.CloseButton.OnClick += dialog.CancelDialog;
        return item;
    }

    /// <summary>
    /// Throws its pieces in one burst at time 0, once SetWheelEffect calls Play. An ordinary
    /// landing throws the 40 of PurpleGreen; a jackpot adds 50 and 30, which makes 120.
    /// </summary>
    static Particles Confetti(string name, Color color, Color other, int count) => new Particles
    {
        Picture = Art.Get("icons/sparkle"),
        Bursts = [(0, count)],
        Seconds = 0.1f,
        Color = color,
        OtherColor = other,
        Life = (0.6f, 1.1f),
        Speed = (300, 800),
        Drag = 2,
        Gravity = 500,
        Size = (30, 60),
        Spin = (-240, 240),
    }.On(name);

    /// <summary>
    /// Both ends of each range are equal, so the single ring looks the same every time: 500 across,
    /// standing still, gone after 0.4 seconds.
    /// </summary>
    static Particles Flash(string name) => new Particles
    {
        Picture = Art.Get("rewards/flash_ring"),
        Bursts = [(0, 1)],
        Seconds = 0.1f,
        Color = Color.White,
        Life = (0.4f, 0.4f),
        Speed = (0, 0),
        Size = (500, 500),
    }.On(name);

    /// <summary>The glitter round a quadrupled catch.</summary>
    static Particles Sparkles() => new Particles
    {
        Picture = Art.Get("icons/sparkle"),
        Rate = 10,
        Loops = true,
        PlayOnActivation = true,
        Color = Palette.Gold,
        OtherColor = Color.White,
        Life = (0.6f, 1.2f),
        Speed = (20, 80),
        Size = (24, 48),
        Spin = (-120, 120),
        Shape = EmitShape.Disc,
        Radius = 160,
    }.On("Quadruple");

    /// <summary>Little wheels and sparks that burst over the sea when the spins are won. In world units.</summary>
    static Particles SeaSparks() => RewardsLayout.SeaBurst("WheelBurst", "icons/wheel", 12).With(new Particles
    {
        Picture = Art.Get("icons/sparkle"),
        Bursts = [(0, 16)],
        Seconds = 0.1f,
        Color = Palette.Gold,
        Life = (0.5f, 0.9f),
        Speed = (0.5f, 1.3f),
        Size = (0.05f, 0.1f),
        PlayOnActivation = true,
    });
}
