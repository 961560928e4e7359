/*
 * Shoots service screens, with a new game for each method. Those without a way in from play are
 * opened here by creating their notice or by adding their layout straight to the scene.
 */
namespace Tidewick.Workbench;

/// <summary>The operators' message, the two qualities, and the screens that no player's path opens.</summary>
static class ServicesGallery
{
    [GalleryEntry]
    static void Notices(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        // The message is written as the on-device database file and the game relaunched, so that
        // it is read at the start like any stored one.
        game.Files.WriteText(OnDeviceDatabase.FileName, """
            {"info":{"thanks":{"created":1,"MainTitle":"info_title","SubTitle":"info_thanks_header","Content":"info_thanks_text"}}}
            """);
        game.Relaunch();
        // Created after the relaunch, so that these notices belong to the running game.
        InnGameNoticeManager.Instance.Create(new INoticeV2Review());
        InnGameNoticeManager.Instance.Create(new INotifyConnectFB());

        game.Tap("Notices/Info");
        gallery.Shoot(game, "services_info");
        game.Tap("INoticeV2InfoDialog/Okay");
        game.Tap("Notices/Review");
        game.Tap("INoticeV2ReviewDialog/Star4");
        gallery.Shoot(game, "services_review");
        game.Tap("INoticeV2ReviewDialog/Close");
        game.Tap("Notices/ConnectFacebook");
        gallery.Shoot(game, "services_connect");
    }

    [GalleryEntry]
    static void Quality(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        gallery.Shoot(game, "services_quality_high");
        SetupManager.Instance.uIQualityHighLowButton.Toggle();
        // Shot with no settling, right after the switch to low quality.
        gallery.Shoot(game, "services_quality_low", settleSeconds: 0);
    }

    [GalleryEntry]
    static void Account(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        game.Tap("Settings/Button");
        game.Wait(0.5);
        // Opens the account screen from the settings, which get half a second to appear first.
        game.Tap("Showcase/Papers");
        gallery.Shoot(game, "services_account", settleSeconds: 0.5);
    }

    [GalleryEntry]
    static void Poll(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        // Built and added by hand, then given 3.2 seconds to come in before the first shot.
        game.Find("Overlay").AddChild(PollLayout.Build());
        gallery.Shoot(game, "services_poll_question", settleSeconds: 3.2);
        game.Tap("ThisAndThat/Top/Choose");
        gallery.Shoot(game, "services_poll_result", settleSeconds: 1.8);
        // Answers three more questions. WaitFor holds each tap until the next Choose button is
        // there.
        for (var step = 0; step < 3; step++) game.Tap(game.WaitFor("ThisAndThat/Bottom/Choose"));
        gallery.Shoot(game, "services_poll_closing", settleSeconds: 1.8);
    }

    [GalleryEntry]
    static void Developer(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        // The panel is built with no spawner, as the shot needs its looks and the SkipAd button
        // alone.
        game.Find("Overlay").With(GMPlaneLayout.Build(DaravaduraExperienceHolder.Instance.totalBonusExp, spawner: null));
        Scene.Root.AddChild(new DISPLAY_FrameRate { IsShow = true }.On("FrameRate"));
        game.Tap("GMPlane/SkipAd");
        gallery.Shoot(game, "services_developer");
    }
}
