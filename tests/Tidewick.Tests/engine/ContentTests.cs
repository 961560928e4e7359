/*
 * Checks how JSON content becomes objects and how faults in it are reported, using small types
 * declared here in place of game data. Read lays one file over the content folder, starts the
 * engine with it and loads it as a Fish. The members of Fish cover the conversions: big numbers,
 * enums, colours, vectors, pictures, sounds and a list of polymorphic rewards. A good file is
 * compared value by value, and faulty ones by the file and field that the error names.
 */
using System.Text.Json.Serialization;

namespace Tidewick.Tests;

public sealed class ContentTests : EngineTest
{
    /// <summary>
    /// Inside this class the nested enum hides the game's own type of the same name.
    /// </summary>
    enum Rarity { Common, VeryRare }

    /// <summary>
    /// The attribute supplies only the name "gems"; that it is looked up under "kind" is up to the
    /// content reader.
    /// </summary>
    [JsonDerivedType(typeof(Gems), "gems")]
    abstract record Reward;

    sealed record Gems(int Count) : Reward;

    sealed class Fish
    {
        public required string Id { get; init; }
        /// <summary>
        /// A public field among properties, so the reader has to handle both.
        /// </summary>
        public BigInteger Price = 0;
        public Rarity Rarity { get; init; }
        public Color Tint { get; init; }
        public Vector2 Size { get; init; }
        public Picture? Art { get; init; }
        public SoundClip? Sound { get; init; }
        public List<Reward> Rewards { get; init; } = [];
        /// <summary>
        /// Has no setter, so a file that tries to write isFree must be faulted, not quietly
        /// ignored.
        /// </summary>
        public bool IsFree => Price == 0;
    }

    [Fact]
    public void Data_is_read_as_an_author_writes_it_and_is_fresh_each_time()
    {
        // Mixes in comments, a trailing comma, a number in text with an exponent, and a "kind"
        // that follows the data it governs.
        var fish = Read("""
            { // The first of many.
              "id": "cod", "price": "1.5e30", "rarity": "veryRare", "tint": "#ff000080", "size": [1, /* tall */ 2.5],
              "art": "icons/coin", "sound": "ui/click", "rewards": [{ "count": 3, "kind": "gems" }], }
            """);

        Assert.Equal((15 * BigInteger.Pow(10, 29), Rarity.VeryRare), (fish.Price, fish.Rarity));
        Assert.Equal((Color.Bytes(255, 0, 0, 128), new Vector2(1, 2.5f)), (fish.Tint, fish.Size));
        Assert.Equal((Art.Get("icons/coin"), Sounds.Get("ui/click")), (fish.Art, fish.Sound));
        // Emptying this list must not affect the next load, which has to build its own objects.
        fish.Rewards.Clear();
        Assert.Equal([new Gems(3)], Assert.Single(Content.DataIn<Fish>("pond")).Rewards);
        // The added file lives only in the folder value given to the host, so a freshly located
        // folder does not have it.
        Assert.False(ContentFolder.Locate().Exists("pond/fish.json"));
        Assert.False(Content.Exists("../Tidewick.slnx"));
    }

    /// <summary>
    /// Expected texts start at the comma after the file's name, so they pin the field's path from
    /// the root, as in rewards[0].count.
    /// </summary>
    [Theory]
    [InlineData("""{ }""", ", id: is missing, and text in double quotes belongs there")]
    [InlineData("""{ "id": null }""", ", id:")]
    [InlineData("""{ "id": "a", "id": "b" }""", ", id:")]
    [InlineData("""{ "id": "a", "prize": 1 }""", ", prize:")]
    [InlineData("""{ "id": "a", "isFree": true }""", ", isFree:")]
    [InlineData("""{ "id": "a", "price": 1.5 }""", ", price:")]
    [InlineData("""{ "id": "a", "rarity": 1 }""", ", rarity:")]
    [InlineData("""{ "id": "a", "tint": "red" }""", ", tint:")]
    [InlineData("""{ "id": "a", "size": [1, "2"] }""", ", size:")]
    [InlineData("""{ "id": "a", "art": "icons/none" }""", ", art: There is no picture")]
    [InlineData("""{ "id": "a", "sound": "none" }""", ", sound: There is no sound")]
    [InlineData("""{ "id": "a", "rewards": [{ "kind": "System.String" }] }""", ", rewards[0]")]
    [InlineData("""{ "id": "a", "rewards": [{ "count": 1 }] }""", ", rewards[0]")]
    [InlineData("""{ "id": "a", "rewards": [{ "kind": "gems" }] }""", ", rewards[0].count: is missing")]
    public void A_fault_names_its_file_and_field(string json, string expected)
    {
        var error = Assert.Throws<ContentException>(() => Read(json));

        Assert.StartsWith("content/pond/fish.json", error.Message);
        Assert.Contains(expected, error.Message);
    }

    Fish Read(string json)
    {
        Begin(host => host with { Content = host.Content.With("pond/fish.json", json) });
        return Content.Data<Fish>("pond/fish.json");
    }
}
