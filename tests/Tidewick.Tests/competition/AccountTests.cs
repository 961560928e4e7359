/*
 * Follows the local account through its creation, its move from the preferences to protected
 * files, its display and its replacement when the stored record is unreadable. Crash, Quit and
 * Relaunch separate the steps that write from those that read back, so later assertions see what
 * was stored.
 */
namespace Tidewick.Tests;

public class AccountTests
{
    const string Key = UserManager.KEY_SAVED_CLOUD_USER, Token = "a-private-token";
    /// <summary>
    /// The doubled dollar sign makes {{Token}} the placeholder and leaves single braces as JSON.
    /// </summary>
    const string OldAccount = $$"""{"LocalId":"77","IdToken":"{{Token}}","ShouldRefreshIdToken":true}""";

    /// <summary>
    /// Looked up at each use, so that after a restart it reads the current manager's user.
    /// </summary>
    static User Account => UserManager.Instance.LocalUser!;

    [Fact]
    public void The_first_run_makes_an_account_that_later_runs_load_and_that_follows_the_players_name()
    {
        using var game = GameDriver.Start();
        Assert.Equal(("0", SetupManager.NoName, default), (Account.LocalId, Account.Username, Account.LastRefreshedIdToken));

        game.Crash();
        // The refresh time was still the default during the first run; the next start stamps it,
        // and five seconds allow for the time since.
        Assert.InRange(Account.LastRefreshedIdToken, Clock.Now.AddSeconds(-5), Clock.Now);

        var announced = new List<string>();
        UserManager.Instance.OnUserInitialized += user => announced.Add(user.Username);
        SetupManager.Instance.SetPlayerName("Wick", notifyChange: true, changedFromSettingsMenu: true);
        Assert.Equal(["Wick"], announced);
    }

    [Fact]
    public void An_account_in_the_preferences_moves_to_private_files_and_its_token_is_then_nowhere_in_the_clear()
    {
        using var game = GameDriver.Start();
        EEEncryptedV2PlayerPrefs.SetString(Key, OldAccount);
        game.Quit();
        // Deleted after the quit, so that the next start finds the account in the preferences
        // only.
        game.Files.Delete(EncryptedFiles.Folder + Key);
        game.Crash();

        // While the protected storage fails, the only copy must stay.
        game.Files.IsUnwritable = true;
        UserManager.Instance.SaveUser();
        Assert.True(Preferences.HasKey(Key));
        game.Files.IsUnwritable = false;

        // With the files writable again the record can move; the second start shows that it also
        // loads from its new place.
        game.Relaunch();
        game.Relaunch();
        Assert.Equal(("77", Token), (Account.LocalId, Account.IdToken));
        Assert.Contains("\"ShouldRefreshIdToken\":false", ICredentialStore.Current.Read(Key));
        Assert.All(game.Files.Names, name => Assert.DoesNotContain(Token, game.Files.ReadText(name)));
        Assert.All(game.Files.Names.Where(name => name.StartsWith(EncryptedFiles.Folder)), name => Assert.True(game.Files.IsOwnerOnly(name)));
        Assert.DoesNotContain(game.Logged, line => line.Message.Contains(Token));
    }

    [Fact]
    public void The_papers_open_from_the_settings_and_show_the_account_id()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.Tap("Settings/Button");
        game.Wait(0.5);
        game.Tap("Showcase/Papers");
        game.Wait(0.5);

        Assert.Equal("0", game.TextOf("UserSettingsPopup/Id/Text"));
        Assert.False(game.CanTap("UserSettingsPopup/Claim"));
        game.Tap("UserSettingsPopup/Frame/Close");
        game.Wait(0.5);
        Assert.False(game.Sees("UserSettingsPopup/Id"));
        Assert.True(game.Sees("UISettingDlg/PlayerName"));
    }

    [Theory]
    [InlineData("null", false)]
    [InlineData("{\"LocalId\":", false)]
    [InlineData(OldAccount, true)]
    public void An_unreadable_account_is_replaced_at_once(string record, bool tampered)
    {
        using var game = GameDriver.Start();
        ICredentialStore.Current.TryWrite(Key, record);
        // The first two records are stored properly but hold no usable account. The third is
        // valid, and becomes unreadable only through the space appended to its file.
        if (tampered) game.Files.Append(EncryptedFiles.Folder + Key, " "u8);

        game.Crash();

        Assert.Equal("0", Account.LocalId);
        // The store is checked as well as the live account, so that the bad record is not met
        // again at the next start.
        Assert.Contains("\"LocalId\":\"0\"", ICredentialStore.Current.Read(Key));
    }
}
