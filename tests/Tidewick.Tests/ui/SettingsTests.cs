/*
 * Checks the settings dialog and what its choices do to the game: name, music, volume, vibration,
 * quality and language. Most tests begin with Opened, which starts a game and opens the dialog,
 * and then use Choose and Rename to work the language picker and the name field. Results are read
 * both from the labels on screen and from the managers behind them, in some tests after a restart.
 */
namespace Tidewick.Tests;

public class SettingsTests
{
    const string Dialog = "UISettingDlg";

    [Fact]
    public void Every_setting_is_there_after_a_restart()
    {
        using var game = Opened();
        var reported = new List<string>();
        SetupManager.Instance.OnSettingsChanged += (type, value) => reported.Add($"{type} {value}");
        // The name looks like markup on purpose: it must be stored and shown letter for letter.
        Rename(game, "<b>Wick");
        game.Tap($"{Dialog}/Music");
        game.Tap($"{Dialog}/Volume");
        game.Tap($"{Dialog}/Haptics");
        game.Tap($"{Dialog}/Quality");
        Choose(game, "Korean");
        // Volume and language change too, but neither is reported through this event.
        Assert.Equal(["Username <b>Wick", "Music False", "Haptics OnForAllFishes", "Quality False"], reported);

        game.Relaunch();

        Assert.False(AudioManager.Instance.musicAudioSource.IsPlaying);
        // Low quality shows in the water, where the light nets are switched off.
        Assert.False(game.Find("Water/LightNets").Require<Graphic>().Enabled);
        Assert.Equal(0.5f, Sounds.MasterVolume, 2);
        Assert.Equal(HapticsState.OnForAllFishes, DidudeVibration.CurrentHapticsState);
        game.Tap("Settings/Button");
        // The labels are now Korean, while the name, shown in two places, is unchanged.
        Assert.Equal(["<b>Wick", "<b>Wick", "꺼짐", "잡을 때마다", "낮음", "한국어"],
            new[] { "PlayerName", "Name/Text", "Music", "Haptics", "Quality", "Language" }.Select(part => game.TextOf($"{Dialog}/{part}")));
        game.Tap($"{Dialog}/Music");
        Assert.True(AudioManager.Instance.musicAudioSource.IsPlaying);
    }

    [Fact]
    public void The_placeholder_follows_the_language_and_never_becomes_the_name()
    {
        using var game = Opened();
        // The field has the focus when the language changes, and its text must still be empty
        // afterwards. Only the placeholder is translated.
        game.Tap($"{Dialog}/Name");
        Choose(game, "SimplifiedChinese");
        Assert.Equal(("船长", "船长", ""), (game.TextOf($"{Dialog}/PlayerName"), game.TextOf($"{Dialog}/Name/Placeholder"), game.TextOf($"{Dialog}/Name/Text")));

        Assert.Equal(SetupManager.NoName, SetupManager.Instance.PlayerName);

        // The placeholder is a hint: a name typed into the field takes its place, rather than running on from it.
        game.Tap($"{Dialog}/Name");
        game.Type("Marlow");
        game.PressKey(Key.Enter);
        Assert.Equal(("Marlow", "Marlow"), (SetupManager.Instance.PlayerName, game.TextOf($"{Dialog}/Name/Text")));

        // A name of nothing but a space is refused, and the old one stays.
        Rename(game, " ");
        Assert.Equal("Marlow", SetupManager.Instance.PlayerName);
    }

    [Fact]
    public void With_the_settings_open_letters_go_into_the_name_and_the_language_keys_wait_until_they_close()
    {
        using var game = Opened();
        // Typed without tapping the field first: with the dialog open, letters go there by
        // themselves. The name contains letters that would otherwise act as language keys, such as
        // "a".
        game.Type("Fadia Sands");
        Assert.Equal((LanguageType.EN, "Fadia Sands"), (LANG_Manager.Instance.currentLanguageType, game.TextOf($"{Dialog}/Name/Text")));
        game.PressKey(Key.Enter);
        Assert.Equal("Fadia Sands", SetupManager.Instance.PlayerName);

        // Enter has ended the typing, but the dialog is still open, so A must not switch to
        // Chinese yet. The same key does so once the dialog has closed.
        game.PressKey(Key.A);
        Assert.Equal(LanguageType.EN, LANG_Manager.Instance.currentLanguageType);
        game.Tap($"{Dialog}/Close");
        game.Wait(0.5);
        game.PressKey(Key.A);
        Assert.Equal(LanguageType.CN, LANG_Manager.Instance.currentLanguageType);
    }

    // The picker lies over the name field: letters typed then, perhaps in the hope of the language keys, once ran into the
    // hidden name and became part of it with the click on a language.
    [Fact]
    public void Letters_typed_while_the_language_picker_covers_the_name_leave_the_name_as_it_was()
    {
        using var game = Opened();
        Rename(game, "Fadia");
        game.Tap($"{Dialog}/Language");
        game.Type("asdf");
        game.Tap("LanguagePicker/Korean");
        Assert.Equal(("Fadia", "Fadia", LanguageType.KO),
            (SetupManager.Instance.PlayerName, game.TextOf($"{Dialog}/Name/Text"), LANG_Manager.Instance.currentLanguageType));

        // With the picker gone the field is in reach again, and typing goes into it.
        game.Type(" Sands");
        game.PressKey(Key.Enter);
        Assert.Equal("Fadia Sands", SetupManager.Instance.PlayerName);
    }

    [Fact]
    public void A_name_that_is_not_saved_yet_survives_a_switch_of_language()
    {
        using var game = GameDriver.Start();
        // The name is set in code, without the dialog, and the language changes straight after.
        // The switch must not bring back an earlier name.
        SetupManager.Instance.SetPlayerName("Wick", notifyChange: true, changedFromSettingsMenu: false);
        LANG_Manager.Instance.ChangeLanguage(LanguageType.KO);

        Assert.Equal("Wick", SetupManager.Instance.PlayerName);
    }

    [Fact]
    public void Each_level_of_vibration_pulses_for_its_own_catches()
    {
        using var game = Opened();
        var seen = new List<(string, int)>();
        // Three clicks go once round the levels, from special catches through every catch and off
        // back to special catches. Each round has one normal catch and one new fish, which gives
        // 2, 0 and 1 pulses.
        for (var click = 0; click < 3; click++)
        {
            game.Tap($"{Dialog}/Haptics");
            var before = Pulses();
            DidudeVibration.NormalFishCaughtHaptic();
            DidudeVibration.NewFishHaptic();
            seen.Add((game.TextOf($"{Dialog}/Haptics"), Pulses() - before));
        }
        Assert.Equal([("Every catch", 2), ("Off", 0), ("Special catches", 1)], seen);

        // Counts over the whole log, which is why each round subtracts the number from before its
        // catches.
        int Pulses() => game.Logged.Count(line => line.Message == "Vibration: 20 ms");
    }

    [Theory]
    [InlineData(99)]
    [InlineData(-1)]
    public void A_saved_vibration_the_game_does_not_know_starts_at_special_catches_with_one_line_in_the_log(int stored)
    {
        using var game = Opened();
        // The game quits before the value is written, so nothing it saves on the way out can
        // replace it. Crash then brings up a game that reads the stored number.
        game.Quit();
        Preferences.SetInt(VibratorManager.PreferenceKey, stored);
        Preferences.Flush();
        game.Crash();

        var warned = game.Logged.Where(line => line.Message.StartsWith("The saved vibration", StringComparison.Ordinal)).ToList();
        // The list must hold exactly one warning, with the stored number in it.
        Assert.Equal([(LogLevel.Warning, $"The saved vibration {stored} is none that the game knows, so it stays at OnForBossAndNewFishes")], warned);
        Assert.Equal(HapticsState.OnForBossAndNewFishes, DidudeVibration.CurrentHapticsState);
        game.Tap("Settings/Button");
        Assert.Equal("Special catches", game.TextOf($"{Dialog}/Haptics"));
        // The next click goes on from the fallback level as usual.
        game.Tap($"{Dialog}/Haptics");
        Assert.Equal("Every catch", game.TextOf($"{Dialog}/Haptics"));
    }

    [Fact]
    public void The_game_decides_on_the_quality_only_once_and_even_with_the_dialog_shut()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        SetupManager.Instance.NotifySettingsChanged(SetupType.Quality, false);
        // The first call chose low quality. This one must be ignored, so the dialog, opened only
        // afterwards, still says "Low".
        SetupManager.Instance.NotifySettingsChanged(SetupType.Quality, true);

        game.Tap("Settings/Button");
        Assert.Equal("Low", game.TextOf($"{Dialog}/Quality"));
    }

    static GameDriver Opened()
    {
        var game = GameDriver.Start(Saves.AfterTutorial);
        game.Tap("Settings/Button");
        return game;
    }

    /// <summary>
    /// Also checks that the picker closes by itself once a language is chosen.
    /// </summary>
    static void Choose(GameDriver game, string language)
    {
        game.Tap($"{Dialog}/Language");
        game.Tap($"LanguagePicker/{language}");
        Assert.False(game.Sees("LanguagePicker"));
    }

    static void Rename(GameDriver game, string name)
    {
        game.Tap($"{Dialog}/Name");
        // The length is read once, before the first key. An unset name has an empty text behind
        // its placeholder, so no Backspace is pressed.
        for (var left = game.TextOf($"{Dialog}/Name/Text").Length; left > 0; left--) game.PressKey(Key.Backspace);
        game.Type(name);
        // Enter hands the typed text over as the player's name.
        game.PressKey(Key.Enter);
    }
}
