/*
 * Takes pictures of the loading screen, the settings, the clock warning and the notices about a
 * save that cannot be read or written. The save pictures work on the game's in-memory files.
 * ShootDamaged lets one game write a save, spoils the files through a callback and starts a second
 * game from them. A further callback can play on in that second game, for notices that come later
 * than the start.
 */
namespace Tidewick.Workbench;

/// <summary>The title picture, the settings, the clock warning and what the player is told of the save.</summary>
static class CoreGallery
{
    [GalleryEntry]
    static void Loading(Gallery gallery)
    {
        // Calls GameDriver directly instead of gallery.Start, so the gallery's language has to be
        // passed along through Options.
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

    [GalleryEntry]
    static void SaveNotices(Gallery gallery)
    {
        // The JSON breaks off inside an object and cannot be parsed, while the backup keeps what
        // the earlier game wrote.
        ShootDamaged(gallery, "save-damaged", files => files.WriteText(Preferences.FileName, "{ \"ints\": {"));
        ShootDamaged(gallery, "save-damaged-stuck", files => files.PlaceUnreadable(Preferences.FileName, isStuck: true), game =>
        {
            // The first save after it goes only into the good copy.
            game.Tap("SaveNotice/Ok");
            game.Wait(11);
            gallery.Shoot(game, "save-failing-copy");
        });
        ShootDamaged(gallery, "save-damaged-anew", files =>
        {
            files.WriteText(Preferences.FileName, "");
            files.WriteText(Preferences.BackupFileName, "");
        });
        ShootDamaged(gallery, "save-from-start-copy", files =>
        {
            files.WriteText(Preferences.FileName, "{ \"ints\": {");
            // Unlike the main file, the copy is valid JSON, but it holds no values.
            files.WriteText(Preferences.BackupFileName, "{}");
        });
        ShootDamaged(gallery, "save-unreadable", files => files.Forbid(Preferences.FileName));
        // Blocks the temporary file beside the save and leaves the save itself readable. The
        // second game therefore starts normally, and the picture is left to the callback.
        ShootDamaged(gallery, "save-file-older", files => files.PlaceUnreadable(Preferences.FileName + ".tmp"), game =>
        {
            // The next start finds the file older than the good copy that took the save.
            game.Give(RES_Type.Gems, 1);
            game.Wait(11);
            game.Relaunch();
            gallery.Shoot(game, "save-file-older");
        }, shoot: false);
        ShootDamaged(gallery, "save-failing-good-copy", files => files.PlaceUnreadable(Preferences.BackupFileName + ".tmp"), game =>
        {
            game.Give(RES_Type.Gems, 1);
            game.Wait(11);
            gallery.Shoot(game, "save-failing-good-copy");
        }, shoot: false);
        ShootDamaged(gallery, "save-failing-in-the-way", files =>
        {
            files.PlaceUnreadable(Preferences.FileName + ".tmp");
            files.PlaceUnreadable(Preferences.BackupFileName + ".tmp");
        }, game =>
        {
            game.Give(RES_Type.Gems, 1);
            game.Wait(11);
            gallery.Shoot(game, "save-failing-in-the-way");
        }, shoot: false);
        // This damage leaves the JSON well formed and changes one value, the level, from 1 to 3.
        // The searched text must match the save exactly, as Replace otherwise returns it
        // unchanged.
        ShootDamaged(gallery, "save-mended", files =>
            files.WriteText(Preferences.FileName, files.ReadText(Preferences.FileName)!.Replace("_current_level\": 1,", "_current_level\": 3,")));

        using var game = gallery.Start(Saves.AfterTutorial);
        // Writing is cut off while the game runs, so no second game is needed; the wait gives it
        // time to try a save.
        game.Files.IsUnwritable = true;
        game.Wait(11);
        gallery.Shoot(game, "save-failing");
    }

    /// <summary>A save written by a game just closed, damaged, and a start from it.</summary>
    static void ShootDamaged(Gallery gallery, string name, Action<MemoryFiles> damage, Action<GameDriver>? then = null, bool shoot = true)
    {
        using var earlier = gallery.Start(Saves.AfterTutorial);
        earlier.Quit();
        // The files are spoiled after Quit, so that closing the game cannot write over the damage.
        damage(earlier.Files);
        // Starting at the earlier game's clock time keeps the second game from seeing any time
        // away, or a clock turned back.
        using var game = gallery.Start(Save.Of(earlier.Files), new() { Date = earlier.Clock.GetUtcNow() });
        if (shoot) gallery.Shoot(game, name);
        then?.Invoke(game);
    }
}
