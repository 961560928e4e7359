/*
 * Reads the conversation scripts as data, without playing them. Each line is a pair: orange holds
 * a command or the first text, and gray holds the command's argument or the second text. The first
 * test walks each script in order and remembers who is speaking; the second collects the sums
 * written in the money lesson's texts and compares them with the tutorial's data.
 */
namespace Tidewick.Tests;

/// <summary>The conversations: a fault in a script would strand a new player under the shade, with nothing to click on.</summary>
public sealed class ConversationDataTests : EngineTest
{
    [Fact]
    public void Every_script_can_be_clicked_through_to_its_end_and_shows_only_known_texts()
    {
        foreach (var (name, lines) in ConversationScripts.Read().All)
        {
            string? speaker = null;
            Assert.True(lines is [{ orange: CConversationHandler.Character }, ..], $"{name} starts with no speaker, so its clicks are never taken");
            Assert.True(lines[^1].orange != CConversationHandler.Character, $"{name} ends on a change of speaker");
            for (var i = 0; i < lines.Length; i++)
            {
                var (line, at) = (lines[i], $"{name}[{i}]");
                switch (line.orange)
                {
                    case CConversationHandler.Character:
                        Assert.Contains(line.gray, new[] { CConversationHandler.Guide, CConversationHandler.Villain, CConversationHandler.Royal });
                        // Only a change counts: Guide, Villain, Guide passes, while Guide followed
                        // by Guide fails, even with spoken lines between them.
                        Assert.True(line.gray != speaker, $"{at} calls the speaker who is already there, who then leaves");
                        speaker = line.gray;
                        continue;
                    case CConversationHandler.Special:
                        Assert.True(line.gray == CConversationHandler.Name, $"{at} is a command that nothing carries out");
                        Assert.True(lines[i - 1].gray == CConversationHandler.NextLine, $"{at} asks for a name without a question");
                        continue;
                }
                Assert.True(line.orange != CConversationHandler.Leave, $"{at} is a command that nothing carries out");
                Assert.DoesNotContain(CConversationHandler.NamePlaceholder, line.orange);
                Assert.True(line.gray != CBaloonBehaviour.NameGreeting, $"{at} greets by name in its second half, which shows no name");
                Assert.True(line.orange.Length >= 2, $"{at} has nothing to show first");
                // Orange has at least two characters by now, so the length test matters for gray,
                // which may be left short when there is no second text. NextLine is a command, so
                // it is not looked up as a text.
                foreach (var key in new[] { line.orange, line.gray }.Where(key => key.Length >= 2 && key != CConversationHandler.NextLine))
                    Assert.True(LanguageTable.Shipped.Has(key), $"{at} names no text \"{key}\"");
            }
        }
    }

    // Each of the money lesson's talks comes at a sum, which the player may be well past by then: its lines name only
    // the sum that it sends the player on to, and the last names none.
    [Theory]
    [InlineData("req300")]
    [InlineData("req600")]
    [InlineData("wel")]
    public void The_money_lesson_names_only_the_sum_it_waits_for_next_in_every_language(string script)
    {
        var money = TutorialData.Current.Money;
        // The last script waits for no further sum, so null stands for "no number at all" and
        // becomes an empty list in the comparison.
        var next = script switch { "req300" => $"{money.SecondCash}", "req600" => $"{money.LastCash}", _ => null };
        var rows = LanguageTable.Shipped.Rows.Where(row => row.ID is not null).ToDictionary(row => row.ID!);
        // Single fails if the script is missing or its name occurs twice. Speakers and commands
        // drop out because they are not keys in the language table.
        var texts = ConversationScripts.Read().All.Single(entry => entry.Name == script).Lines
            .SelectMany(line => new[] { line.orange, line.gray }).Where(rows.ContainsKey)
            .SelectMany(key => new[] { rows[key].EN, rows[key].CN, rows[key].CNT, rows[key].KO }).OfType<string>().ToList();

        // Takes a number with its commas as one sum, so "1,000" stays whole and does not equal
        // "1000". Distinct folds the same sum from several lines and languages into one, which
        // leaves a single entry to compare.
        var sums = texts.SelectMany(text => System.Text.RegularExpressions.Regex.Matches(text, @"\d[\d,]*").Select(match => match.Value)).Distinct();
        Assert.Equal(next is null ? [] : [next], sums);
    }
}
