/*
 * Checks how MessageBox.Wrap breaks a message into lines of at most LineLetters. Nothing may be
 * lost, and a word may be split only if it has to be. The cases range from plain sentences to long
 * paths and one long word without a slash.
 */
using Tidewick.Desktop;

namespace Tidewick.Tests;

public sealed class MessageBoxTests
{
    [Theory]
    [InlineData("Tidewick is already running on the save in /home/a-player/.local/share/tidewick: another copy of the game is playing on it. Close that copy, or wait for it to end, then start Tidewick again.")]
    [InlineData("content/settings.json, cloudTimeoutSeconds: must be from 1 to 300 seconds, not 1E+300")]
    [InlineData("Tidewick cannot open /home/a-player-with-a-long-name/.local/share/tidewick/running.lock, the file that stops two copies of the game from playing on one save: your user may not open it, as when a run with sudo has left it. Delete that file, then start Tidewick again.")]
    [InlineData("Tidewick cannot load a library of the system that it needs (/opt/a/folder/without/end/and/more/libraries/that/go/on/libfontconfig.so.1: file too short).")]
    [InlineData("a_word_of_more_than_sixty_letters_and_no_slash_at_all_in_the_whole_of_it_anywhere")]
    public void The_box_says_the_whole_sentence_in_lines_that_fit_broken_between_words_where_it_can_be(string sentence)
    {
        var lines = MessageBox.Wrap(sentence).Split('\n');

        // The lower bound of 1 also rules out empty lines.
        Assert.All(lines, line => Assert.InRange(line.Length, 1, MessageBox.LineLetters));
        // A break may replace a space or fall inside a word, so both sides are compared without
        // spaces.
        Assert.Equal(sentence.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
        // Where a line ends in the middle of a word, the word was longer than any line, and it breaks after a "/" if it has one.
        foreach (var (line, next) in lines.Zip(lines.Skip(1)))
        {
            // Joins the words on both sides of the break: "folder/" and "without" together occur
            // within a path of the sentence, so that word was split, while "Close" and "that"
            // occur in no word.
            var broken = sentence.Split(' ').Any(word => word.Contains(line.Split(' ')[^1] + next.Split(' ')[0]));
            if (broken) Assert.True(line.EndsWith('/') || line.Length == MessageBox.LineLetters && !line.Contains('/'), $"{line} | {next}");
        }
    }
}
