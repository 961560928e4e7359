/*
 * Checks small helpers one by one, from countdown texts and object pools to saved containers, log
 * tags and a path follower. Tests that need a live scene place nodes in it and then move time on
 * with Frame or Play; those that need other content or a log of their own call Begin before
 * anything else. Row notes each pool callback in Told, so that a pool test can compare the whole
 * order of calls as one text.
 */
namespace Tidewick.Tests;

public class SmallToolTests : EngineTest
{
    /// <summary>
    /// The padded form leaves out whole days: 183600 seconds are 2 days and 3 hours but read 03h
    /// 00m 00s, and exactly one day gives empty text. The brief form keeps the two largest units,
    /// so 3725 loses its 5 seconds. A value a hair below a whole second counts as that second:
    /// 59.9996 becomes a minute, while 59.9 stays at 59s.
    /// </summary>
    [Theory]
    [InlineData(-3, "", "")]
    [InlineData(59.9, "59s", "59s")]
    [InlineData(59.9996, "01m 00s", "1m 0s")]
    [InlineData(3725, "01h 02m 05s", "1h 2m")]
    [InlineData(86400, "", "1d 0h")]
    [InlineData(183600, "03h 00m 00s", "2d 3h")]
    public void Countdowns(double seconds, string padded, string brief)
    {
        Assert.Equal(padded, QMWHelper.FromSecondsToHoursMinutesSecondsFormat(seconds));
        // Floats near 60 lie about 0.000004 apart, so 59.9996 is still below 60 after the cast and
        // the case keeps its point.
        Assert.Equal(brief, QMWHelper.FromSecondsToDaysHoursMinutesSecondsFormatMaxTwo((float)seconds));
    }

    [Fact]
    public void A_weighted_choice_follows_its_weights()
    {
        var drawn = Enumerable.Range(0, 4000).Select(_ => QMWHelper.GetValueWithChance([5, 6, 7, 8], [0, 1, 0, 3])).DistinctAndCount();
        // The choices with weight 0, which are 5 and 7, must not turn up at all.
        Assert.Equal([6, 8], drawn.Keys.Order());
        // A weight of 1 out of 4 makes about 1000 of 4000 draws. The standard deviation is about
        // 27, so the margin of 100 leaves room for chance but not for wrong weights.
        Assert.InRange(drawn[6], 900, 1100);
    }

    [Fact]
    public void A_period_drops_the_time_beyond_it()
    {
        var (timer, beats) = (0f, new List<int>());
        for (var frame = 1; frame <= 12; frame++)
        {
            Frame(0.25f);
            if (QMWHelper.HasSecondsPassed(1, ref timer, resetValue: true)) beats.Add(frame);
        }
        // Twelve frames of 0.25 make 3 seconds but give only two beats, 6 frames or 1.5 seconds
        // apart: the reset starts the timer afresh, and what ran beyond the period does not bring
        // the next beat forward.
        Assert.Equal([6, 12], beats);
    }

    [Fact]
    public void A_delayed_call_outlives_disabling_but_not_deactivation()
    {
        var calls = "";
        var (kept, hidden) = (Place(new Row().On("Kept")), Place(new Row().On("Hidden")));
        kept.RunAfterDelay(0, () => calls += "kept");
        hidden.RunAfterDelay(0, () => calls += "hidden");
        // Disabling comes after the first request and before the "late" one: the call already
        // waiting is still made, but one asked for while disabled is not.
        kept.Enabled = false;
        kept.RunAfterDelay(0, () => calls += "late");
        // Switching the node off drops its waiting call, and switching it on again does not bring
        // the call back.
        hidden.Node.SetActive(false);
        hidden.Node.SetActive(true);
        // Even a delay of 0 waits for the next frame.
        Assert.Equal("", calls);

        Frame();
        Assert.Equal("kept", calls);
    }

    [Fact]
    public void A_pool_hands_an_object_out_once_however_often_it_was_returned()
    {
        // The one object is made along with the pool, which is why the first GetObject reports
        // that it made nothing.
        var pool = new ObjectPool<Row>(_ => new Row(), initialSize: 1);
        var row = pool.GetObject(out var madeFirst);
        pool.ReturnObject(row);
        pool.ReturnObject(row);

        // The second return must not store the row twice, or the next two calls would both hand it
        // out and two users would share it.
        Assert.Same(row, pool.GetObject());
        Assert.Equal("added retrieved ", pool.GetObject(out var madeLast).Told);
        // The row made in advance was told "returned" when it was stored, whereas the one made on
        // demand went straight out. The needless second return is still told to the row, though it
        // adds nothing to the pool.
        Assert.Equal("added returned retrieved returned returned retrieved ", row.Told);
        Assert.Equal((false, true), (madeFirst, madeLast));
    }

    [Fact]
    public void Rows_are_pooled_by_class_or_by_template()
    {
        ITemplate<Row> first = Template.Of(() => new Row().On("First")), second = Template.Of(() => new Row().On("Second"));
        var list = Place(new Node("List"));
        var byClass = new DynamicObjectPool<Row>(list, first, second);
        // Both templates make a Row, so to a pool that goes by class they are the same, and asking
        // with the second gives an object of the first.
        Assert.Equal("First", byClass.GetObject(second)!.Node.Name);
        Assert.Equal(3, list.ChildCount);
        // Heading derives from Row, yet the pool does not serve it with a Row.
        Assert.Null(byClass.GetObject(new Heading()));

        var byTemplate = new TemplateObjectPool<Row>(list, first, second);
        var taken = byTemplate.GetObject(second)!;
        byTemplate.ReturnObject(taken);
        // The returned object belongs to the second template, so the first must get another one
        // even while that one lies idle.
        Assert.NotSame(taken, byTemplate.GetObject(first));
        Assert.Same(taken, byTemplate.GetObject(second));
    }

    [Fact]
    public void Containers_keep_their_saved_form()
    {
        // Big numbers are saved as text: 10 to the power of 23 fits no 64-bit integer, and a JSON
        // number read as a double would lose digits.
        const string Saved = """{"keys":[3,7],"values":["1","100000000000000000000000"]}""";
        Assert.Equal(Saved, Stored.ToJson(new Serialization_T_Dictionary<int, BigInteger>(new() { [3] = 1, [7] = BigInteger.Pow(10, 23) })));
        Assert.Equal(BigInteger.Pow(10, 23), Stored.FromJson<Serialization_T_Dictionary<int, BigInteger>>(Saved)!.ToDic()[7]);
        // Two keys with one value give one pair; the key left over is dropped without an error.
        Assert.Equal(["a"], Stored.FromJson<DicUesfull_string_int>("""{"keys":["a","b"],"values":[1]}""")!.ToDic().Keys);
        Assert.Equal(4, Stored.FromJson<SerializationArray_Int>(Stored.ToJson(new SerializationArray_Int([4, 5])))!.ToFirst);
        Assert.Equal("x", Stored.FromJson<SerializationObj<string>>(Stored.ToJson(new SerializationObj<string>("x")))!.ToObj);
        Assert.Equal("b", Stored.FromJson<SerializableDictionary>("""{"_keys":["a"],"_values":["b"]}""")!["a"]);
    }

    [Fact]
    public void A_flat_table_is_read_by_column()
    {
        var table = new CommonConfig();
        // The comma, the colon and the braces inside the values would trip a reader that split the
        // text at such signs.
        table.Load("""{"rows":[{"id":"a,b:c","n":3,"note":""},{"id":"d","n":4,"note":"{0}!"}]}""");
        // Text without a table adds nothing and keeps what is there. The loads before and after it
        // add up in the same columns, whether or not the table has line breaks.
        table.Load("no table here");
        table.Load("{\"rows\":[\n{\"id\":\"e\",\"n\":5,\"note\":\"x\"},\n{\"id\":\"f\",\"n\":6,\"note\":\"y\"}\n]}\n");

        Assert.Equal(["a,b:c", "d", "e", "f"], table._data["id"]);
        Assert.Equal(["3", "4", "5", "6"], table._data["n"]);
        Assert.Equal(["", "{0}!", "x", "y"], table._data["note"]);
    }

    [Fact]
    public void Sprite_names_are_unique_and_an_unknown_one_gives_the_fallback()
    {
        Begin(host => host with { Content = host.Content.With($"{ImageManager.Folder}/added.json", """{ "purse": "icons/coin" }""") });
        var registry = Place(new ImageManager().On("Sprites"));

        // Names are matched by case: "purse" was added above, but "Purse" is unknown and gets the
        // anchor.
        Assert.Equal(("icons/coin", "icons/anchor"), (registry.FindSprite("purse").Name, registry.FindSprite("Purse").Name));
        Assert.Distinct(registry.allImageSprite.Select(sprite => sprite.Key));
    }

    [Fact]
    public void Only_listed_tags_are_logged()
    {
        var lines = new List<(LogLevel, string)>();
        Begin(host => host with
        {
            Content = host.Content.With(DebugAssets.File, """{ "_tags": ["RedPoint"] }"""),
            Log = (level, line) => lines.Add((level, line)),
        });
        MyPrint.Print("race", DebugTag.Tournament, MyPrintType.Log);
        MyPrint.Print("dot", DebugTag.RedPoint, MyPrintType.Warning);
        DebugModel.ColorLog(new(1, 0, 0), "abc");

        // "race" is missing because its tag is not in the list. ColorLog takes no tag and is
        // written all the same, at level Info.
        Assert.Equal([(LogLevel.Warning, "dot"), (LogLevel.Info, "<color=#FF0000>abc</color>")], lines);
    }

    [Fact]
    public void A_path_follower_goes_round_its_points()
    {
        Node[] points = [Place(new Node().At(1, 0)), Place(new Node().At(1, 1)), Place(new Node().At(0, 1))];
        var spark = Place(new Node("Spark"));
        spark.Add(new ParticlePathFollower { pathPoints = points, follower = spark });

        // The first point comes again at the end, to show that the follower closes the round
        // rather than stopping at the last point.
        foreach (var point in points.Append(points[0]))
        {
            Play(0.5);
            Assert.True(Vector3.Distance(point.Position, spark.Position) < 0.2f);
        }
    }

    class Row : Component, IPooledObject<Row>
    {
        public string Told { get; private set; } = "";

        public void OnAddedToPool(ObjectPool<Row> pool) => Told += "added ";
        public void OnRetrieved(ObjectPool<Row> pool) => Told += "retrieved ";
        public void OnReturned(ObjectPool<Row> pool) => Told += "returned ";
    }

    sealed class Heading : Row;
}
