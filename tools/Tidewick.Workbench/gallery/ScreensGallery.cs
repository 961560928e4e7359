/*
 * Fills the side list with notices and opens the two plain ones, then visits the map and the shop
 * through their buttons. Notices reaches into the managers to set up what it needs, while Panels
 * uses taps up to the star effect at its end.
 */
namespace Tidewick.Workbench;

/// <summary>The side list, the two plain notices, and the way to the map and the shop.</summary>
static class ScreensGallery
{
    [GalleryEntry]
    static void Notices(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        var notices = InnGameNoticeManager.Instance;
        // Registered ahead of the other prefabs and before Create, so that the bonus notice finds
        // this layout.
        notices.availableNotificationsPrefabs.Insert(0, new(InnGameNotice.IN_GAME_NOTIFY.FishValueBonus, PlainNoticesLayout.RandomReward));
        // A bonus notice lasts only while the bonus runs.
        SkillManager.Instance.FishValueBonusSkill.Activate();
        notices.Create(new INoticeV2FishValueBonus());
        // With the bonus notice this makes one more than may be visible, so the column is full.
        for (var i = 0; i < notices.maxVisibleNotifications; i++) notices.Create(new INoticeV2Letter());

        var dots = RedpointNoticeManager._instance;
        // Needs a letter in the column already, because the dot is put on its icon.
        dots.SetRedPointActive(RedpointNoticeType.SignIn, dots.CreatRedPoint(RedpointNoticeType.SignIn, game.Find("Letter/Icon")), true);
        UIGameShopMenuBadge.instance.SomethingNewHasHappened = true;
        gallery.Shoot(game, "notices_column", settleSeconds: 1.5);

        game.Tap("Notices/Letter");
        gallery.Shoot(game, "notices_letter");
        game.Tap("INoticeV2LetterDialog/Close");
        game.Tap("Notices/FishValueBonus");
        gallery.Shoot(game, "notices_random_reward");
    }

    [GalleryEntry]
    static void Panels(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        foreach (var panel in (string[])["Map", "Shop"])
        {
            game.Tap($"{panel}Button");
            gallery.Shoot(game, $"screens_{panel.ToLowerInvariant()}");
            game.Tap($"Panels/{panel}/Back");
        }
        MonitorParticleEffect.Instance.StarSwipe(0.5f, 1);
        gallery.Shoot(game, "screens_edge_stars", settleSeconds: 0.45);
    }
}
