namespace Tidewick.Workbench;

/// <summary>The title picture, the settings and the clock warning.</summary>
static class CoreGallery
{
    [GalleryEntry]
    static void Loading(Gallery gallery)
    {
        using var game = GameDriver.Begin(Saves.New, gallery.Options());
        gallery.Shoot(game, "loading", settleSeconds: 2);
    }

    [GalleryEntry]
    static void Settings(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        game.Tap("Settings/Button");
        gallery.Shoot(game, "settings");
        game.Tap("UISettingDlg/Language");
        gallery.Shoot(game, "settings-language");
    }

    [GalleryEntry]
    static void ClockWarning(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        game.TurnClockBack(TimeSpan.FromHours(1));
        gallery.Shoot(game, "clock-warning");
    }
}
