/*
 * Walks a new player's lessons in three separate games: the first steps from a new save, and the
 * drag hint and the map lessons from saves that leave out the guide steps in question. Lessons
 * come when the game is ready for them, so the entries wait for a lesson's box or for a learnt
 * step before they shoot. AwaitThrough does this for FirstSteps, where conversations may come in
 * between.
 */
namespace Tidewick.Workbench;

/// <summary>Each overlay of the tutorial's first steps and of its map lessons, as a new player meets it.</summary>
static class TutorialGallery
{
    [GalleryEntry]
    static void FirstSteps(Gallery gallery)
    {
        using var game = gallery.Start(Saves.New);
        gallery.Shoot(game, "tutorial_firework", settleSeconds: 1);
        game.Tap("FireworkButton/Face");
        game.ListenToConversation();
        game.FireVolley();
        gallery.Shoot(game, "tutorial_first_catch", settleSeconds: 1);

        game.Trawl(1);
        AwaitThrough(game, () => game.HasLearnt(GuideStep.Fishing));
        gallery.Shoot(game, "tutorial_swiping", settleSeconds: 3);
        game.Trawl(4);

        // The cash comes before the wait, as the lesson awaited next is about a first upgrade.
        game.Give(RES_Type.Cash, 100);
        AwaitThrough(game, () => game.Sees("UpgradeLesson/InfoBox"));
        gallery.Shoot(game, "tutorial_first_upgrade", settleSeconds: 1);
    }

    // Clicks through whatever conversations come on the way.
    static void AwaitThrough(GameDriver game, Func<bool> arrived)
    {
        // At most 120 passes, so about 60 seconds of play when nobody talks; a conversation uses
        // up one pass however long it lasts. It returns whether or not the goal was reached.
        for (var waited = 0; waited < 120 && !arrived(); waited++)
            if (game.IsInConversation) game.ListenToConversation();
            else game.Wait(0.5);
    }

    // Met later by a player who skipped it, with the side columns filled.
    [GalleryEntry]
    static void DragHint(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorialBut(GuideStep.Fishing, GuideStep.Swiping));
        game.WaitFor("FirstCatchLesson/InfoBox");
        // Drags a second at a time and stops at the first conversation, so that the shot catches
        // its opening words. It gives up after 20 strokes.
        for (var stroke = 0; stroke < 20 && !game.IsInConversation; stroke++) game.Trawl(1);
        gallery.Shoot(game, "tutorial_first_catch_word", settleSeconds: 1);
        game.ListenToConversation();
        game.WaitFor("SwipingLesson/InfoBox", withinSeconds: 3);
        gallery.Shoot(game, "tutorial_drag_hint_columns", settleSeconds: 1);
    }

    [GalleryEntry]
    static void MapLessons(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorialBut(GuideStep.DeepWater, GuideStep.FishingExperience, GuideStep.CollectFishingExperience));
        game.Tap("MapButton");
        gallery.Shoot(game, "tutorial_deep_water", settleSeconds: 1);
        game.Tap("DeepWaterLesson/Next");
        gallery.Shoot(game, "tutorial_fishing_experience", settleSeconds: 1);
        game.Tap("FishingExperienceLesson/Next");
        // Leaves the map, as the last lesson is reached by claiming a quest.
        game.Tap("Panels/Map/Back");

        game.SkipToQuest("Depth4");
        game.CompleteQuest();
        game.ClaimQuest();
        game.ListenToConversation();
        game.WaitFor("CollectExperienceLesson/InfoBox");
        gallery.Shoot(game, "tutorial_collect_experience", settleSeconds: 1);
    }
}
