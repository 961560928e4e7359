/*
 * Shoots the sea itself: a catch in play, the boats by tier, the moveable nets, and the wave and
 * storm effects. Skill levels are set directly and the game then runs on for some seconds, so that
 * the water and the fish catch up with them. Long waits use coarser frames to save time.
 */
namespace Tidewick.Workbench;

/// <summary>The play screen: fishing, every boat in its own water, and the moods of the sea.</summary>
static class SeaGallery
{
    [GalleryEntry]
    static void Play(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        SkillManager.Instance.TierSkill.SetCurrentLevel(1, LLevelV2Change.Initialization);
        SkillManager.Instance.DeepWaterSkill.CurrentLevel = 2;
        game.Wait(14, frameSeconds: 0.05f);
        DragUntilACatch(game);
        gallery.Shoot(game, "sea-play", settleSeconds: 0);
    }

    [GalleryEntry]
    static void Boats(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        var skills = SkillManager.Instance;
        for (var tier = 0; tier <= skills.TierSkill.MaxLevel; tier++)
        {
            skills.TierSkill.SetCurrentLevel(tier, LLevelV2Change.Initialization);
            // Deep water goes up with the boat: tier 0 gives 0, tier 1 gives 1 and tier 3 gives 5.
            // Without Math.Max tier 0 would give -1.
            skills.DeepWaterSkill.SetCurrentLevel(Math.Max(0, 2 * tier - 1), LLevelV2Change.Initialization);
            game.Wait(8, frameSeconds: 0.1f);
            gallery.Shoot(game, $"sea-tier{tier:00}", settleSeconds: 0);
        }
    }

    [GalleryEntry]
    static void Nets(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        var skills = SkillManager.Instance;
        skills.TierSkill.SetCurrentLevel(5, LLevelV2Change.Initialization);
        // Picked by the type of the value that the skill changes. The steps below need at least
        // two such skills.
        var nets = skills.AllTierSkills.Where(skill => skill.SkillBehaviours[0].ChangeValue is Skills.MoveableNets).ToList();
        nets[0].LevelUpForFree();
        game.Wait(4, frameSeconds: 0.1f);
        // Moves the first net away before the second one comes, so that the two can be told apart.
        game.Drag(GameDriver.PointOf(game.Find("Nets/Net")), new(300, 620));
        nets[1].LevelUpForFree();
        gallery.Shoot(game, "sea-nets", settleSeconds: 3);
    }

    [GalleryEntry]
    static void Moods(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        game.Move(new(400, 700));
        var wave = Camera.Main.Node.Require<CustomImageEffect>();
        wave.Enabled = true;
        wave.AnimateMagnitude();
        gallery.Shoot(game, "sea-wave", settleSeconds: 0.5);

        ChangeColorrHandler.BossModeColorStart();
        gallery.Shoot(game, "sea-storm", settleSeconds: 4);
    }

    // Round and round below the boat, stopping with the button still down and the catch in the air.
    static void DragUntilACatch(GameDriver game)
    {
        // Without a catch that counts, the drag ends after 1800 frames.
        const int MostFrames = 1800, FramesToApex = 12;
        int frame = 0, last = MostFrames;
        // Catches in the first 24 frames are ignored. One at frame 30 sets the end to 42, and a
        // later one at 35 would give 47, but Math.Min keeps 42.
        SlideCatch.Instance.OnFishSwiped += () => last = frame > 2 * FramesToApex ? Math.Min(last, frame + FramesToApex) : last;
        for (game.Press(Along(0)); frame < last; frame++) game.Move(Along(frame), GameDriver.FrameSeconds);

        // An ellipse around (520, 520), 320 to either side and 160 up and down.
        static Vector2 Along(int frame) => new Vector2(520, 520) + MathEx.Direction(frame * 4.5f) * new Vector2(320, 160);
    }
}
