/*
 * Builds the fireworks' node trees in code and wires their components to each other. Place reads
 * the tuning and makes one BombConsumable for the manager, the button and the shop's pack, so that
 * they deal with the same stock. Parts are built before whatever takes them: the card before the
 * button, the button and the hint before the manager, the bought overlay before the shop's pack.
 * The other methods build and return a part, and Place hangs the finished ones on the stage.
 * Rockets differ: the manager gets a template that builds them through Rocket.
 */
namespace Tidewick.Game;

/// <summary>
/// Places the fireworks: their manager, the rocket and its burst, the button with its little rockets, the get-more card, the
/// shop's pack and the rockets-bought overlay. Sizes at sea are world units, on the interface view units.
/// </summary>
public static class FireworksLayout
{
    /// <summary>
    /// Shared by the dialog frame and the card's own node, which must stay the same size. The
    /// contents are CardWidth less a margin on both sides.
    /// </summary>
    const float CardWidth = 760, CardHeight = 840;

    public static void Place(Stage stage)
    {
        var data = FireworksData.Current;
        var firework = new BombConsumable { id = "firework", maxAmount = data.MaxAmount, icon = Art.Get("icons/firework"), title = "good_firework" };
        var season = new FireworkSeason { opens = data.SeasonOpens, closes = data.SeasonCloses }.On("FireworkSeason");
        var content = new EVENTV2Content
        {
            // Only a window of dates: the fireworks are never listed as an event.
            IGNEventChallengesDialogPrefab = new(InnGameNotice.IN_GAME_NOTIFY.ChallengeEvent,
                () => throw new InvalidOperationException("The fireworks' season has no challenges")),
            Availability = season,
        };
        // The season is a component on a node of its own, so it needs a place in the tree besides
        // being the content's Availability.
        stage.Managers.AddChild(season.Node);

        var card = MoreFireworksCard();
        // With the rest of the sea's interface, so that it goes when the player leaves for the map or the shop.
        stage.Hud.With(card.Node.Inactive());
        // The button keeps the card as its moreFireworkDialog, so the card has to exist first.
        var button = Button(data.Button, card, firework);
        stage.FireworkSlot.With(button);
        var hint = Kit.Sticker(Kit.Text("Caption", "firework_tap_to_shoot", TextStyle.Tag), Tone.Reward, 300)
            .Pinned(Anchor.Top, 0, 60).Inactive();
        stage.FireworkSlot.With(hint);

        // An empty node in the world, not in the interface: the manager gets it as the parent for
        // launched rockets.
        var rockets = new Node("Fireworks");
        stage.World.AddChild(rockets);
        stage.Manage(new BombFishingManager
        {
            firework = firework,
            eventContent = content,
            newFireworkPrefab = Template.Of(() => Rocket(data.BurstDelayFrames)),
            parentTrs = rockets,
            fireworkTapToShoot = hint.Node,
            NewfireworkTriggerButton = button,
            crowdAwe = [Sounds.Get("fireworks/awe0"), Sounds.Get("fireworks/awe1")],
            ADExp = data.AdExp,
        });

        var bought = RocketsBought();
        stage.Overlay.With(bought.Node.Inactive());
        // Arguments are evaluated from left to right, so ShopPack has set finger by the time it is
        // passed on as the second one. The shop screen must already be on the stage for Find to
        // reach it.
        stage.Find<GameShop_Screen>().HostFireworks(ShopPack(firework, data.ShopPack, bought, out var finger), finger);
    }

    /// <summary>The rocket: a body with a fizzing tail that flies for half a second, then a flash and a ring of sparks.</summary>
    public static NewBombsBehaviour Rocket(int delayFrames)
    {
        var body = Sprite.Of("fireworks/rocket", SortingLayers.Air, 2).Named("Body").Scaled(0.8f);
        var tail = new Trail { Seconds = 0.35f, Width = 0.22f, Color = Palette.Gold, EndAlpha = 0, SortingLayer = SortingLayers.Air }.On("Tail").At(0, -0.55f);
        // In world space the sparks stay where they were emitted, so the moving rocket leaves them
        // behind as a trail. They point down (-90), away from the nose.
        var fizz = new Particles
        {
            Picture = Art.Get("fireworks/spark"),
            Rate = 70,
            Loops = true,
            PlayOnActivation = true,
            WorldSpace = true,
            Color = Palette.Gold,
            OtherColor = Color.White,
            Life = (0.2f, 0.45f),
            Speed = (0.4f, 1.4f),
            Direction = -90,
            Spread = 50,
            Size = (0.08f, 0.2f),
            SortingLayer = SortingLayers.Air,
        }.On("Fizz").At(0, -0.6f);
        var flight = Kit.Group("Flight", body, tail, fizz);

        var flash = Sprite.Of("fireworks/flash", SortingLayers.Air, 3).Named("Flash").Scaled(0);
        // Three shells by speed: the ring is the fastest and ends up outermost, the inner one
        // follows, and the glitter fills the middle. The group starts inactive because its
        // particles play on activation, which the clip brings about at 0.5 seconds.
        var burst = Kit.Group("Burst", flash,
            Sparks("Ring", Palette.Coral, Palette.Gold, 56, (4.2f, 5.4f), (0.14f, 0.26f)),
            Sparks("Inner", Palette.Sky, Palette.Plum, 36, (2.2f, 3.4f), (0.12f, 0.22f)),
            Sparks("Glitter", Color.White, Palette.Gold, 24, (0.5f, 2.5f), (0.06f, 0.14f))).Inactive();

        // The art runs itself: half a second of flight, then the burst.
        var clip = new Clip("Launch", 1.4f)
            .Switch(on => flight.SetActive(on), (0, true), (0.5f, false))
            .Switch(on => burst.SetActive(on), (0, false), (0.5f, true))
            .Scale(flash, (0.5f, 0), (0.58f, 1.7f), (0.9f, 1.3f), (1.4f, 0))
            .Fade(flash, (0.5f, 0.9f), (0.9f, 0.6f), (1.4f, 0f));

        // The spawner is both a child of the rocket and a field of its behaviour: the first puts
        // it in the tree, the second lets the behaviour call it.
        var spawner = new NewBombsSpawner().On("NewBombsSpawner");
        return new NewBombsBehaviour
        {
            spawner = spawner,
            launchSound = [Sounds.Get("fireworks/launch0"), Sounds.Get("fireworks/launch1")],
            bangSound = [Sounds.Get("fireworks/bang0"), Sounds.Get("fireworks/bang1")],
            delay = delayFrames,
        }.On("Rocket").With(flight, burst, spawner, new Animator().State(clip));
    }

    /// <summary>
    /// One shell of the burst: all of count is emitted at time 0, then drag slows the sparks and
    /// gravity pulls them down. With a life of up to 1.3 seconds from the switch at 0.5, the last
    /// sparks fade about 1.8 seconds after launch, later than the clip's 1.4. Order 4 puts them
    /// over the flash (3) and the body (2).
    /// </summary>
    static Particles Sparks(string name, Color color, Color other, int count, (float, float) speed, (float, float) size) => new Particles
    {
        Picture = Art.Get("fireworks/spark"),
        Bursts = [(0, count)],
        Seconds = 0.1f,
        Color = color,
        OtherColor = other,
        Life = (0.8f, 1.3f),
        Speed = speed,
        Drag = 2.4f,
        Gravity = 0.8f,
        Size = size,
        Spin = (-180, 180),
        PlayOnActivation = true,
        WorldSpace = true,
        SortingLayer = SortingLayers.Air,
        SortingOrder = 4,
    }.On(name);

    /// <summary>The firework button, 150 x 112 when ready, on a slot of 190 x 140.</summary>
    public static NewBombsTriggerButton Button(FireworksData.Colours colours, MoreBombDialogTween card, BombConsumable firework)
    {
        // Three nested plates make the face. On 150 x 112 the edge fills everything, the drop is
        // inset by 9 to 132 x 94, and the main plate by 20 at the bottom to 132 x 83, which leaves
        // 11 units of the drop visible as the lip. The radii shrink with the insets, so the rims
        // look even.
        var edge = new Plate { Radius = 44, Color = colours.FireEdge }.On("Edge").Stretched();
        var drop = new Plate { Radius = 38, Outline = 0, Color = colours.FireDrop }.On("Drop").Stretched(9);
        var main = new Plate { Radius = 34, Outline = 0, Gloss = true, Color = colours.FireMain }.On("Main").Stretched(9, 9, 9, 20);
        var dim = new Plate { Radius = 44, Outline = 0, Color = Palette.Ink }.On("Dim").Stretched();
        // Invisible until the sleep clip fades it in; the clip's first key is 0 as well, so
        // nothing jumps when it starts.
        dim.Alpha = 0;

        var big = Kit.Icon("icons/firework", 104).Named("ButtonRocket").At(0, 4);
        var left = Kit.Group("LeftRockets", MiniRocket("Rocket0", -30, 20, -35), MiniRocket("Rocket1", -6, -14, -20)).Pinned(Anchor.Left, 22, 0);
        var right = Kit.Group("RightRockets", MiniRocket("Rocket2", 30, 20, 35), MiniRocket("Rocket3", 6, -14, 20)).Pinned(Anchor.Right, -22, 0);
        var shine = Kit.Icon("icons/sparkle", 44).Named("Shine").Pinned(Anchor.TopLeft, 30, -26);
        var label = Kit.Label("Countdown", TextStyle.Button).Stretched(10);
        // The little rocket with a plus starts at scale 0 and is grown by the sleep clip.
        var more = Kit.Group("More", Kit.Icon("fireworks/mini_rocket", 64).Turned(-18).At(-22, 0), Kit.Icon("icons/plus", 52).At(26, -8)).Scaled(0);

        // Listed from back to front. The dim plate comes after the art and before the plus and the
        // countdown, so it darkens the rockets but leaves those two bright.
        var bg = Kit.Group("Bg", edge, drop, main, shine, left, right, big, dim, more, label).Sized(150, 112);
        // The last key equals the first, so the loop has no jump. Only bg is moved, by up to 6
        // units.
        var hover = new Animator().State(new Clip("Hover", 1.6f, loops: true).Move(bg, (0, new(0, 0)), (0.8f, new(0, 6)), (1.6f, new(0, 0))));
        // The sparkle swells and turns in the first half second, then stays at scale 0 for the
        // other 1.9 seconds of the loop.
        var twinkle = new Animator().State(new Clip("Twinkle", 2.4f, loops: true)
            .Scale(shine, (0, 0), (0.2f, 1.2f), (0.5f, 0), (2.4f, 0)).Turn(shine, (0, 0), (0.5f, 90)));
        shine.Node.Add(twinkle);
        // Disabled at first, so that the button does not go to sleep as soon as it is built. The
        // clip takes its name from NewBombsTriggerButton.ButtonClip, and both sides must keep
        // using that constant. In 0.4 seconds it dims the face and tips the big rocket by 28
        // degrees; the plus appears only from 0.25 on.
        var sleep = new Animator { Enabled = false }.State(new Clip(NewBombsTriggerButton.ButtonClip, 0.4f)
            .Fade(dim, (0, 0), (0.4f, 0.2f)).Turn(big, (0, 0), (0.4f, -28)).Scale(more, (0, 0), (0.25f, 0), (0.4f, 1)));
        var shadow = Kit.Pill("Shadow", 150, 26).At(0, -20);
        shadow.Alpha = 0.25f;

        var stars = new Particles
        {
            Picture = Art.Get("icons/sparkle"),
            Rate = 3,
            Loops = true,
            Shape = EmitShape.Box,
            Area = new(170, 120),
            Life = (0.6f, 1.1f),
            Size = (22, 40),
            Speed = (0, 20),
            Spin = (-90, 90),
        }.On("IdleStars");
        var finger = Kit.Finger(180).Pinned(Anchor.Top, 0, 120).Inactive();
        var badge = Kit.Badge(out var count, "0").Pinned(Anchor.TopRight, -6, -2);

        // Gives Rocket0 to Rocket3, the left group first. Each child of the two groups must carry
        // a UIButtonRocketBehaviour, so put no other decoration straight into them.
        var rockets = new[] { left, right }.SelectMany(group => group.Children).Select(node => node.Require<UIButtonRocketBehaviour>()).ToList();
        var button = new NewBombsTriggerButton
        {
            buttonBg = bg,
            badgeAmountLbl = count,
            mainLabel = label,
            leftRockets = left,
            rightRockets = right,
            buttonRocket = big.Node,
            shadow = shadow.Node,
            rockets = rockets,
            idleStarParticles = stars,
            shine = shine.Node,
            hoverTween = hover,
            imageMain = main,
            imageDrop = drop,
            imageEdge = edge,
            notFireWorkAni = sleep,
            moreFireworkDialog = card,
            fingAni = finger,
            colours = colours,
            consumable = firework,
            bonusFishingExperience = SkillCatalogue.Get("BonusFishingExperience"),
        };
        // The shadow is a sibling of bg, not a child, so it stays on the ground while bg hovers.
        var face = Kit.Group("Face", shadow, bg).Stretched().With(hover, sleep);
        face.Clickable(button.ButtonPressed);
        // The badge and the finger are outside the face, so they neither hover nor take part in
        // its click. The stars come first, behind the face.
        return button.On("FireworkButton").Stretched().With(new CanvasGroup(), stars, face, badge, finger);
    }

    // Each little rocket leans the way it will fly, and its first child marks that way.
    static UIButtonRocketBehaviour MiniRocket(string name, float x, float y, float lean)
    {
        // A turn by lean carries the up direction to (-sin, cos). For a lean of -35 the marker
        // lies at about (34.4, 49.1), which is 60 units from the node's centre, up and to the
        // right.
        var way = float.DegreesToRadians(lean);
        var ahead = new Node("Ahead").At(-MathF.Sin(way) * 60, MathF.Cos(way) * 60);
        var sparks = new Particles
        {
            Picture = Art.Get("fireworks/spark"),
            Rate = 40,
            Loops = true,
            WorldSpace = true,
            Color = Palette.Gold,
            OtherColor = Color.White,
            Life = (0.2f, 0.4f),
            Size = (10, 22),
            Speed = (30, 90),
            Direction = -90,
            Spread = 40,
        }.On("Sparks").At(0, -24);
        var node = new Node(name).Sized(40, 60).At(x, y).Turned(lean);
        var rocket = new UIButtonRocketBehaviour { rectTransform = node, particleSystem = sparks, canvasGroup = node.Add(new CanvasGroup()) };
        // The marker goes in first to keep its place as the first child; the picture and the
        // sparks may follow in their drawing order.
        node.With(ahead, Kit.Icon("fireworks/mini_rocket", 56), sparks).Add(rocket);
        return rocket;
    }

    /// <summary>The card that offers more: one firework for a video, or the shop's.</summary>
    public static MoreBombDialogTween MoreFireworksCard()
    {
        // The rows are placed by hand from the top: the showcase is 230 high, the offer starts at
        // 244 and is 70 high, so it ends at 314, and the allowance starts at 324. Changing one
        // height means moving the rows below it.
        var frame = Kit.Dialog("Frame", "firework_more_title", Tone.Alert, CardWidth, CardHeight,
            Kit.Showcase(Tone.Sea, CardWidth - 2 * Kit.Margin, 230,
                Kit.Icon("fireworks/pack", 190),
                Kit.Group("Left", Kit.Icon("fireworks/mini_rocket", 70).Turned(24).At(-190, -20).As(out var l0),
                    Kit.Icon("fireworks/mini_rocket", 56).Turned(34).At(-250, 40).As(out var l1)),
                Kit.Group("Right", Kit.Icon("fireworks/mini_rocket", 70).Turned(-24).At(190, -20).As(out var r0),
                    Kit.Icon("fireworks/mini_rocket", 56).Turned(-34).At(250, 40).As(out var r1))).Docked(Anchor.Top),
            Kit.Label("Offer", TextStyle.Body).Aligned(Anchor.Centre).Sized(CardWidth - 2 * Kit.Margin, 70).Docked(Anchor.Top, 0, -244).As(out var offer),
            Kit.Row("Allowance", 420, 76,
                Kit.Text("Caption", "firework_more_today", TextStyle.Value).Aligned(Anchor.Right).Sized(290, 60).At(-50, 0),
                Kit.Label("Left", TextStyle.Heading).Aligned(Anchor.Left).Sized(110, 60).At(160, 0).As(out var allowance)).Docked(Anchor.Top, 0, -324),
            Kit.Line("Buttons").Sized(CardWidth - 2 * Kit.Margin, 140).Docked(Anchor.Bottom).With(
                Kit.Button("Watch", "icons/video", "firework_more_watch", Tone.Confirm).Sized(320, 140).As(out var watch),
                Kit.Button("Shop", "icons/shop", "firework_more_shop", Tone.Navigate).Sized(320, 140).As(out var shop)));
        // The lists must match the sides, because the card moves leftRockets up and to the left,
        // and rightRockets up and to the right.
        var card = new MoreBombDialogTween
        {
            leftRockets = [l0.Node, l1.Node],
            rightRockets = [r0.Node, r1.Node],
            adButton = AdvertButtonLayout.Dress(watch),
            receiveAmountFromAdLbl = offer,
            rocketsFromAdsLbl = allowance,
        };
        frame.ClosedBy(card.Close);
        watch.OnClick += card.WatchAd;
        shop.OnClick += card.GoToShop;
        // The component sits on the outermost node, so scaling or switching off the card takes the
        // whole frame with it.
        return card.On("MoreFireworks").Sized(CardWidth, CardHeight).At(0, 80).With(frame);
    }

    /// <summary>The shop's row: so many fireworks for so many gems, with a finger for when the get-more card sends a player here.</summary>
    static Plate ShopPack(BombConsumable firework, FireworksData.Pack pack, RocketItemPurchaseConfirmTween bought, out Node finger)
    {
        var row = Kit.Row("FireworkPack", 900, 200,
            Kit.Tile(Kit.Icon("fireworks/pack"), Tone.Alert, 160).Pinned(Anchor.Left, 100, 0),
            Kit.Text("Name", "firework_pack_name", TextStyle.Name).Aligned(Anchor.Left).Sized(330, 60).Pinned(Anchor.Left, 355, 30),
            Kit.Group("Amount", Kit.Icon("icons/firework", 56).At(-130, 0),
                Kit.Label("Count", TextStyle.Heading).Aligned(Anchor.Left).Sized(220, 60).At(20, 0).As(out var amount)).Sized(330, 60).Pinned(Anchor.Left, 355, -34),
            Kit.PriceButton("Buy", "icons/gem", out var price, Tone.Gem).Pinned(Anchor.Right, -160, 0).As(out var buy),
            Kit.Finger().Pinned(Anchor.Right, -110, -100).Inactive().As(out finger));
        // The label's costAmount and the charged GemCost are both fed from pack.GemCost. Setting
        // one of them apart would show a price that is not the one taken.
        var offer = new BombForGemsOffer_Usually
        {
            fireworkConsumableToGrant = firework,
            fireworkAmountLbl = amount,
            gemCostAmountLbl = price.Amount,
            rocketItemPurchaseTween = bought,
            costAmount = pack.GemCost,
            fireworkAmount = pack.FireworkAmount,
            offer = new HolidayAAAOfferV2 { GemCost = pack.GemCost, ItemId = VuzuvudStoreAssets.FIREWORK_PACK_GEMS_ITEM_ID },
        };
        buy.OnClick += offer.buy;
        // The offer has to be on a node of the tree, since it fills its labels in OnFirstFrame.
        return row.With(offer);
    }

    /// <summary>Over everything: the rockets just bought, until a click.</summary>
    public static RocketItemPurchaseConfirmTween RocketsBought()
    {
        var shade = Kit.Shade("Backdrop");
        var reward = Kit.Group("Reward", Kit.Rays(700), Kit.Icon("fireworks/pack", 320));
        var amount = Kit.Label("Amount", TextStyle.Hero).Sized(500, 130).At(0, -230);
        var hint = Kit.Text("Continue", "firework_bought_continue", TextStyle.Caption).Aligned(Anchor.Centre).Sized(800, 80).At(0, -420);
        var overlay = new RocketItemPurchaseConfirmTween { backdrop = shade, reward = reward, amountLabel = amount, tapToContinue = hint.Node };
        // The backdrop itself is the close button. It is also added first below, so that the
        // reward, the amount and the hint are drawn over it.
        shade.Clickable(overlay.Close);
        return overlay.On("RocketsBought").Stretched().With(shade, reward, amount, hint);
    }
}
