/*
 * Builds the shop's rows for boosts and power-ups, and creates the handlers that run the boosts.
 * BoostRow returns the parts of a row that change through its out parameters, and Place hands them
 * to the matching handler. A click on a boost only buys a store good; the rush and gold handlers
 * start their skill when they hear of the new balance, so row and handler must name the same good.
 * Power-up rows carry a PowerUpOffer instead, which levels the skill itself. The shop screen and
 * the boss spawner are looked up on the stage, so they must be there before Place runs.
 */
namespace Tidewick.Game;

/// <summary>
/// Places the boosts: rush time, gold and heart fishing, the boss and the two item boosts, with the shop's rows that sell
/// rush time, gold fishing, the boss and the power-ups.
/// </summary>
public static class BoostsLayout
{
    /// <summary>
    /// Both kinds of row pin the picture and texts from the left edge and the button from the
    /// right, at fixed offsets. A narrower row therefore pushes the button towards the texts.
    /// </summary>
    const float RowWidth = 900, RowHeight = 200;

    public static void Place(Stage stage)
    {
        var shop = stage.Find<GameShop_Screen>();
        shop.Host(Kit.Text("BoostsHeading", "shop_boosts_heading", TextStyle.Heading).Aligned(Anchor.Left).Sized(RowWidth, 80));

        var rushRow = BoostRow(shop, "RushTime", "boosts/rush", "boost_rush_title", VuzuvudStoreAssets.BOOST_TIME_1_ITEM_ID, out var rushBlocker, out var rushLeft, out var rushCost, out var rushText);
        rushText.Showing("boost_rush_text");
        shop.Host(rushRow);
        var rushAudio = new AudioSource { Clip = Sounds.Get("boosts/rush") };
        // The cash label is a template because each payout makes its own copy under the cash slot
        // and destroys it after the fade. The handler starts it 700 below its place here, so from
        // y -40 it begins at -740, rises to -540 and fades while sinking to -640.
        stage.Manage(new RushTimeHandler
        {
            rushTimeSkill = SkillCatalogue.Get("BoostRushTime"),
            buyBlocker = rushBlocker,
            timeLeft = rushLeft,
            gemCost = rushCost,
            customImageEffect = stage.Camera.Node.Require<CustomImageEffect>(),
            cashGainedLabel = Template.Of(() => Kit.Label("CashGained", TextStyle.Hero with { Color = Palette.Gold }).Sized(700, 120).At(0, -40)),
            mainHeader = stage.CashSlot,
            rushtimeAudio = rushAudio,
        }).With(rushAudio);

        // Unlike the rush and boss rows, this one gets no fixed text here: the handler writes it,
        // since the multiplier in it grows with a skill bonus.
        var goldRow = BoostRow(shop, "GoldFishing", "boosts/gold", "boost_gold_title", VuzuvudStoreAssets.BOOST_GOLDFISH_ITEM_ID, out var goldBlocker, out var goldLeft, out var goldCost, out var goldText);
        shop.Host(goldRow);
        var goldAudio = new AudioSource { Clip = Sounds.Get("boosts/gold") };
        stage.Manage(new GoldFishingHandler
        {
            goldFishingSkill = SkillCatalogue.Get("BoostGoldFishing"),
            buyBlocker = goldBlocker,
            timeLeft = goldLeft,
            gemCost = goldCost,
            audioSource = goldAudio,
            amountAndDurationLabel = goldText,
        }).With(goldAudio);

        var bossRow = BoostRow(shop, "BossBoost", "boosts/boss", "boss_boost_title", VuzuvudStoreAssets.BOOST_SPAWNEPIC_ITEMID, out var bossBlocker, out var bossLeft, out var bossCost, out var bossText);
        bossText.Showing("boss_boost_text");
        shop.Host(bossRow);
        stage.Manage(new BoostSpawnBossHandler
        {
            spawnBossSkill = SkillCatalogue.Get("BoostSpawnBoss"),
            buyBlocker = bossBlocker,
            timeLeft = bossLeft,
            bossFishSpawner = stage.Find<BigBossSpawner>(),
            gemCost = bossCost,
        });

        var heartAudio = new AudioSource { Clip = Sounds.Get("boosts/heart") };
        // Heart fishing has no blocker or clock to pass on; it is sold as a power-up in the loop
        // below, under the same catalogue name.
        stage.Manage(new HeartFishingHandler { heartFishingSkill = SkillCatalogue.Get("HeartFishing"), audioSource = heartAudio }).With(heartAudio);
        stage.Manage(new VuzuvudValueFishHandler { bigFishHookItem = ItemCatalogue.Get("GoldenHook") });
        stage.Manage(new SurfaceBoostHandler { magicWormsItem = ItemCatalogue.Get("TinOfWorms") });

        shop.Host(Kit.Text("PowerUpsHeading", "shop_powerups_heading", TextStyle.Heading).Aligned(Anchor.Left).Sized(RowWidth, 80));
        foreach (var (name, art) in (ReadOnlySpan<(string, string)>)[("ShoalCall", "icons/shoal"), ("AutoCatch", "powerups/hoop"), ("HeartFishing", "boosts/heart_fish")])
            shop.Host(PowerUpRow(SkillCatalogue.Get(name), art));
    }

    // The blocker lies over the buy button while the boost cools down, and shows how long that is. A player short of gems is
    // shown where they come from.
    static Plate BoostRow(GameShop_Screen shop, string name, string art, TextKey title, string good, out Node blocker, out Label timeLeft, out Label cost, out Label text)
    {
        // The cover shares the buy button's pin, so the two must be moved together. It starts
        // inactive, and the handler decides on its first frame whether a cooldown still runs.
        var row = Kit.Row(name, RowWidth, RowHeight,
            Kit.Tile(Kit.Icon(art), Tone.Reward, 160).Pinned(Anchor.Left, 100, 0).As(out var tile),
            Kit.Text("Name", title, TextStyle.Name).Aligned(Anchor.Left).Sized(400, 60).Pinned(Anchor.Left, 390, 44),
            Kit.Label("Text", TextStyle.Note).Aligned(Anchor.Left).Sized(400, 110).Pinned(Anchor.Left, 390, -30).As(out text),
            Kit.PriceButton("Buy", "icons/gem", out var price, Tone.Gem).Pinned(Anchor.Right, -160, 0).As(out var buy),
            Kit.Pill("Blocker", 280, 130,
                Kit.Icon("icons/clock", 64).At(-86, 0),
                Kit.Label("TimeLeft", TextStyle.Number).Sized(170, 70).At(34, 0).As(out timeLeft)).Pinned(Anchor.Right, -160, 0).Inactive().As(out var cover));
        var purchase = buy.Node.Add(new PurchaseItemButton { id = good, transformToTween = [tile.Node] });
        buy.OnClick += () =>
        {
            // The affordability check comes first, so that it judges the gems held before this
            // purchase spends any. The purchase is attempted whatever the check finds.
            shop.AnimateGemPacksIfPressedBoostIsNotAffordable(purchase);
            purchase.OnClicked();
        };
        (cover.BlocksPointer, cover.Color) = (true, Palette.Ink);
        (blocker, cost) = (cover.Node, price.Amount);
        return row;
    }

    static Plate PowerUpRow(Skill skill, string art)
    {
        // The price button and the owned text share one place, and PowerUpOffer shows one or the
        // other by whether the skill is at its highest level. It also fills in the price whenever
        // the row is enabled or the skill's level changes.
        var row = Kit.Row(skill.Name, RowWidth, RowHeight,
            Kit.Tile(Kit.Icon(art), Tone.Navigate, 160).Pinned(Anchor.Left, 100, 0),
            Kit.Text("Name", skill.GetExtraInfo().TitleText, TextStyle.Name).Aligned(Anchor.Left).Sized(400, 60).Pinned(Anchor.Left, 390, 44),
            Kit.Text("Text", skill.GetExtraInfo().DescriptionText, TextStyle.Note).Aligned(Anchor.Left).Sized(400, 110).Pinned(Anchor.Left, 390, -30),
            Kit.PriceButton("Buy", "icons/gem", out var price, Tone.Gem).Pinned(Anchor.Right, -160, 0).As(out var buy),
            Kit.Text("Owned", "shop_powerup_owned", TextStyle.Heading with { Color = Palette.Leaf }).Sized(280, 80).Pinned(Anchor.Right, -160, 0).Inactive().As(out var owned));
        return row.With(new PowerUpOffer { powerUp = skill, buyButton = buy, price = price, owned = owned.Node });
    }
}
