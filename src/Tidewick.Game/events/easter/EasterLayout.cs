using static Tidewick.Game.InnGameNotice;

namespace Tidewick.Game;

/// <summary>Places the Easter egg hunt: its eggs' spots over the sea, its manager, the egg-opening popup and the hunt's dialog.</summary>
public static class EasterLayout
{
    const float Width = 900, Height = 1180, Inner = Width - 2 * Kit.Margin, Box = 110, SpotSize = 150;

    public static void Place(Stage stage)
    {
        var data = EasterHuntData.Current;
        var spots = new Node("EasterEggs").Sized(1, 1).Docked(Anchor.Top, 0, 0);
        var places = data.Eggs.Select((egg, i) => spots.AddChild(new Node($"Spot{i}").Sized(SpotSize, SpotSize).At(egg.X, egg.Y))).ToList();
        stage.Hud.With(spots);
        var basket = data.BasketReward;
        var availability = stage.Manage(new MonthAvailability { monthOfYear = data.Month });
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

    public static EASTER_DayEggContent ContentOf(EasterHuntData.Egg egg) =>
        new() { GemAmount = egg.Gems, Items = [.. egg.Items.Select(ItemCatalogue.Get)] };

    /// <summary>An egg at its spot: the spot takes the taps that uncover it, and the egg the tap that collects it.</summary>
    static BasisGameEasterEgg Egg(EasterHuntData.Egg data)
    {
        var look = Kit.Icon(data.Art, SpotSize - 30);
        var visual = Kit.Group("Visual", look).Sized(SpotSize, SpotSize).Inactive();
        var hiding = Kit.Group("Hiding").Sized(SpotSize, SpotSize);
        var node = new Node("Egg").Sized(SpotSize, SpotSize).With(hiding, visual).Inactive();
        var egg = node.Add(new EASTER_DayEgg_TapToUnlock
        {
            content = ContentOf(data),
            visualHolder = visual,
            eggImage = look,
            bigEgg = () => Kit.Icon(data.Art, 420).Node,
            tapsToUnlock = data.Taps,
        });
        hiding.Clickable(egg.IncreaseTapCounter);
        visual.Clickable(egg.Collect);
        return egg;
    }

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
        foreach (var label in new[] { title, instructions, info }) label.Node.Add(new VertexPointAttributeModifier { Enabled = false });
        var boxes = Kit.Line("Boxes", spacing: Kit.Gap).Sized(Inner, Box).At(0, -420);
        var bigEgg = Kit.Group("BigEgg").Sized(420, 420).At(0, 60);
        var icon = Kit.Icon(picture: null, 110).At(0, 8);
        var amount = Kit.Label("Amount", TextStyle.Counter).Sized(140, 50).At(0, -70);
        var reward = Kit.Card("Reward", Tone.Plain, 170, 170, icon, amount).As(out var rewardBg).Node.At(0, 0);
        var hatch = new Image { Color = Color.White.WithAlpha(0), BlocksPointer = true }.On("Hatch").Stretched().Clickable();
        var root = new Node("EASTER_DayEggOpening").Stretched().With(new Canvas { OverrideSorting = true, SortingLayer = SortingLayers.Interface, SortingOrder = 60 }, shade, bigEgg, reward, boxes, title, instructions, info, tap, hatch.Node);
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
        });
        hatch.OnClick += opening.HatchEgg;
        return opening;
    }

    static UIInGameNotificationItem Notice()
    {
        var icon = NoticeIcon.Of("easter/basket", Tone.Alert, "easter_caption");
        var title = Kit.Text("Title", "easter_title", TextStyle.Title);
        var intro = Kit.Text("Intro", "easter_intro", TextStyle.Note).Sized(Inner, 120).Docked(Anchor.Top, 0, -10);
        var eggs = Kit.Line("Eggs", spacing: Kit.Gap).Sized(Inner, Box).Docked(Anchor.Top, 0, -150);
        var expires = Kit.Label("Expires", TextStyle.Caption).Sized(Inner, 60).Docked(Anchor.Top, 0, -290);
        var effects = Kit.Rays(560).At(0, -40).Named("Effects").Inactive();
        var gift = Kit.Group("Gift", Kit.Icon("easter/basket", 360)).Sized(360, 360).At(0, -40);
        var rewards = Kit.Line("Rewards", spacing: Kit.Gap).Sized(Inner, 160).At(0, -40).Inactive();
        var preview = RewardsLayout.PreviewBubble(560).At(0, 200);
        var infoButton = Kit.Button("Info", Tone.Plain, 90, 90).At(240, 100);
        infoButton.Content.With(Kit.Label("Mark", TextStyle.Title, "?").Stretched());
        var price = Kit.Label("Price", TextStyle.Title).Stretched(70, 0, 10, 0);
        var buy = Kit.Button("Buy", Tone.Confirm, 360, 120).Docked(Anchor.Bottom, 0, 40);
        buy.Content.With(Kit.Icon("icons/gem", 64).At(-120, 0), price);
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
        };
        infoButton.OnClick += () => dialog.ShowBasket();
        buy.OnClick += dialog.UnlockBigReward;
        return NoticesLayout.Item(icon, frame, dialog);
    }
}
