/*
 * Checks the filter that keeps a player's name to characters the game can draw, first on
 * Fonts.Drawable alone and then on its ways into the game: typing, pasting and loading a save. The
 * name has to come out the same in the settings and for the race's local user, so both are read
 * after a relaunch.
 */
namespace Tidewick.Tests;

/// <summary>A name is drawn in the settings, the race's table and the skipper's lines, so it holds only what the game can draw.</summary>
public sealed class NameTests
{
    const string Field = "UISettingDlg/Name";

    /// <summary>
    /// Letters and their accents are joined where a single character exists. Emoji, direction
    /// marks, right-to-left scripts, joiners and halves of surrogate pairs are dropped, but the
    /// spaces around them stay, so a name can end up with a space at its edge or be empty.
    /// </summary>
    [Theory]
    [InlineData("Zoe\u0308 Ñandú", "en", "Zoë Ñandú")]
    [InlineData("Ωmega Ёжик", "en", "Ωmega Ёжик")]
    [InlineData("김민지", "ko", "김민지")]
    [InlineData("王小明", "zh-Hans", "王小明")]
    [InlineData("陳大文", "zh-Hant", "陳大文")]
    [InlineData("🐟Fin🎣 ⛵", "en", "Fin ")]
    [InlineData("\u202EAli\u200F\u2066", "en", "Ali")]
    [InlineData("سمك Sami", "en", " Sami")]
    [InlineData("שלום", "ko", "")]
    [InlineData("नमस्ते", "en", "")]
    [InlineData("a\u200Db\uFE0F\u20DD", "en", "ab")]
    [InlineData("\uD800x\uDC00", "en", "x")]
    public void Only_what_the_games_fonts_draw_from_left_to_right_stays_in_a_name(string typed, string language, string kept) =>
        Assert.Equal(kept, Fonts.Drawable(typed, language));

    [Fact]
    public void Emoji_and_marks_of_direction_typed_or_pasted_into_the_name_stay_out_of_it_of_the_save_and_of_the_race()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.Tap("Settings/Button");
        game.Tap(Field);
        game.Type("Fin🐟");
        // Pasted, all at once.
        game.Run.Input.Type("\u202E سمك Ali\u200D🎣");
        game.Frame();
        // Both spaces around the dropped Arabic word survive, hence two between Fin and Ali.
        Assert.Equal("Fin  Ali", game.TextOf($"{Field}/Text"));
        game.PressKey(Key.Enter);

        game.Relaunch();
        Assert.Equal(("Fin  Ali", "Fin  Ali"), (SetupManager.Instance.PlayerName, UserManager.Instance.LocalUser?.Username));
    }

    [Fact]
    public void An_accent_that_the_keyboard_sends_after_its_letter_goes_onto_it_and_one_that_fits_no_letter_stays_out()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.Tap("Settings/Button");
        game.Tap(Field);
        // The field opens with the current name in it, so one backspace for each character clears
        // it before the pieces are typed.
        for (var left = game.TextOf($"{Field}/Text").Length; left > 0; left--) game.PressKey(Key.Backspace);
        // Each piece as a keyboard of its own event sends it.
        foreach (var piece in new[] { "Zoe", "\u0308", " Nandu", "\u0301", "q", "\u0301", "\u20DD" })
        {
            game.Run.Input.Type(piece);
            game.Frame();
        }
        Assert.Equal("Zoë Nandúq", game.TextOf($"{Field}/Text"));
        game.PressKey(Key.Enter);
        Assert.Equal("Zoë Nandúq", SetupManager.Instance.PlayerName);
    }

    [Fact]
    public void A_saved_name_with_what_the_game_cannot_draw_comes_back_without_it_in_the_settings_and_the_race()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        // As a version of the game that took any name wrote it.
        Preferences.BeforeWrite += () => EEEncryptedV2PlayerPrefs.SetString("KEY_PLAYER_NAME", "\u202EMarlow🐟");
        // Quitting writes the save, and the handler added just before puts the old name in at that
        // moment, so the relaunch has to clean it while loading.
        game.Quit();

        game.Relaunch();
        Assert.Equal(("Marlow", "Marlow"), (SetupManager.Instance.PlayerName, UserManager.Instance.LocalUser?.Username));
        game.Tap("Settings/Button");
        Assert.Equal("Marlow", game.TextOf($"{Field}/Text"));
    }
}
