/*
 * Plays the weekly task list inside a running game, with a small table of its own in place of the
 * shipped one. List puts that table into the configs, builds the manager and a row template from
 * plain nodes, and calls Init last, because Init works from all of these. Catch then sends fish
 * events through QuestManager, and the tests read the outcome from the row's userProgress, its
 * labels and the gem count. A relaunch calls for a fresh List, whose row can know earlier progress
 * only from the store. The last test leaves List out, so that it reads the shipped table.
 */
using System.Globalization;

namespace Tidewick.Tests;

/// <summary>The weekly task list: rows that count, pay and move on a level, kept in the treasure store and started again each Monday.</summary>
public sealed class ChallengeTaskTests
{
    /// <summary>
    /// One task with two levels, paired by position between the bars: 5 catches pay 10 gems, then
    /// 20 catches pay 30.
    /// </summary>
    const string Table = """{"config":[{"id":7,"name":"challenge_task_fish","mark":"catch","questType":"anyFish","rewardType":"Gems","questNum":"5|20","rewardNum":"10|30"}]}""";

    /// <summary>
    /// 1 January 2029 is a Monday. Monday to the Sunday after is 6 whole days, fewer than Sunday's
    /// 7, so Sunday has to count as 7 and not as 0. In the third case the start is the later time:
    /// a day and a half before a Wednesday (3) is still the same week. In the last, Sunday to
    /// Monday is 1 day, which is not fewer than Monday's 1.
    /// </summary>
    [Theory]
    [InlineData("2029-01-01T00:00", "2029-01-07T23:59", true)]
    [InlineData("2029-01-01T00:00", "2029-01-08T00:01", false)]
    [InlineData("2029-01-03T00:00", "2029-01-01T12:00", true)]
    [InlineData("2028-12-31T00:00", "2029-01-01T00:00", false)]
    public void Two_times_are_in_one_week_when_fewer_days_apart_than_the_later_ones_weekday(string start, string end, bool same) =>
        Assert.Equal(same, ChallengesQuestManager.IsInSameWeek(DateTime.Parse(start, CultureInfo.InvariantCulture), DateTime.Parse(end, CultureInfo.InvariantCulture)));

    [Fact]
    public void A_row_counts_past_its_target_pays_each_level_once_finishes_and_then_ignores_events()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, At(2029, 1, 3));
        var row = List(game).challengQuestItem[0];
        Catch(5);
        Assert.True(row.userProgress.canGet && row.getAwardBut.Interactable);
        Assert.True(ChallengesQuestManager._ins!.GetCompleteForRedPoint());
        // Two more catches after the target was met: the count goes on to 7 and is not held at 5
        // while the reward waits.
        Catch(2);
        Assert.Equal(7, row.userProgress.nowQuestProgress);

        var gems = game.Gems;
        row.getAwardBut.Click();
        // Claiming sets the count back to 0, so the 2 catches beyond the target are not carried
        // over. The level is stored from zero and shown from one: questLv 1 reads as "(2/2)".
        Assert.Equal((gems + 10, 1, 0, "(2/2)"), (game.Gems, row.userProgress.questLv, row.userProgress.nowQuestProgress, row.Quest_Lv.Text));
        row.getAwardBut.Click();
        Assert.Equal(gems + 10, game.Gems);

        // The second level pays 30 on top of the first 10, hence 40. After the last level the
        // count is not set back, and the 3 later catches leave it at 20.
        Catch(20);
        row.getAwardBut.Click();
        Catch(3);
        Assert.Equal((gems + 40, true, 20), (game.Gems, row.userProgress.isComplete, row.userProgress.nowQuestProgress));
        Assert.Equal(new TextKey("challenge_finishall").Text, row.progressText.Text);
    }

    [Fact]
    public void Progress_survives_a_relaunch_in_the_week_and_starts_again_on_monday()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, At(2029, 1, 3));
        List(game);
        Catch(3);
        // From Wednesday the 3rd at 10:00, 4 days and 13 hours lead to Sunday at 23:00, the last
        // hour of the week. The 12 hours added further down lead to Monday at 11:00, and lastWeek
        // is then that Monday's midnight.
        game.Relaunch(after: TimeSpan.FromDays(4) + TimeSpan.FromHours(13));
        Assert.Equal(DayOfWeek.Sunday, TimeHelpr.GetCurrentTime().DayOfWeek);
        var row = List(game).challengQuestItem[0];
        Assert.Equal(3, row.userProgress.nowQuestProgress);

        game.Relaunch(after: TimeSpan.FromHours(12));
        row = List(game).challengQuestItem[0];
        Assert.Equal((0, 0), (row.userProgress.nowQuestProgress, row.userProgress.questLv));
        Assert.Equal(new DateTime(2029, 1, 8), ChallengesQuestManager._ins!.lastWeek);
    }

    /// <summary>
    /// Keys and values are matched by position. The first three spoil the only entry, by an object
    /// for a list, a key that is no number and a count that is no number, so progress starts at 0.
    /// In the last, only the entry of task 3 is spoilt, and task 7 keeps its 2.
    /// </summary>
    [Theory]
    [InlineData("""{"userChallengeProgress":{"keys":{"7":1},"values":[]}}""", 0)]
    [InlineData("""{"userChallengeProgress":{"keys":["seven"],"values":[{"questId":7,"nowQuestProgress":2}]}}""", 0)]
    [InlineData("""{"userChallengeProgress":{"keys":[7],"values":[{"questId":7,"nowQuestProgress":"many"}]}}""", 0)]
    [InlineData("""{"userChallengeProgress":{"keys":[3,7],"values":[[],{"questId":7,"nowQuestProgress":2}]}}""", 2)]
    public void Progress_stored_in_a_shape_it_never_had_is_passed_over_and_the_rest_kept(string stored, int progress)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        // Has to be stored before List, whose Init reads it.
        PreciousManager._instance._datas[ChallengesQuestManager.StoreName] = stored;
        Assert.Equal(progress, List(game).challengQuestItem[0].userProgress.nowQuestProgress);
    }

    [Fact]
    public void The_shipped_table_has_unique_ids_levels_that_pair_up_targets_of_one_or_more_and_a_picture_for_each_reward()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var table = PreciousManager._instance._configs[ChallengesQuestManager.StoreName]._data;
        Assert.Equal(table["id"].Count, table["id"].Distinct().Count());
        Assert.Equal("", PreciousManager._instance._datas[ChallengesQuestManager.StoreName]);
        for (var row = 0; row < table["id"].Count; row++)
        {
            // int.Parse throws on a part that is not a number, so a malformed cell fails the test
            // as well as a level without its reward.
            var targets = table["questNum"][row].Split('|').Select(int.Parse).ToList();
            Assert.Equal(targets.Count, table["rewardNum"][row].Split('|').Select(int.Parse).Count());
            Assert.All(targets, target => Assert.True(target >= 1));
            Assert.True(Enum.TryParse<QuestType>(table["questType"][row], out _));
            var reward = Enum.Parse<RES_Type>(table["rewardType"][row]);
            // The picture of a reward goes by the reward's own name, except for Map.
            var sprite = reward == RES_Type.Map ? "treasureMap" : reward.ToString();
            Assert.Contains(ImageManager._Ins.allImageSprite, entry => entry.Key == sprite);
            Assert.NotEqual(table["name"][row], new TextKey(table["name"][row]).Text);
        }
    }

    static GameOptions At(int year, int month, int day) => new() { Date = new DateTimeOffset(year, month, day, 10, 0, 0, TimeSpan.Zero) };

    static void Catch(int count)
    {
        for (var i = 0; i < count; i++) QuestManager.Instance.ChallengesQuest(QuestType.anyFish);
    }

    /// <summary>
    /// Call it once after each launch. The config and the nodes have to be in place before Init.
    /// </summary>
    static ChallengesQuestManager List(GameDriver game)
    {
        var config = new CommonConfig();
        config.Load(Table);
        PreciousManager._instance._configs[ChallengesQuestManager.StoreName] = config;
        var rows = new Node("Rows");
        var list = new ChallengesQuestManager { questObj = Template.Of<ChallengesQuestItemBase>(Row), targetParent = rows };
        game.Find("Managers").With(rows, list.On("Tasks"));
        list.Init(ChallengesQuestManager.StoreName);
        return list;
    }

    static ChallengQuestItem Row()
    {
        var labels = Enumerable.Range(0, 4).Select(i => new Label().On($"Text{i}")).ToArray();
        var (background, icon) = (new Image().On("Bg"), new Image().On("Icon"));
        // The slider has to be among the node's children before the row is made, because the row's
        // parts look it up there.
        var node = new Node("Row").With([.. labels, background, icon, new Button().On("Claim"), new Slider().On("Progress")]);
        return node.Add(new ChallengQuestItem(new(
            Description: labels[1], Level: labels[0], Bar: node.GetInChildren<Slider>()!, Count: labels[2], Background: background, Icon: icon, Amount: labels[3])));
    }
}
