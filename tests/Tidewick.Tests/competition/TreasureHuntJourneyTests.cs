using System.Globalization;

namespace Tidewick.Tests;

/// <summary>A player buys maps, sends the crew after treasure, waits or pays or watches videos, and brings the treasure home.</summary>
public class TreasureHuntJourneyTests
{
    static Dictionary<string, string> Datas => PreciousManager._instance._datas;
    static int Maps => (int)RES_Manager.Instance.GetResourceAmount(RES_Type.Map);
    static int Found => Datas.Where(pair => pair.Key.StartsWith("Treasure", StringComparison.Ordinal)).Sum(pair => int.Parse(pair.Value, CultureInfo.InvariantCulture));
    static int Duration => int.Parse(PreciousManager._instance._configs["Hunt"]._data["costTime"][int.Parse(Datas["HuntType"], CultureInfo.InvariantCulture)], CultureInfo.InvariantCulture) * 60;

    static GameDriver Unlocked(GameOptions? options = null)
    {
        var game = GameDriver.Start(Saves.AfterTutorial, options);
        game.UnlockTreasureHunt();
        game.SettleReturn();
        RES_Manager.Instance.GiveResource(RES_Type.Gems, 1000);
        return game;
    }

    [Fact]
    public void An_expedition_waited_out_across_a_relaunch_brings_one_treasure_home_once()
    {
        using var game = Unlocked();
        Assert.True(game.Sees(GameDriver.HuntNotice));
        game.OpenTreasureHunt();
        game.BuyMaps();
        Assert.Equal(5, Maps);
        game.SendExpedition();
        Assert.Equal(0, Maps);
        Assert.True(game.Sees($"{GameDriver.HuntDialog}/Chest/Running"));
        game.CloseTreasureHunt();
        Assert.True(game.Sees(GameDriver.ExpeditionNotice));

        game.Relaunch(after: TimeSpan.FromSeconds(Duration + 5));
        game.SettleReturn();
        game.OpenExpedition();
        Assert.Equal(new TextKey("Vorling_15").Text, game.TextOf($"{GameDriver.ExpeditionDialog}/Frame/Receive/Caption"));
        var gems = RES_Manager.Instance.GetResourceAmount(RES_Type.Gems);
        game.ReceiveExpedition();
        Assert.Equal(1, Found);
        Assert.Equal(gems, RES_Manager.Instance.GetResourceAmount(RES_Type.Gems));
        Assert.False(game.Sees(GameDriver.ExpeditionNotice));

        game.Relaunch();
        game.SettleReturn();
        Assert.False(game.Sees(GameDriver.ExpeditionNotice));
        Assert.Equal(1, Found);
    }
}
