/*
 * Puts messages into the on-device database, or a hanging server in its place, and checks which
 * notice the game offers at launch. Post writes the database file and relaunches, because the
 * message is asked for as the game starts. The log line about failed retrieval tells the tests
 * that a launch ended without a message.
 */
namespace Tidewick.Tests;

public class RemoteInfoTests
{
    const string Icon = "Notices/Info", Dialog = nameof(INoticeV2InfoDialog);
    const string Texts = """ "MainTitle":"info_title","SubTitle":"info_update_header","Content":"Free bait" """;

    [Fact]
    public void The_oldest_message_shows_once_and_a_new_one_shows_again()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        // Message b is listed second but was created first, 20 against 100, so its texts are the
        // ones shown.
        Post(game, $$""" "a":{"created":100,"MainTitle":"Okay"}, "b":{"created":20,{{Texts}}} """);

        game.Tap(Icon);
        game.Wait(1);
        // "Free bait" is no known text key, so it comes out behind the missing-text prefix.
        Assert.Equal(
            ["Harbour news", "A new version has docked", LANG_Manager.MissingPrefix + "Free bait"],
            new[] { "Title", "Header", "Page/Text" }.Select(part => game.TextOf($"{Dialog}/{part}")));
        game.Tap($"{Dialog}/Okay");
        game.Wait(1);
        Assert.False(game.Sees(Icon));

        game.Relaunch();
        Assert.False(game.Sees(Icon));

        // Post replaces the whole file, so c is now the oldest message as well as an unseen one.
        Post(game, $$""" "c":{"created":300,{{Texts}}} """);
        game.WaitFor(Icon, withinSeconds: 3);
    }

    [Theory]
    [InlineData($$""" "a":{"created":1,"Expired":true,{{Texts}}} """)]
    [InlineData(""" "a":"soon" """)]
    [InlineData("")]
    public void An_expired_or_unreadable_message_or_none_makes_no_notice(string entries)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        Post(game, entries);

        Assert.Empty(game.FindAll(Icon));
        // One line from the launch in Start, before anything was posted, and one from the relaunch
        // in Post.
        Assert.Equal(2, game.Logged.Count(line => line.Message == "Failed to retrieve Info from DB!"));
    }

    [Fact]
    public void A_host_is_asked_without_credentials_and_given_up_on_if_it_hangs()
    {
        using var server = new LoopbackDatabase { Behaviour = LoopbackDatabase.Conduct.Hangs };
        using var game = GameDriver.Start(Saves.AfterTutorial, server.Options);
        Assert.Contains(new("GET", "/info?orderBy=%22created%22&limitToFirst=1", Authorization: null, Body: ""), server.Requests);
        Assert.False(HasGivenUp());

        // Long frames bring the game's clock to the timeout in few steps.
        game.Wait(GameSettings.Current.CloudTimeoutSeconds, frameSeconds: 0.25f);

        // A cancelled request winds up on another thread.
        Assert.True(SpinWait.SpinUntil(() => game.TryWaitUntil(HasGivenUp, withinSeconds: 0.01), TimeSpan.FromSeconds(30)));

        bool HasGivenUp() => game.Logged.Any(line => line.Message == "Failed to retrieve Info from DB!");
    }

    /// <summary>
    /// Takes bare members without their outer braces; an empty text gives an info table with
    /// nothing in it.
    /// </summary>
    static void Post(GameDriver game, string entries)
    {
        game.Files.WriteText(OnDeviceDatabase.FileName, "{\"info\":{" + entries + "}}");
        game.Relaunch();
    }
}
