/*
 * Plays the this-or-that poll through its buttons and checks which questions it draws from its
 * list. The first test answers a whole poll by way of Answer and follows the votes and the ending
 * in time. The other two replace data/poll.json with a list of their own before the game starts,
 * to see the draw from a long list and the error for a short one.
 */
namespace Tidewick.Tests;

public class PollTests
{
    const string Top = "ThisAndThat/Top", Bottom = "ThisAndThat/Bottom";

    [Fact]
    public void Three_questions_and_a_closing_one_are_answered_and_the_poll_can_be_played_again_at_once()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var poll = game.Find("Overlay").AddChild(PollLayout.Build());
        var asked = new List<string> { Answer(game, Bottom) };
        game.Wait(0.8);
        // The chosen side shows its votes first, and the other side follows within the next
        // second.
        Assert.Equal((true, false), (game.Sees($"{Bottom}/Votes"), game.Sees($"{Top}/Votes")));
        game.Wait(1);
        Assert.Equal(
            ["70", "beg to differ", "30", "agree with you"],
            new[] { $"{Top}/Votes", $"{Top}/Verdict", $"{Bottom}/Votes", $"{Bottom}/Verdict" }.Select(game.TextOf));

        for (var step = 1; step < 4; step++) asked.Add(Answer(game, Top));
        // Three questions and the closing one make four, and none may come twice.
        Assert.Equal(4, asked.Distinct().Count());
        game.Wait(1.9);
        // The poll has to switch itself off no later than about 2.1 seconds after the last answer.
        game.WaitUntil(() => !poll.Node.ActiveSelf, "the poll's end", withinSeconds: 0.2);

        poll.Node.SetActive(true);
        Assert.Equal(asked[0], Answer(game, Top));
    }

    [Fact]
    public void A_long_list_gives_one_question_from_each_third()
    {
        // The nine questions read alike, so the draw is followed by index and not by text.
        var nine = $"[{string.Join(',', Enumerable.Repeat("""{"topText":"poll_1_top","botText":"poll_1_bottom"}""", 9))}]";
        using var game = GameDriver.Start(Saves.AfterTutorial, new() { Content = ContentFolder.Locate().With("data/poll.json", nine) });
        var poll = game.Find("Overlay").AddChild(PollLayout.Build());
        var drawn = new SortedSet<(int Step, int Question)>();

        for (var round = 0; round < 60; round++)
        {
            drawn.UnionWith(poll.questions.Index());
            // Switching the node off and on makes the poll draw its questions anew.
            poll.Inactive().Node.SetActive(true);
        }

        // Each pair is a step and the index drawn for it. The first step takes 0, 1 or 2, the
        // second 4 or 5 and the third 7 or 8. Sixty rounds give each of these the chance to turn
        // up, and any other index fails.
        Assert.Equal([(0, 0), (0, 1), (0, 2), (1, 4), (1, 5), (2, 7), (2, 8)], drawn);
    }

    [Fact]
    public void A_list_too_short_for_a_poll_is_an_error_that_names_its_file()
    {
        var two = """[{"topText":"poll_1_top","botText":"poll_1_bottom"},{"topText":"poll_2_top","botText":"poll_2_bottom"}]""";
        using var game = GameDriver.Start(Saves.AfterTutorial, new() { Content = ContentFolder.Locate().With("data/poll.json", two) });

        Assert.Contains("data/poll.json", Assert.Throws<ContentException>(PollLayout.Build).Message);
    }

    /// <summary>
    /// The wait for the button also covers the change from one question to the next. The top
    /// statement is returned whichever side was tapped, as it serves to tell the questions apart.
    /// </summary>
    static string Answer(GameDriver game, string side)
    {
        game.WaitFor($"{side}/Choose", withinSeconds: 6);
        game.Tap($"{side}/Choose");
        return game.TextOf($"{Top}/Statement");
    }
}
