/*
 * Takes pictures of the map at three stages of progress, of a voyage, of the sea at each depth and
 * of a boss fight. Sailing on costs cash, so AffordNextDepth is called before the steps that need
 * it, after the game has been started.
 */
namespace Tidewick.Workbench;

/// <summary>The map, a voyage, each depth's sea and a boss fight.</summary>
static class DepthsGallery
{
    [GalleryEntry]
    static void Map(Gallery gallery)
    {
        foreach (var (name, save) in new[] { ("first", Saves.AfterTutorial), ("middle", Saves.MiddleGame), ("late", Saves.LateGame) })
        {
            using var game = gallery.Start(save);
            game.Tap("MapButton");
            game.Wait(0.6);
            if (save == Saves.MiddleGame) game.Wheel(new(540, 1000), -3);
            if (save == Saves.LateGame)
            {
                // With the cash for the next depth in hand, the late map is shot with that depth
                // affordable.
                AffordNextDepth();
                game.Wait(1.4);
                Dw_LProgressBehaviour.instance.ShowFing();
            }

            gallery.Shoot(game, $"map-{name}");
        }
    }

    [GalleryEntry]
    static void Voyage(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        AffordNextDepth();
        game.Tap("MapButton");
        game.Tap("Map/SetSail");
        gallery.Shoot(game, "voyage-arrival", settleSeconds: 0.25);
        game.Tap("Map/Back");
        gallery.Shoot(game, "voyage-wake", settleSeconds: 3.4);
    }

    [GalleryEntry]
    static void Seas(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        var (map, skills) = (Dw_LProgressBehaviour.instance, SkillManager.Instance);
        for (var depth = 0; depth < DepthData.All.Count; depth++)
        {
            gallery.Shoot(game, $"depth{depth:00}", settleSeconds: 0);
            // The check comes after the shot, so the deepest sea still gets its picture before the
            // loop ends.
            if (skills.DeepWaterSkill.IsMaxLevel) break;
            // The tier rises at every second depth, that is at 1, 3, 5 and so on, before the game
            // sails further.
            if (depth % 2 == 1) skills.TierSkill.LevelUpForFree();
            AffordNextDepth();
            map.OnGoToDeeperWatersClick();
            // Coarse frames keep the long voyage cheap: 11 seconds at 0.1 make about 110 frames.
            // The next shot then needs no settling.
            game.Wait(11, frameSeconds: 0.1f);
        }
    }

    [GalleryEntry]
    static void BossFight(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        BigBossSpawner.Instance.Spawn();
        game.Wait(8, frameSeconds: 0.05f);
        // Stops after at most six hits, so that the boss is still fighting in the picture; the
        // next call carries the fight on to the leap.
        game.FightBoss(mostHits: 6);
        gallery.Shoot(game, "boss-fight", settleSeconds: 0);
        game.FightBoss();
        gallery.Shoot(game, "boss-leap", settleSeconds: 0.5);
        // Waits for the time scale to return to 1 instead of a fixed time, so the landing shot is
        // timed from that moment.
        game.WaitUntil(() => Time.Scale == 1, "the landing");
        gallery.Shoot(game, "boss-landing", settleSeconds: 0.4);
        game.Wait(2);
        BigBossSpawner.Instance.GuideToFight();
        game.Wait(10, frameSeconds: 0.05f);
        gallery.Shoot(game, "boss-lesson", settleSeconds: 0);
    }

    /// <summary>
    /// Reads the cost of the next level at each call, so it can be used again after every voyage.
    /// </summary>
    static void AffordNextDepth() => RES_Manager.Instance.GiveResource(RES_Type.Cash, SkillManager.Instance.DeepWaterSkill.CostForNextLevelUp);
}
