/*
 * Shows the octopus hunt in three separate games: the dialog and its tabs, a fight cut short, and
 * a fight won. The fights wait until the octopus exists and is in open water before they drag,
 * since it takes time to swim into view.
 */
namespace Tidewick.Workbench;

/// <summary>The octopus hunt: its icon, its dialog on both tabs, the call without bait, and a fight.</summary>
static class OctopusGallery
{
    [GalleryEntry]
    static void OctopusHunt(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        game.UnlockOctopusHunt();
        game.Give(RES_Type.Ticket, 3);
        game.Give(RES_Type.Gems, 300);
        gallery.Shoot(game, "octopus_icon", settleSeconds: 1);
        game.OpenOctopusHunt();
        gallery.Shoot(game, "octopus_tasks", settleSeconds: 1);
        game.OpenOctopusHunt(tab: 0);
        gallery.Shoot(game, "octopus_rules", settleSeconds: 0.5);
        game.Tap($"{GameDriver.OctopusDialog}/Show/Call");
        gallery.Shoot(game, "octopus_more_bait", settleSeconds: 0.5);
        game.Tap($"{GameDriver.OctopusDialog}/MoreBait/Card/Cancel");
        game.OpenOctopusHunt();
        // The story is shot while the button is held on Help, so Release comes after the shot.
        game.Press(GameDriver.PointOf(game.Find($"{GameDriver.OctopusDialog}/Hoard/Help")));
        gallery.Shoot(game, "octopus_hoard_story", settleSeconds: 0.2);
        game.Release();
    }

    [GalleryEntry]
    static void OctopusFight(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        OctopusManager.instance.ShowFightButton(true);
        gallery.Shoot(game, "octopus_fight_button", settleSeconds: 0.5);
        game.Tap(GameDriver.OctopusFight);
        game.WaitUntil(() => game.Octopus is { } octopus && GameDriver.IsInOpenWater(octopus.Node), "the octopus in view", 10);
        // Six drags at most, so that the octopus is still there to be shot circling five seconds
        // later.
        game.FightOctopus(mostDrags: 6);
        gallery.Shoot(game, "octopus_fight", settleSeconds: 0.1);
        game.Wait(5);
        gallery.Shoot(game, "octopus_circling", settleSeconds: 0.1);
    }

    /// <summary>A veteran's drags beat it, and it leaps into the boat waving its arms.</summary>
    [GalleryEntry]
    static void OctopusBeaten(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        // The high prestige level is set before the octopus is spawned and fought, to make the
        // drags strong enough to beat it.
        SkillManager.Instance.PrestigeSkill.SetCurrentLevelAsLong(400, LLevelV2Change.Initialization);
        OctopusManager.instance.NotifySpawn();
        game.WaitUntil(() => game.Octopus is { } octopus && GameDriver.IsInOpenWater(octopus.Node), "the octopus in view", 10);
        // Kept from before the fight, so that the leap is watched on this same octopus whatever
        // game.Octopus gives afterwards.
        var beaten = game.Octopus!;
        game.Wait(6);
        game.FightOctopus();
        game.WaitUntil(() => beaten.aboveSurfaceFish!.ActiveInHierarchy, "the octopus's leap", 5);
        gallery.Shoot(game, "octopus_beaten", settleSeconds: 0.4);
    }
}
