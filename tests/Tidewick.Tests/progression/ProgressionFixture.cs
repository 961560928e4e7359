/*
 * Supplies the progression tests with a game that holds extra skills and items, and with helpers
 * to raise levels, set balances and read totals. The tests call Start first, because the helpers
 * work on the managers of the running game. Expected sums in the tests are built from the numbers
 * in the two JSON texts, so a change to either text means recalculating them.
 */
namespace Tidewick.Tests;

/// <summary>A few skills and items with round numbers, added to the shipped ones, so that retuning breaks no test.</summary>
static class ProgressionFixture
{
    // Nothing reads the four kinds that these write, and no shipped data writes them.
    const string SkillsFile = """
        [
          { "name": "TestBase", "list": "Base", "id": "00000000-0000-0000-0000-000000000001", "maxLevel": 1, "skillBehaviours": [
            { "changeValue": "RareSpawnChance", "changeMethod": "NeverChange", "constantValue": 100 },
            { "changeValue": "RareSpawnChance", "valueType": "Calculation", "calculationType": "AddToBase", "constantChangePerLevel": 1 }] },
          { "name": "TestTable", "list": "Other", "id": "00000000-0000-0000-0000-000000000002", "maxLevel": 5, "skillBehaviours": [
            { "changeValue": "RareAfterSeconds", "initialValue": 100, "changeMethod": "ChangeByCustom", "customChangePerLevel": [0, 1, 2, 3, 4] },
            { "changeValue": "RareSpawnChance", "valueType": "Calculation", "constantChangePerLevel": 10 }] },
          { "name": "TestTreasure", "list": "Other", "id": "00000000-0000-0000-0000-000000000003", "maxLevel": 9, "ignoreReset": true,
            "dependancyLevelUp": "TestTimer", "dependancyLevelUpPerXthLevel": 5, "skillBehaviours": [
            { "changeValue": "RareSpawnChance", "valueType": "Calculation", "calculationType": "AddToBase", "constantChangePerLevel": 7 }] },
          { "name": "TestTimer", "list": "Other", "id": "00000000-0000-0000-0000-000000000004", "maxLevel": 99, "ignoreReset": true,
            "skillType": "Active", "activeSkill": "ShoalPowerUp", "duration": 60, "cooldown": 600,
            "initialUpgradeCost": 100, "costPerLevel": 10, "exponentialLevelCostModifier": 2 },
          { "name": "TestNode", "list": "Tree", "id": "00000000-0000-0000-0000-000000000005", "maxLevel": 3, "isPartOfSkillTree": true,
            "purchaseWith": "SkillPoints", "dependancyLevelUp": "TestTimer", "dependancyLevelUpPerXthLevel": 2, "skillBehaviours": [
            { "changeValue": "FreeSpins", "valueType": "Calculation", "calculationType": "AddToBase", "constantChangePerLevel": 2 }] },
          { "name": "TestSailor", "list": "Crew", "id": "00000000-0000-0000-0000-000000000006", "maxLevel": 2, "isCrew": true, "ignoreIGN": true,
            "titleText": "skill_FatBait", "icon": "crew/pip", "purchaseWith": "Gems", "costMethod": "ByLevel", "costPerLevels": [5, 7, 9],
            "requiredDeepWaterLevel": 2, "skillBehaviours": [
            { "changeValue": "CollectedStars", "description": "effect_FishValue", "postFixCharacter": "%", "constantChangePerLevel": 0.1 }] },
        ]
        """;

    /// <summary>
    /// TestCharm covers three ways an item can act: a percentage that grows with its level, a flat
    /// 3 that stays the same at both levels, and a price cut of 25 per level aimed at TestTimer.
    /// That last one refers to a skill from the other text, so the two are loaded together.
    /// </summary>
    const string ItemsFile = """
        [
          { "name": "TestCharm", "id": "00000000-0000-0000-0000-000000000101", "rarity": "Rare", "maxLevel": 2,
            "title": "item_harpoon_name", "description": "item_harpoon_text", "icon": "items/harpoon", "itemRarityBg": "items/harpoon",
            "skillBehaviours": [
              { "changeValue": "RareSpawnChance", "valueType": "Calculation", "calculationType": "AddPercentOfCurrent", "constantChangePerLevel": 50 },
              { "changeValue": "FreeSpins", "changeMethod": "NeverChange", "constantValue": 3 },
              { "changeValue": { "kind": "BoatCostReduction", "skillForReducedCost": "TestTimer" },
                "valueType": "Calculation", "calculationType": "AddToBase", "constantChangePerLevel": 25 }] },
        ]
        """;

    /// <summary>
    /// Adds the two texts beside the shipped data under file names of their own. The caller owns
    /// the returned driver and disposes of it at the end of the test.
    /// </summary>
    public static GameDriver Start() => GameDriver.Start(Saves.AfterTutorial, new()
    {
        Content = ContentFolder.Locate().With("data/skills/~test.json", SkillsFile).With("data/items/~test.json", ItemsFile),
    });

    public static float Total<TKind>() where TKind : ISkillAttribute => SkillManager.Instance.GetCurrentTotalValueFor<TKind>();

    /// <summary>
    /// Builds a new dictionary on each call, so a snapshot taken earlier keeps its values while the
    /// game goes on. Keys are type names, and two kinds with the same name would make ToDictionary
    /// throw.
    /// </summary>
    public static Dictionary<string, float> AllTotals() =>
        Skills.All.ToDictionary(kind => kind.GetType().Name, SkillManager.Instance.GetCurrentTotalValueFor);

    public static Skill Raise(this Skill skill, int levels)
    {
        // Each step is asserted, so raising past the maximum fails here instead of quietly leaving
        // a lower level. No balance is needed.
        for (var i = 0; i < levels; i++) Assert.True(skill.LevelUpForFree());
        return skill;
    }

    public static void SetBalance(RES_Type type, BigInteger amount)
    {
        // Empties the balance before giving, so the result is exactly the amount, whatever was
        // held before.
        RES_Manager.Instance.TakeResource(type, RES_Manager.Instance.GetResourceAmount(type));
        RES_Manager.Instance.GiveResource(type, amount, "", true);
    }

    /// <summary>Gives the item just what its next level needs, and buys it.</summary>
    public static Item Upgrade(this Item item)
    {
        // Cards are added to those already held, whereas the gem balance is replaced. A test that
        // cares about gems has to set them after this call.
        item.ChangeItemAmount(item.TotalItemAmountRequiredForNextLevel, RES_ChangeReason.ForTesting);
        SetBalance(RES_Type.Gems, item.TotalGemsRequiredForNextLevel);
        item.TryLevelUp((_, succeeded) => Assert.True(succeeded));
        return item;
    }
}
