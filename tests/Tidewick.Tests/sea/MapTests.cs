/*
 * Drives a running game to check the colours under a lesson's shade and the analytics of a first
 * arrival at a new depth. The first test samples screenshot pixels with the shade on and off and
 * compares them by alpha blending. The second sails one level deeper, relaunches, prestiges and
 * sails the same step again, so what the game remembers has to survive both. Sail does the voyage
 * and Arrivals filters the event log.
 */
using SkiaSharp;

namespace Tidewick.Tests;

/// <summary>The map's memory of the deepest water reached, which a prestige keeps, and the map under a lesson's shade.</summary>
public class MapTests
{
    // The chart, its table's rim and the header: a lesson's shade lies evenly over each, as over the rest of the view.
    [Fact]
    public void A_lesson_shade_dims_the_chart_as_it_dims_the_table_and_the_header()
    {
        using var game = GameDriver.Start(Saves.AfterTutorialBut(GuideStep.DeepWater, GuideStep.FishingExperience, GuideStep.CollectFishingExperience));
        game.Tap("MapButton");
        game.Wait(1);
        var shade = game.Find("DeepWaterLesson/Shade");
        (float X, float Y)[] places = [(540, 1300), (100, 250), (540, 1880)];

        var lit = Pixels(places);
        shade.SetActive(false);
        var bare = Pixels(places);

        var (ink, cover) = (Palette.Shade, Palette.Shade.A);
        // Pairs the bare and shaded pixel of one place. Blending gives bare * (1 - alpha) + 255 *
        // ink * alpha: a bare 200 under half-opaque black should read 100, and 97 to 103 passes.
        foreach (var (under, over) in bare.Zip(lit))
            foreach (var (below, above, of) in new[] { (under.Red, over.Red, ink.R), (under.Green, over.Green, ink.G), (under.Blue, over.Blue, ink.B) })
                Assert.InRange(above, below * (1 - cover) + 255 * of * cover - 3, below * (1 - cover) + 255 * of * cover + 3);
    }

    static SKColor[] Pixels((float X, float Y)[] places)
    {
        using var bitmap = SKBitmap.Decode(Renderer.Screenshot(0.5f));
        // The screenshot is at half scale and its rows count from the top, while places count from
        // the bottom, so y is flipped before both are halved.
        return [.. places.Select(place => bitmap.GetPixel((int)(place.X / 2), (int)((View.Height - place.Y) / 2)))];
    }

    [Fact]
    public void A_first_arrival_is_reported_once_and_the_same_voyage_after_a_prestige_reports_nothing()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var depth = SkillManager.Instance.DeepWaterSkill;
        depth.SetCurrentLevel(2, LLevelV2Change.LevelUpFree);
        Sail(game);
        Assert.Equal(3, depth.CurrentLevel);
        Assert.Equal(["Map_IslandUnlcok:4", "MapFirstUnlock_4"], Arrivals(game));

        game.Relaunch();
        DaravaduraExperienceHolder.Instance.Prestige();
        SkillManager.Instance.DeepWaterSkill.SetCurrentLevel(2, LLevelV2Change.LevelUpFree);
        Sail(game);
        Assert.Equal(3, SkillManager.Instance.DeepWaterSkill.CurrentLevel);
        // The whole list is compared, so a repeated report from the second voyage would make it
        // longer and fail.
        Assert.Equal(["Map_IslandUnlcok:4", "MapFirstUnlock_4"], Arrivals(game));
    }

    static void Sail(GameDriver game)
    {
        // Gives the price of one more level. A boss may bar the way, so it is fought before
        // GoDeeper.
        game.Give(RES_Type.Cash, SkillManager.Instance.DeepWaterSkill.CostForNextLevelUp);
        game.Wait(0.2);
        if (CAM_Movement.bossTime)
        {
            game.FightBoss();
            game.WaitUntil(() => !CAM_Movement.bossTime && Time.Scale == 1, "the boss's leap");

            // A boss that gets away after a long fight brings the help on bosses.
            if (game.HelpTitle is not null) game.Tap("HelpPanel/Close");
        }
        game.GoDeeper();
        game.Wait(1);
    }

    static List<string> Arrivals(GameDriver game) => game.AnalyticsEvents().FindAll(name => name.StartsWith("Map_IslandUnlcok:", StringComparison.Ordinal) || name.StartsWith("MapFirstUnlock_", StringComparison.Ordinal));
}
