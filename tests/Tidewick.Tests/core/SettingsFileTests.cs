/*
 * Starts the game on altered settings and checks that the launch stops with a ContentException
 * whose message names content/settings.json and the field. One test swaps in single values through
 * GameOptions and compares only the start of the message. The other edits the text of the settings
 * file itself and compares the message to the last letter, line number included.
 */
namespace Tidewick.Tests;

public class SettingsFileTests
{
    [Theory]
    [InlineData("cloudTimeoutSeconds", 1e300)]
    [InlineData("cloudTimeoutSeconds", -5)]
    [InlineData("cloudTimeoutSeconds", 0)]
    [InlineData("analyticsMaxBytes", 0)]
    [InlineData("analyticsMaxBytes", 1e12)]
    [InlineData("videoSeconds", 0)]
    [InlineData("videoSeconds", 86400)]
    [InlineData("videoLoadSeconds", -1)]
    public void A_number_out_of_range_stops_the_launch_with_the_file_and_the_field(string member, double value)
    {
        // Disposing within the lambda ends the game if the launch goes through after all, so that
        // a failing case leaves none running.
        var error = Assert.Throws<ContentException>(() => GameDriver.Begin(options: new GameOptions().WithSetting(member, value)).Dispose());
        Assert.StartsWith($"content/settings.json, {member}: must be from ", error.Message);
    }

    [Theory]
    [InlineData("\"useLocalTime\": true", "\"useLocalTime\": maybe", "useLocalTime: found maybe, where true or false belongs (its line)")]
    [InlineData("\"videoSeconds\": 10", "\"videoSeconds\": \"ten\"", "videoSeconds: found \"ten\", where a number belongs (its line)")]
    [InlineData("\"videoSeconds\": 10", "\"videoSeconds\": 10.5.1", "videoSeconds: found 10.5.1, where a number belongs (its line)")]
    [InlineData("\"cloudTimeoutSeconds\": 15", "\"cloudTimeoutSeconds\": null", "cloudTimeoutSeconds: found null, where a number belongs (its line)")]
    [InlineData("\"videoKey\": \"\"", "\"videoKey\": null", "videoKey: found null, where text in double quotes belongs (its line)")]
    [InlineData("\"https://example.com/\"", "7", "timeEndpoints[4]: found 7, where text in double quotes belongs (its line)")]
    [InlineData("\"hiddenTestName\": \"pebblestormx8426\",", "", "hiddenTestName: is missing, and text in double quotes belongs there")]
    [InlineData("\"videoSeconds\": 10", "\"videoSecond\": 10", "videoSecond: is no field that this file can hold (its line)")]
    public void A_settings_file_that_cannot_be_read_is_named_in_plain_words_with_the_field_what_was_found_and_what_belongs_there(
        string shipped, string written, string said)
    {
        var content = ContentFolder.Locate();
        var text = content.Text(GameSettings.File);
        // If the shipped text has changed, Replace would alter nothing and the game would simply
        // start; this check shows the cause instead.
        Assert.Contains(shipped, text);
        // Replace changes each occurrence, but the line is counted to the first one, so the text
        // in a new case should occur just once in the file.
        var options = new GameOptions { Content = content.With(GameSettings.File, text.Replace(shipped, written)) };

        // The line is counted in the shipped file, whose comments may grow.
        var line = text[..text.IndexOf(shipped, StringComparison.Ordinal)].Count(c => c == '\n') + 1;
        var error = Assert.Throws<ContentException>(() => GameDriver.Begin(options: options).Dispose());
        // A missing field has no line to point to, so its case holds no "(its line)" and passes
        // through unchanged.
        Assert.Equal($"content/settings.json, {said.Replace("(its line)", $"(line {line})")}", error.Message);
    }
}
