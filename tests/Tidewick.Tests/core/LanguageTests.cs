/*
 * Checks how LANG_Manager picks, saves, switches and announces the language. Launch stands for a
 * start of the game: it begins a host with the given files and device culture, then places the
 * manager. Tests that need a restart call it twice with the same MemoryFiles and flush the
 * preferences in between, so that the second start finds what the first one saved.
 */
using System.Globalization;
using R3;

namespace Tidewick.Tests;

public class LanguageTests : EngineTest
{
    [Fact]
    public void The_first_start_takes_the_device_language_and_keeps_it_from_then_on()
    {
        var files = new MemoryFiles();
        Launch(files, "zh-TW");
        Assert.Equal((LanguageType.CNT, 1), (LANG_Manager.Instance.currentLanguageType, Preferences.GetInt(LANG_Manager.PreferenceKey, -1)));
        Preferences.Flush();

        // The device now speaks another language, so staying in CNT proves that the saved choice
        // comes first.
        Launch(files, "ko-KR");
        Assert.Equal(LanguageType.CNT, LANG_Manager.Instance.currentLanguageType);
        Assert.Equal("百萬", CCharConverTool.ToTraditional("G_Unit01"));
    }

    [Fact]
    public void A_switch_is_announced_once_and_labels_follow_it()
    {
        Launch(new MemoryFiles(), "en-GB");
        var unit = Place(new Label { Text = "G_Unit01" }.On("Unit"));
        unit.Node.Add(new TextLanguageStatic());
        var missing = Place(new Label().On("Missing"));
        missing.Node.Add(new TextLanguageStatic { curTxtKey = "no_such_key" });
        var heard = new List<LanguageType>();
        using var listening = LANG_Manager.Instance.SubscribeLanguageChange().Subscribe(language => heard.Add(language));
        Assert.Equal(("M", "未找到 no_such_key"), (unit.Text, missing.Text));

        LANG_Manager.Instance.ChangeLanguage(LanguageType.CN);
        // The key is removed so that a second save would show. Choosing the language already in
        // use must neither announce it nor write the key again.
        Preferences.DeleteKey(LANG_Manager.PreferenceKey);
        LANG_Manager.Instance.ChangeLanguage(LanguageType.CN);
        Assert.Equal([LanguageType.CN], heard);
        Assert.False(Preferences.HasKey(LANG_Manager.PreferenceKey));
        Assert.Equal(("百万", "未找到 no_such_key"), (unit.Text, missing.Text));

        // F switches to Korean, and the key is only acted on when the next frame runs.
        Run.Input.KeyDown(Key.F);
        Frame();
        Assert.Equal([LanguageType.CN, LanguageType.KO], heard);
        Assert.Equal(("백만", (int)LanguageType.KO), (unit.Text, Preferences.GetInt(LANG_Manager.PreferenceKey, -1)));
    }

    [Fact]
    public void A_saved_language_the_game_does_not_know_starts_it_in_the_devices_language_with_one_line_in_the_log()
    {
        var files = new MemoryFiles();
        Launch(files, "en-GB");
        // No language has the number 99. It is flushed so that the next start reads it from the
        // files.
        Preferences.SetInt(LANG_Manager.PreferenceKey, 99);
        Preferences.Flush();

        var logged = Launch(files, "ko-KR");
        Assert.Equal((LanguageType.KO, (int)LanguageType.KO), (LANG_Manager.Instance.currentLanguageType, Preferences.GetInt(LANG_Manager.PreferenceKey, -1)));
        Assert.Equal("백만", CCharConverTool.ToTraditional("G_Unit01"));
        Assert.Equal(["The saved language 99 is none that the game knows, so it starts in KO"], logged);

        // Asked for a table of no language, the game reads English, and says so once and not for each text.
        logged.Clear();
        Assert.Equal("M", LANG_Manager.Instance.GetLanguageDic((LanguageType)99)["G_Unit01"]);
        Assert.Equal(["找不到对应的key"], logged);
    }

    /// <summary>
    /// The returned list stays tied to the log, so warnings and errors that come after the launch
    /// land in it too. A test can therefore clear it and go on reading.
    /// </summary>
    List<string> Launch(IFiles files, string culture)
    {
        var logged = new List<string>();
        Begin(host => host with
        {
            Files = files,
            Culture = CultureInfo.GetCultureInfo(culture),
            Log = (level, message) => { if (level is LogLevel.Warning or LogLevel.Error) logged.Add(message); },
        });
        Place(new LANG_Manager().On("Language"));
        return logged;
    }
}
