/*
 * Plays the tutorial's conversations through real clicks, keys and waiting, and checks what the
 * balloon says and what state the game is left in. Each test gets a new instance, and with it a
 * game of its own and an empty list that gathers the number of each conversation as it completes.
 * Most tests start a conversation through AsAStepWould, move on with NextLine or
 * ListenToConversation, and then look at the screen, the dragging switch and the place of the
 * panel. Expected lines go through Text, so that they compare with the plain text of the balloon.
 */
namespace Tidewick.Tests;

/// <summary>The tutorial's conversations, played by clicks as a new player meets them.</summary>
public sealed class ConversationTests : IDisposable
{
    /// <summary>
    /// Started in the initializer because those run before the constructor's body, which needs the
    /// running game's conversation handler to subscribe to.
    /// </summary>
    readonly GameDriver game = GameDriver.Start(Saves.AfterTutorial);
    readonly List<int> completed = [];

    public ConversationTests() => Conversations.OnConversationCompleted += completed.Add;

    static CConversationHandler Conversations => CConversationHandler.Instance!;
    static SlideCatch Catcher => SlideCatch.Instance;
    static bool OnScreen(MonitorManager.Screen screen) => MonitorManager.Instance.NowIsThere(screen);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_villain_asks_a_name_greets_the_player_by_it_and_hands_over_to_the_guide_and_the_sea_comes_back_at_the_end()
    {
        AsAStepWould(Conversations.TutorialBadGuyEnter);
        game.WaitUntil(() => game.Spoken is not null, "the first line");
        Assert.True(OnScreen(MonitorManager.Screen.Tutorial));
        Assert.False(Catcher.setSlideAble);
        Assert.StartsWith(Text("talk_villain_1"), game.Spoken);
        Assert.Equal("Silas Snagg", game.TextOf("CConversationHandler/Villain/Tag"));

        // A click before the line has settled is not taken for a wish to go on.
        game.Tap("CConversationHandler/Shade");
        Assert.StartsWith(Text("talk_villain_1"), game.Spoken);

        game.NextLine();
        game.GiveName("Wren");
        // The sign for more comes into view once the line has settled, and only then does a click
        // move on. A second later the panel, raised for the name field, has to be back at zero.
        game.WaitUntil(() => game.Sees("CConversationHandler/Balloon/More"), "the greeting");
        Assert.StartsWith(string.Format(Text(CBaloonBehaviour.NameGreeting), "Wren"), game.Spoken);
        Assert.Equal("Wren", SetupManager.Instance.PlayerName);
        game.Wait(1);
        Assert.Equal(Vector2.Zero, Conversations.Node.AnchoredPosition);

        game.NextLine();
        game.WaitForLine();
        Assert.Equal("Old Barnaby Knott", game.TextOf("CConversationHandler/Guide/Tag"));
        Assert.False(GameDriver.IsVisible(Conversations.BGAnimator.Node));
        Assert.Equal(2, game.ListenToConversation().Count);
        // The villain's and the guide's parts are one conversation: number 1 is reported once, at
        // the very end, and dragging and the main screen come back with it.
        Assert.Equal([1], completed);
        Assert.True(Catcher.setSlideAble);
        Assert.True(OnScreen(MonitorManager.Screen.Main));
        Assert.False(game.Sees("CConversationHandler/Shade"));
        Assert.False(game.IsInConversation);
    }

    [Fact]
    public void An_empty_name_is_refused_the_field_stays_in_view_and_takes_a_second_try_and_each_entry_is_heard_once()
    {
        // Hears each entry as the balloon passes it on, the refused one too, so that an entry sent
        // twice would show up in the list.
        var submitted = new List<string>();
        Conversations.dialogBaloon.OnSubmit += submitted.Add;
        AsAStepWould(Conversations.TutorialBadGuyEnter);
        game.NextLine();
        game.WaitUntil(() => game.AsksForName, "the name field");
        game.Wait(1);

        var field = game.Find("CConversationHandler/NameEntry/Field");
        // A point 54 units away from the field's own has to be inside the window as well, so a
        // field that only just reaches into view does not pass.
        Assert.True(GameDriver.IsVisible(field) && new Rect(Vector2.Zero, View.Size).Contains(GameDriver.PointOf(field) + new Vector2(0, 54)));
        Assert.True(field.Require<TextField>().IsEditing);
        // A single space counts as no name: it is submitted, but the field stays open and the
        // player keeps NoName.
        game.Type(" ");
        game.PressKey(Key.Enter);
        game.Wait(1);
        Assert.True(game.AsksForName);
        Assert.Equal(SetupManager.NoName, SetupManager.Instance.PlayerName);

        game.Tap("CConversationHandler/NameEntry/Field");
        // The refused space is still in the field. Without taking it out, the second entry would
        // be " Mae".
        game.PressKey(Key.Backspace);
        game.Type("Mae");
        game.Tap("CConversationHandler/NameEntry/Okay");
        Assert.False(game.CanTap("CConversationHandler/NameEntry/Field"), "a second edit would move on twice");
        game.WaitForLine();
        Assert.StartsWith(string.Format(Text(CBaloonBehaviour.NameGreeting), "Mae"), game.Spoken);
        Assert.Equal([" ", "Mae"], submitted);
        Assert.Equal("Mae", SetupManager.Instance.PlayerName);
        Assert.False(game.AsksForName);
        Assert.Equal(Vector2.Zero, Conversations.Node.AnchoredPosition);
    }

    [Fact]
    public void A_name_typed_after_a_click_where_the_field_was_goes_into_the_field_and_leaves_the_language_alone()
    {
        AsAStepWould(Conversations.TutorialBadGuyEnter);
        game.NextLine();
        game.WaitUntil(() => game.AsksForName, "the name field");
        // Taken before the panel rises, so that the later click goes where the field stood at
        // first and not where it is now.
        var before = GameDriver.PointOf(game.Find("CConversationHandler/NameEntry/Field"));
        // F and A also switch the language when no field is being edited. The name holds both
        // letters, so a key that slipped past the field would show as a changed language or a
        // missing letter.
        game.Type("Fad");
        game.Wait(1);
        Assert.NotEqual(before, GameDriver.PointOf(game.Find("CConversationHandler/NameEntry/Field")));

        // The panel has risen over where a keyboard would be; the click lands on the shade.
        game.Tap(before);
        game.Type("ia Sands");
        Assert.True(game.AsksForName, "half a name is not taken for the whole");
        Assert.Equal((LanguageType.EN, "Fadia Sands"), (LANG_Manager.Instance.currentLanguageType, game.TextOf("CConversationHandler/NameEntry/Field/Text")));
        Assert.Equal(SetupManager.NoName, SetupManager.Instance.PlayerName);

        game.PressKey(Key.Enter);
        game.WaitForLine();
        Assert.StartsWith(string.Format(Text(CBaloonBehaviour.NameGreeting), "Fadia Sands"), game.Spoken);
        Assert.Equal("Fadia Sands", SetupManager.Instance.PlayerName);

        // With the field away, the keys switch the language again.
        game.PressKey(Key.F);
        Assert.Equal(LanguageType.KO, LANG_Manager.Instance.currentLanguageType);
    }

    [Fact]
    public void The_lines_in_the_balloon_and_the_question_of_a_name_follow_a_switch_of_language()
    {
        AsAStepWould(Conversations.TutorialBadGuyEnter);
        game.WaitForLine();
        // A turns the game to Chinese and F to Korean. Nothing is waited for between the key and
        // the check, so the line already in the balloon has to change at once, not with the next
        // line.
        game.PressKey(Key.A);
        Assert.Equal("哟，哟。一条小破船，跑到我的地盘来了。\n我叫黑钩塞拉斯。这片海里的每个生物都是我的，迟早的事。", game.Spoken);

        game.NextLine();
        game.Wait(0.5);
        game.PressKey(Key.F);
        Assert.StartsWith("그래서, 넌 누구냐?", game.Spoken);
        game.WaitUntil(() => game.AsksForName, "the name field");
        Assert.Equal(("이름", "확인"), (game.TextOf("CConversationHandler/NameEntry/Field/Placeholder"), game.TextOf("CConversationHandler/NameEntry/Okay")));
    }

    [Fact]
    public void A_conversation_started_over_a_running_one_leaves_dragging_on_and_the_balloon_in_its_place_when_it_ends()
    {
        AsAStepWould(Conversations.TutorialBadGuyEnter);
        game.NextLine();
        game.WaitUntil(() => game.AsksForName, "the name field");
        game.Wait(1);
        // Begun while the first still waits for a name with its panel raised. The first never
        // completes, so 20 is the only number reported, and the second has to bring the panel back
        // down.
        Conversations.TutorialBossWeapon();
        game.ListenToConversation();

        Assert.Equal([20], completed);
        Assert.Equal(Vector2.Zero, Conversations.Node.AnchoredPosition);
        Assert.True(Catcher.setSlideAble);
        // Switching dragging off and on again shows that nothing left over from either
        // conversation holds it off, and the null check that no handler stayed behind.
        Catcher.setSlideAble = false;
        Catcher.setSlideAble = true;
        Assert.True(Catcher.setSlideAble);
        Assert.Null(Catcher.onSetSlideAble);
    }

    [Fact]
    public void A_conversation_of_no_lines_ends_at_once_and_one_started_straight_after_keeps_the_tutorial_screen()
    {
        Conversations.SartConversation([], 77);
        // With no line to click through, the end is reported without any input, while the tutorial
        // screen is still up.
        game.Wait(0.55);
        Assert.Equal([77], completed);
        Assert.True(OnScreen(MonitorManager.Screen.Tutorial));

        game.Wait(0.3);
        AsAStepWould(Conversations.TutorialItemBoxtOpened);
        // If the first conversation's return to the main screen were still pending, it would take
        // the screen away from the second one during this wait.
        game.Wait(0.5);
        Assert.True(OnScreen(MonitorManager.Screen.Tutorial));
        Assert.True(game.IsInConversation);
        game.ListenToConversation();
        Assert.Equal([77, 5], completed);
    }

    [Fact]
    public void An_unknown_speaker_is_reported_and_skipped_and_a_name_in_a_line_is_written_into_it()
    {
        SetupManager.Instance.SetPlayerName("Wren", notifyChange: false, changedFromSettingsMenu: false);
        // An entry with Character in orange speaks no line but names in gray who speaks next. The
        // unknown one is logged and passed over, so the guide, named before it, is still there for
        // the real line.
        ConversationStrings[] script =
        [
            new() { orange = CConversationHandler.Character, gray = CConversationHandler.Guide },
            new() { orange = CConversationHandler.Character, gray = "!XX" },
            new() { orange = "talk_{name}", gray = "talk_fishing_2" },
        ];
        Conversations.SartConversation(script, 50);
        game.WaitUntil(() => game.Spoken is not null, "the line");

        Assert.Contains(game.Logged, entry => entry.Message.Contains("NO SUCH CHARACTER"));
        // The name is written into the caller's own entry, not only into the balloon, so a script
        // used again already holds it.
        Assert.Equal("talk_Wren", script[2].orange);
        Assert.True(GameDriver.IsVisible(Conversations.GGAnimator.Node));
        // The balloon puts gray after orange, so the text ends with gray's line.
        Assert.EndsWith(Text("talk_fishing_2"), game.Spoken);
    }

    [Fact]
    public void The_first_conversation_starts_the_frame_rate_probe()
    {
        // Started without AsAStepWould, and a single frame is enough for the probe to appear in
        // the scene.
        Conversations.TutorialFishing();
        game.Frame();
        Assert.NotNull(Scene.Root.Find("FPSCartoon")?.Get<FFPSCartoon>());
    }

    [Fact]
    public void Every_line_fits_its_balloon_in_every_language()
    {
        var label = Conversations.dialogBaloon.dialogLabel;
        // Gathered over all languages and scripts, so that one run names each line that is too
        // long and not just the first.
        var faults = new List<string>();
        foreach (var language in new[] { LanguageType.EN, LanguageType.CN, LanguageType.CNT, LanguageType.KO })
        {
            LANG_Manager.Instance.ChangeLanguage(language);
            foreach (var (name, lines) in ConversationScripts.Read().All)
            {
                // Entries whose orange begins with an exclamation mark are directions, such as a
                // change of speaker, and show no text.
                foreach (var line in lines.Where(line => !line.orange.StartsWith('!')))
                {
                    // NextLine in gray is a marker and not a text key, so it is shown as empty,
                    // and orange is measured alone.
                    Conversations.dialogBaloon.DisplayText(line.orange, line.gray == CConversationHandler.NextLine ? "" : line.gray);
                    if (label.Overflows) faults.Add($"{language} {name} {line}");
                }
            }
        }
        Assert.Empty(faults);
    }

    /// <summary>Most conversations leave it to the step that starts them to have the tutorial take the pointer.</summary>
    static void AsAStepWould(Action start)
    {
        Guide_Manager.Instance.SetTutorialRaycast(true);
        start();
    }

    static string Text(string key) => Markup(new TextKey(key).Text);

    /// <summary>
    /// A label strips the markup from the translated text, as Spoken holds plain text.
    /// </summary>
    static string Markup(string text) => new Label { Text = text }.PlainText;
}
