namespace Tidewick.Tests;

/// <summary>The help table: a fault in it would show only when a player runs short of something.</summary>
public sealed class HelpDataTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_shortage_has_a_topic_whose_rows_all_load_and_name_known_texts_and_pictures_and_real_shortcuts()
    {
        var columns = PreciousManager._instance._configs[HelperV2Manager.Table]._data;
        var rows = columns["panel_type"].Count;
        Assert.All(HelperV2Manager.Columns, column => Assert.Equal(rows, columns[column].Count));

        var loaded = HelperV2Manager._Ins.ViewAndGoto;
        Assert.Equal(rows, loaded.Values.Sum(list => list.Count));
        Assert.Equal([panel_type.BOSS, panel_type.Gem, panel_type.Cash, panel_type.ADTicket, panel_type.Item], loaded.Keys.Order());
        var known = ImageManager._Ins.allImageSprite.Skip(1).Select(sprite => sprite.Key).ToHashSet();
        Assert.All(loaded.Values.SelectMany(list => list), row =>
        {
            Assert.DoesNotContain(row.goToType, new[] { goToType.upgrade_itemxx, goToType.upgrade_cashxx });
            Assert.Contains(row.panel_icon, known);
            foreach (var key in new[] { row.panel_title, row.panel_descri, row.goToDescri }) Assert.True(LanguageTable.Shipped.Has(key), key);
        });
        // A topic is titled by its first row, so its rows must agree on it.
        Assert.All(loaded.Values, list => Assert.Single(list.Select(row => (row.panel_title, row.panel_descri, row.panel_icon)).Distinct()));
        Assert.All(loaded.Values, list => Assert.Distinct(list.Select(row => row.goToType)));
    }
}
