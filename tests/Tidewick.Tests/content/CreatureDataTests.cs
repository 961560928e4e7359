namespace Tidewick.Tests;

public class CreatureDataTests
{
    [Fact]
    public void Every_creature_swims_and_pays_every_depth_pays_better_and_every_tier_has_its_boat()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var (pools, skills) = (VuzuvudPoolManager.Instance, SkillManager.Instance);

        Assert.All(CreatureData.All, kind => Assert.True(kind.Value > 0 && kind.Weight > 0 && kind.Speed.X > 0 && kind.Speed.Y >= kind.Speed.X));
        var values = Enumerable.Range(0, skills.DeepWaterSkill.MaxLevel + 1).Select(depth => pools.GetFishPrefabAtDW(depth)!.FishInfo.BaseValue.Value).ToList();
        Assert.Equal(values.Distinct().Order(), values);
        Assert.Equal(skills.TierSkill.MaxLevel + 1, BoatData.All.Count);
        Assert.All(BoatData.All, boat => Assert.True(boat.Zoom >= Camera.DefaultSize));
    }
}
