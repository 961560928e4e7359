namespace Tidewick.Workbench;

// Fighting a boss and going deeper.
public sealed partial class GameDriver
{
    /// <summary>The boss that is in the water, in view or not.</summary>
    public BigBossAttributes? Boss => Active<BigBossAttributes>().Find(boss => boss.IsSwimming);

    /// <summary>Clicks on the boss, at about the pace of a quick hand, until it is caught, has got away or has had so many hits.</summary>
    public void FightBoss(int mostHits = int.MaxValue)
    {
        WaitUntil(() => Boss is not null, "a boss", 45);
        var boss = Boss!;
        for (var hits = 0; hits < mostHits; hits++)
        {
            WaitUntil(() => !boss.IsSwimming || IsInOpenWater(boss.Node), "the boss in open water");
            if (!boss.IsSwimming) return;
            Hold(PointOf(boss.Node), 0.1);
            Wait(0.2);
        }
    }

    /// <summary>Puts the boat at a depth for free, 0 being the harbour, and relaunches there: its sea, island, creatures and boss.</summary>
    public void SetDepth(int depth)
    {
        Run.Enter();
        var deepWater = SkillManager.Instance.DeepWaterSkill;
        if (depth < 0 || depth > deepWater.MaxLevel) throw new DriveException($"The depths are 0 to {deepWater.MaxLevel}");
        deepWater.SetCurrentLevel(depth, LLevelV2Change.LevelUpFree);
        Relaunch();
        DismissCrewOffer();
    }

    /// <summary>Buys the next depth on the map, and goes back to watch the voyage.</summary>
    public void GoDeeper()
    {
        Tap("MapButton");
        Tap("Map/SetSail");
        Wait(0.6);
        Tap("Map/Back");
    }
}
