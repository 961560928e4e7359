/*
 * Follows the money from a catch to an upgrade, over a relaunch and into the pay for time away,
 * and checks that a catch pays in each month. Levels, totals and cash are noted before the game is
 * left and compared on return. As the rod goes on earning meanwhile, cash is held to a range whose
 * width comes from AFewCatches.
 */
namespace Tidewick.Tests;

/// <summary>The heart of the game from end to end: catch, earn, upgrade, leave and come back.</summary>
public class FirstVoyageTests
{
    public static TheoryData<int> Months => [.. Enumerable.Range(1, 12)];

    [Fact]
    public void A_player_fishes_up_to_the_second_boat_and_three_hours_later_finds_it_all_again_and_is_paid_once()
    {
        // A new game but for the night watch, without whom time away earns nothing.
        using var game = GameDriver.Start(Saves.NightWatch);
        var (boat, bait) = (SkillManager.Instance.TierSkill, SkillManager.Instance.TierSkills[0].Skills[0]);
        Assert.True(game.Sees("Hull/Boat0"));

        for (var i = 0; i < 4; i++) EarnAndBuy(game, bait, "SkillRow/Buy");
        EarnAndBuy(game, boat, "NextBoat/Buy");
        Assert.Equal((4, 2), (bait.CurrentLevel, boat.CurrentLevel));
        var (levels, totals, cash) = (Levels(), ProgressionFixture.AllTotals(), game.Cash);

        game.Relaunch(after: TimeSpan.FromHours(3));

        Assert.Equal(levels, Levels());
        Assert.Equal(totals, ProgressionFixture.AllTotals());
        Assert.Equal("Boat1", Assert.Single(game.Find("Deck/Hull").Children).Name);
        // The upper bound shows that the pay for the three hours is not handed over before Collect
        // is tapped.
        Assert.InRange(game.Cash, cash, cash + AFewCatches());

        game.WaitFor("UIOfflineFishDlg");
        var payments = new List<BigInteger>();
        // Subscribed before the tap, so that the list holds each payment the tap sets off and
        // Single fails on a second one.
        OfflineTime_Manager.Instance.OnAFKCashCollected += (amount, _) => payments.Add(amount);
        game.Tap("UIOfflineFishDlg/Collect");
        game.Wait(3);
        var paid = Assert.Single(payments);
        // Ten times the allowance is the value of 200 fish, which keeps the payment clear of what
        // the rod lands by itself.
        Assert.True(paid > 10 * AFewCatches());

        game.Relaunch();
        game.Wait(3);
        Assert.False(game.Sees("UIOfflineFishDlg"));
        // Below the range the payment was lost in the relaunch. A second payment would overshoot
        // it, being over ten times the width of the range.
        Assert.InRange(game.Cash, cash + paid, cash + paid + AFewCatches());
    }

    [Theory]
    [MemberData(nameof(Months))]
    public void A_catch_pays_in_every_month(int month)
    {
        using var game = SeaStaging.Calm(new() { Date = new(2027, month, 15, 10, 0, 0, TimeSpan.Zero) });
        var before = game.Cash;

        game.DragThrough(SeaStaging.Put(SeaStaging.Spot, FishType.DW0).Node);

        Assert.True(game.Cash > before);
    }

    static void EarnAndBuy(GameDriver game, Skill skill, string button)
    {
        const int StintSeconds = 7, MostStints = 60;
        // The price is read afresh on each pass. After 60 stints, 420 seconds of fishing, the loop
        // ends without an error of its own, and a shortage shows only in the purchase that
        // follows.
        for (var stint = 0; stint < MostStints && game.Cash < skill.CostForNextLevelUp; stint++) game.Trawl(StintSeconds);
        game.Tap("Upgrades");
        game.Tap(button);
        game.Tap("UpgradeDialogHolder/Close");
    }

    // The rod goes on catching, and so counting, while the test looks around.
    static Dictionary<string, int> Levels() => SkillManager.Instance.AllSkills
        .Where(skill => skill != QuestManager.Instance.fishCollectedCount).ToDictionary(skill => skill.Name, skill => skill.CurrentLevel);

    /// <summary>More than the rod lands while the test looks around.</summary>
    static BigInteger AFewCatches() => 20 * VuzuvudPoolManager.Instance.GetFishPrefabAtCurrentDW()!.GetValue(isAfk: true);
}
