/*
 * Checks PreciousManager's tables, its stored counts and the parts that show them. A table is a
 * set of columns, each a list of strings, so one row number reads across all its columns, and a
 * cell may hold several values parted by a bar. The first test ties these tables to the skills,
 * texts, pictures and enums they name, so a faulty row fails here. The others follow a find from
 * its count to the skill's level, the saving and loading of values, the weighted draw, and the
 * list's button and card.
 */
namespace Tidewick.Tests;

/// <summary>The treasure store: its tables, its counts and the skills they raise, its draw and the list's two widgets.</summary>
public sealed class TreasureStoreTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(Saves.AfterTutorial);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up on each use, because the tests go on reading the store after a relaunch.
    /// </summary>
    static PreciousManager Store => PreciousManager._instance;
    static Dictionary<string, List<string>> Table(string name) => Store._configs[name]._data;
    Node Top => game.Find("Sheets");

    [Fact]
    public void Each_treasure_is_a_stored_count_a_free_kept_skill_a_picture_and_texts_and_each_expedition_can_be_drawn()
    {
        var info = Table("Info");
        Assert.True(info["name"].Count >= 12);
        Assert.Distinct(info["img"]);
        Assert.All(info["name"].Select((name, row) => (name, row)), entry =>
        {
            var (name, row) = entry;
            // A treasure's name is at once its key in the store, with a default of "0", the id of
            // its skill and the key of its title.
            Assert.Equal("0", Store._saveData[name]);
            var skill = Assert.IsType<Skill>(SkillManager.Instance.GetSkill(name));
            Assert.True(skill.GetExtraInfo().IgnoreReset, $"A prestige would take {name}");
            Assert.Equal(0, skill.CostForNextLevelUp);
            // skillType and skillBase are parallel lists: the effect at each position takes the
            // base at the same position, which must equal its value at level 1. A cell with two
            // types and one base would fail here.
            var lines = info["skillType"][row].Split('|');
            var bases = info["skillBase"][row].Split('|');
            Assert.Equal(lines.Length, skill.SkillBehaviours.Count);
            Assert.Equal(bases, skill.SkillBehaviours.Select(effect => $"{effect.GetValueAtLevel(1)}"));
            // The text in quotes marks a key that has no translation.
            Assert.All(lines.Append(name).Append(info["describe"][row]), key => Assert.DoesNotContain("未找到", CCharConverTool.ToTraditional(key)));
            Assert.Contains(ImageManager._Ins.allImageSprite, sprite => sprite.Key == info["img"][row]);
        });

        var hunt = Table("Hunt");
        Assert.InRange(hunt["name"].Count, 6, 6);
        // The ids must equal the row numbers, since an expedition's stored kind is used to index
        // the table's columns.
        Assert.Equal(Enumerable.Range(0, 6).Select(row => $"{row}"), hunt["id"]);
        Assert.All(hunt["weight"], weight => Assert.True(int.Parse(weight) > 0));
        // The upper bound keeps each expedition shorter than a day, which has 1440 minutes.
        Assert.All(hunt["costTime"], minutes => Assert.InRange(int.Parse(minutes), 1, 1439));
        // The drop cells hold row numbers of the Info table, so removing or reordering treasures
        // there changes what an expedition can bring.
        Assert.All(hunt["drop"].SelectMany(drop => drop.Split('|')), row => Assert.InRange(int.Parse(row), 0, info["name"].Count - 1));
        Assert.All(hunt["name"], key => Assert.DoesNotContain("未找到", CCharConverTool.ToTraditional(key)));

        foreach (var tasks in new[] { "ChallengeQuest", "OctopusChallenge" })
        {
            var table = Table(tasks);
            Assert.Equal("", Store._saveData[tasks]);
            Assert.Distinct(table["id"]);
            // The parse is the check: it throws on a name the enum doesn't have. The reward types
            // go through the same parse, and their enum names must also be the keys of pictures.
            Assert.All(table["questType"], type => Enum.Parse<QuestType>(type));
            Assert.All(table["rewardType"], type => Assert.Contains(ImageManager._Ins.allImageSprite, sprite => sprite.Key == $"{Enum.Parse<RES_Type>(type)}"));
            // A task needs as many rewards as it has levels, because the two lists are read side
            // by side.
            Assert.Equal(table["questNum"].Select(levels => levels.Split('|').Length), table["rewardNum"].Select(levels => levels.Split('|').Length));
            Assert.All(table["questNum"].SelectMany(levels => levels.Split('|')), target => Assert.True(int.Parse(target) >= 1));
            Assert.Contains("mark", table.Keys);
        }
        Assert.All(new[] { "BuyCount", "HuntStartTime", "HuntEndTime", "HuntType", "SliderValue", "CloseTime" }, key => Assert.Equal("0", Store._saveData[key]));
    }

    [Fact]
    public void A_find_counts_first_then_raises_its_skill_and_a_skill_at_its_top_keeps_counting()
    {
        const string Pearl = "TreasurePearlClam";
        var skill = SkillManager.Instance.GetSkill(Pearl)!;
        var seen = new List<(int Count, int Level)>();
        // Notes count and level at the moment of the event, which shows the order inside
        // AddPrecious: listeners see the new count of 3 while the level is still 0.
        Store.SkillChange += () => seen.Add((Store.GetBuffCount(Pearl), skill.CurrentLevel));

        // An empty value reads as 0, and the reading itself writes "0" back to the store.
        Store._datas[Pearl] = "";
        Assert.Equal(0, Store.GetNumber(Pearl));
        Assert.Equal("0", Store._datas[Pearl]);

        // Adding nothing still raises the event, hence the first pair of zeros in the list.
        Store.AddPrecious(Pearl, 0);
        Store.AddPrecious(Pearl, 3);
        Assert.Equal([(0, 0), (3, 0)], seen);
        Assert.Equal(3, skill.CurrentLevel);
        var value = SkillManager.Instance.GetCurrentTotalValueFor<Skills.FishValue>();

        skill.SetCurrentLevel(skill.MaxLevel, LLevelV2Change.LevelUpFree);
        // At the top level the count goes from 3 to 5 and the level stays where it is, so the two
        // may drift apart.
        Store.AddPrecious(Pearl, 2);
        Assert.Equal((5, skill.MaxLevel), (Store.GetNumber(Pearl), skill.CurrentLevel));
        // Back at level 3 with a count of 5, the total equals the one taken earlier: the effect
        // follows the level, not the count.
        skill.SetCurrentLevel(3, LLevelV2Change.LevelUpFree);
        SkillManager.Instance.RecomputeTotals();
        Assert.Equal(value, SkillManager.Instance.GetCurrentTotalValueFor<Skills.FishValue>());
    }

    [Fact]
    public void A_stored_value_even_empty_wins_over_the_default_and_an_unlisted_key_is_never_read_back()
    {
        Store._datas["TreasureCompass"] = "4";
        // An empty string counts as stored, so after the relaunch it must not turn into the
        // default "0".
        Store._datas["TreasureAmphora"] = "";
        Store._datas["NotAStoreKey"] = "7";
        game.Relaunch();

        Assert.Equal("4", Store._datas["TreasureCompass"]);
        Assert.Equal("", Store._datas["TreasureAmphora"]);
        // The unlisted key was written out with the others, but loading goes by the listed keys
        // only, so it doesn't return to _datas.
        Assert.Equal("7", Preferences.GetString("NotAStoreKey"));
        Assert.False(Store._datas.ContainsKey("NotAStoreKey"));
    }

    [Theory]
    [InlineData(0, new[] { 5, 5, 5 }, true, 0)]
    [InlineData(3, new[] { 0, 0, 0 }, false, 0)]
    [InlineData(3, new[] { 1, 9, 4 }, true, 3)]
    [InlineData(5, new[] { 1, 9, 4 }, true, 3)]
    [InlineData(8, new[] { 0, 9, 0 }, false, 8)]
    public void The_draw_takes_no_zero_weight_and_with_removal_no_id_twice(int num, int[] weights, bool needRemove, int expected)
    {
        int[] ids = [10, 20, 30];
        // The draw is random, so each case is repeated; seed only numbers the rounds and isn't
        // passed on. With removal a request for 5 of 3 ids stops at 3. Without it ids may repeat,
        // so 8 draws with one positive weight give the same id eight times. With no positive
        // weight the result is empty.
        for (var seed = 0; seed < 20; seed++)
        {
            var picked = PreciousTool.RandomToGet(ids, weights, num, needRemove);
            Assert.Equal(expected, picked.Length);
            Assert.All(picked, id => Assert.True(weights[Array.IndexOf(ids, id)] > 0));
            if (needRemove) Assert.Distinct(picked);
        }
        // Removal must work on a copy, leaving the caller's array as it was.
        Assert.Equal([10, 20, 30], ids);
    }

    [Fact]
    public void A_button_shows_the_level_once_found_and_without_a_placeholder_keeps_its_look_and_its_card_lists_each_effect()
    {
        var shown = new List<string>();
        PreciousItem Button(string name, bool withDoubt, float x)
        {
            var button = Kit.Button(name, Tone.Plain, 200, 200, () => { });
            button.Node.With(Kit.Label("Level", TextStyle.Number), Kit.Icon("treasures/coral_crown").As(out var picture));
            Node? doubt = withDoubt ? Kit.Icon("icons/question").Node : null;
            if (doubt is not null) button.Node.With(doubt);
            // ShowPanel notes the store's current treasure, so the test can see that the tap sets
            // _current before it opens the card.
            var item = new PreciousItem { _treasure = picture.Node, _doubt = doubt, _preciousName = name, ShowPanel = () => shown.Add(Store._current) };
            Top.With(button.Node.At(x, 0).With(item));
            return item;
        }

        var crown = Button("TreasureCoralCrown", withDoubt: true, -300);
        var bell = Button("TreasureShipBell", withDoubt: false, 300);
        game.Frame();
        // Neither treasure has been found yet. With a placeholder the button is dead and the
        // question mark covers for the picture; without one it can be tapped and shows its picture
        // from the start.
        Assert.False(crown.Node.Get<Button>()!.Interactable);
        Assert.True((crown._doubt!.ActiveSelf, crown._treasure.ActiveSelf) == (true, false));
        Assert.True(bell.Node.Get<Button>()!.Interactable && bell._treasure.ActiveSelf);

        // The level text and the swap from placeholder to picture follow the store's change at
        // once, as no frame is run here.
        Store.AddPrecious("TreasureCoralCrown", 2);
        Assert.Equal("LV.2", crown.Node.GetInChildren<Label>()!.Text);
        Assert.True((crown._doubt.ActiveSelf, crown._treasure.ActiveSelf) == (false, true));
        game.Tap("Sheets/TreasureCoralCrown");
        Assert.Equal(["TreasureCoralCrown"], shown);

        // Starts inactive so that the card is filled in only when it is switched on, after its
        // labels are attached and the tap above has chosen the treasure it describes.
        var overlay = Top.AddChild(Kit.Blocker("Card").Node).Inactive();
        var panel = new PreciousContentPanel
        {
            _title = Kit.Label("Title", TextStyle.Title),
            _content = Kit.Label("Content", TextStyle.Note),
            _buff = Kit.Label("Buff", TextStyle.Note),
        };
        overlay.With(new Node("Panel").With(panel, panel._title.Node, panel._content.Node, panel._buff.Node));
        overlay.SetActive(true);
        game.Frame();
        Assert.Equal(CCharConverTool.ToTraditional("TreasureCoralCrown"), panel._title.Text);
        Assert.Equal(
            [string.Format(CCharConverTool.ToTraditional("treasure_effect_AllIncome"), "100", " + 2"),
             string.Format(CCharConverTool.ToTraditional("treasure_effect_FishValue"), "100", " + 2")],
            panel._buff.Text.Split('\n'));

        // Tapped by position, because it is the blocker behind the card that has to take the tap
        // and close it.
        game.Tap(new Vector2(100, 100));
        game.Frame();
        Assert.False(overlay.ActiveSelf);
    }
}
