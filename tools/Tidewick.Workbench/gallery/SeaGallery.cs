namespace Tidewick.Workbench;

/// <summary>The play screen: fishing, every boat in its own water, and the moods of the sea.</summary>
static class SeaGallery
{
    [GalleryEntry]
    static void Play(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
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
        for (var tier = 2; tier <= skills.TierSkill.MaxLevel; tier++)
        {
            skills.TierSkill.LevelUpForFree();
            skills.TierSkills[tier - 1].Skills[0].LevelUpForFree();
            skills.DeepWaterSkill.SetCurrentLevel(2 * tier - 1, LLevelV2Change.Initialization);
            game.Wait(8, frameSeconds: 0.1f);
            gallery.Shoot(game, $"sea-boat{tier - 1}", settleSeconds: 0);
        }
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
        const int MostFrames = 1800, FramesToApex = 12;
        int frame = 0, last = MostFrames;
        SlideCatch.Instance.OnFishSwiped += () => last = frame > 2 * FramesToApex ? Math.Min(last, frame + FramesToApex) : last;
        for (game.Press(Along(0)); frame < last; frame++) game.Move(Along(frame), GameDriver.FrameSeconds);

        static Vector2 Along(int frame) => new Vector2(520, 680) + MathEx.Direction(frame * 4.5f) * new Vector2(320, 220);
    }
}
