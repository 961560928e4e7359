/*
 * Pays rewards read from a data file and bundles built in code, then compares balances, items,
 * chests and notices with what was there before. The constructor-time field starts one game with
 * the extra prize file laid over the shipped content, and xUnit builds and disposes the class for
 * each test, so no balance carries over. The tests reach the managers through their static
 * instances, which need that game to be running.
 */
namespace Tidewick.Tests;

/// <summary>Rewards written in data, and the bundles that goals pay.</summary>
public sealed class GrantTests : IDisposable
{
    const string PrizeFile = """
        { "kind": "composite", "id": "prize", "grantables": [
          { "kind": "gems", "gemAmount": 20 }, { "kind": "crownExp", "crownExpAmount": 35 },
          { "kind": "item", "item": "Harpoon", "amount": 3 }, { "kind": "itemChest", "chest": "silver_kit" }, { "kind": "nothing" } ] }
        """;

    readonly GameDriver game = GameDriver.Start(Saves.AfterTutorial, new() { Content = ContentFolder.Locate().With("data/~prize.json", PrizeFile) });

    public void Dispose() => game.Dispose();

    static BigInteger Balance(RES_Type type) => RES_Manager.Instance.GetResourceAmount(type);

    [Fact]
    public void Grants_read_from_data_pay_through_their_managers_in_list_order()
    {
        var grant = Content.Data<BasisGrant>("data/~prize.json");
        var (gems, crown) = (game.Gems, Balance(RES_Type.CrownExp));
        var order = new List<RES_Type>();
        // Subscribed before the grant so that no change is missed; Distinct below keeps first
        // appearances, so repeated announcements of one type do not disturb the order.
        RES_Manager.Instance.OnResourceChanged += (type, _, _) => order.Add(type);

        grant.Grant("rewardForGoal_test", RES_ChangeReason.GoalReward);
        game.Frame();

        Assert.Equal((gems + 20, crown + 35), (game.Gems, Balance(RES_Type.CrownExp)));
        Assert.Equal([RES_Type.Gems, RES_Type.CrownExp], order.Distinct());
        // An absolute count, so it relies on the starting save holding no harpoons.
        Assert.Equal(3, ItemCatalogue.Get("Harpoon").CurrentItemAmount);
        Assert.Equal("silver_kit", CChestBoxManager.Instance.GetChestById(Assert.Single(CChestBoxManager.Instance.ReceivedChests).ChestId)!.Name);
        Assert.True(game.Sees("Notices/ItemChest"));
    }

    [Fact]
    public void A_bundle_leaves_one_free_spin_whatever_it_says_and_never_pays_fishing_experience()
    {
        var spins = RES_Manager.Instance.freeSpinSkill;
        // Emptied first, so that a spin added by either bundle would show.
        spins.SetCurrentLevel(0, LLevelV2Change.Initialization);
        var experience = SkillManager.Instance.PrestigeSkill.CurrentLevelAsLong;

        var onlyExperience = new GrantedContent { FishingExp = 100 };
        // Experience counts as content even though granting it leaves the experience level where
        // it was.
        Assert.True(onlyExperience.HasContent);
        onlyExperience.Grant("test", RES_ChangeReason.GoalReward);
        Assert.Equal((0, experience), (spins.CurrentLevel, SkillManager.Instance.PrestigeSkill.CurrentLevelAsLong));

        // Three spins on top of none must end at one, not three.
        new GrantedContent { FreeSpins = 3, Gems = 4 }.Grant("test", RES_ChangeReason.GoalReward);
        Assert.Equal(1, spins.CurrentLevel);
    }

    [Fact]
    public void Locations_are_equal_by_kind_and_placement()
    {
        var pack = GrantederLocation.Create(PurchaseIAP_Placement.GemPack_2);
        Assert.True(pack == GrantederLocation.Create(PurchaseIAP_Placement.GemPack_2));
        Assert.True(pack != GrantederLocation.Create(ADSSPlacement.SpinWheel));
        // Both placements have the same number, so the inequality above can only come from their
        // kind.
        Assert.Equal((int)PurchaseIAP_Placement.GemPack_2, (int)ADSSPlacement.SpinWheel);
        Assert.True(pack != null && (GrantederLocation?)null == null);
        Assert.Equal(-1, new GrantederLocation().LocationTypeAsInt);
    }
}
