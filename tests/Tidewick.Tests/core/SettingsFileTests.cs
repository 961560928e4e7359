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
        var error = Assert.Throws<ContentException>(() => GameDriver.Begin(options: new GameOptions().WithSetting(member, value)).Dispose());
        Assert.StartsWith($"content/settings.json, {member}: must be from ", error.Message);
    }

    [Theory]
    [InlineData("\"useLocalTime\": true", "\"useLocalTime\": maybe", "useLocalTime: found maybe, where true or false belongs (line {line})")]
    [InlineData("\"videoSeconds\": 10", "\"videoSeconds\": \"ten\"", "videoSeconds: found \"ten\", where a number belongs (line {line})")]
    [InlineData("\"videoSeconds\": 10", "\"videoSeconds\": 10.5.1", "videoSeconds: found 10.5.1, where a number belongs (line {line})")]
    [InlineData("\"cloudTimeoutSeconds\": 15", "\"cloudTimeoutSeconds\": null", "cloudTimeoutSeconds: found null, where a number belongs (line {line})")]
    [InlineData("\"videoKey\": \"\"", "\"videoKey\": null", "videoKey: found null, where text in double quotes belongs (line {line})")]
    [InlineData("\"https://example.com/\"", "7", "timeEndpoints[4]: found 7, where text in double quotes belongs (line {line})")]
    [InlineData("\"hiddenTestName\": \"pebblestormx8426\",", "", "hiddenTestName: is missing, and text in double quotes belongs there")]
    [InlineData("\"videoSeconds\": 10", "\"videoSecond\": 10", "videoSecond: is no field that this file can hold (line {line})")]
    public void A_settings_file_that_cannot_be_read_is_named_in_plain_words_with_the_field_what_was_found_and_what_belongs_there(
        string shipped, string written, string said)
    {
        var content = ContentFolder.Locate();
        var text = content.Text(GameSettings.File);
        Assert.Contains(shipped, text);
        var options = new GameOptions { Content = content.With(GameSettings.File, text.Replace(shipped, written)) };

        var error = Assert.Throws<ContentException>(() => GameDriver.Begin(options: options).Dispose());
        Assert.Equal($"content/settings.json, {said}".Replace("{line}", $"{LineOf(text, shipped)}"), error.Message);
    }

    [Theory]
    [InlineData("\"videoSeconds\": 10,", "\"videoSeconds\": 10", 1, ": found a double quote after a value, where a comma, a } or a ] belongs: a comma may be missing at the end of the line before")]
    [InlineData("\"hiddenTestName\":", "\"hiddenTestName\" // said here\n  :", 0, ": found '/' after a field's name, where a colon belongs")]
    [InlineData("\"videoSeconds\": 10,", "\"videoSeconds\": 10, \"videoSeconds\": 11,", 0, ", videoSeconds: is written twice, where it belongs once")]
    [InlineData("\"videoUnit\": \"rewarded\"", "\"videoUnit\": \"rewar\tded\"", 0, ", videoUnit: found a tab in text in double quotes, where it is written with a \\ (a tab as \\t)")]
    [InlineData("", "", 0, ": is empty, where a group of fields in { } belongs")]
    [InlineData("half", "", 0, ": ends before every { and [ in it is closed: it may have been cut short")]
    public void A_settings_file_that_is_no_JSON_at_some_place_says_in_plain_words_what_was_found_there_and_what_belongs_there(
        string shipped, string written, int linesAfter, string said)
    {
        var content = ContentFolder.Locate();
        var text = content.Text(GameSettings.File);
        var broken = shipped switch { "" => "", "half" => text[..(text.Length / 2)], _ => text.Replace(shipped, written) };
        Assert.True(shipped is "" or "half" || text.Contains(shipped));
        var options = new GameOptions { Content = content.With(GameSettings.File, broken) };

        var error = Assert.Throws<ContentException>(() => GameDriver.Begin(options: options).Dispose());
        var line = shipped switch { "" => 1, "half" => broken.TrimEnd().Count(letter => letter == '\n') + 1, _ => LineOf(text, shipped) + linesAfter };
        Assert.Equal($"content/settings.json{said} (line {line})", error.Message);
    }

    /// <summary>Where the text first holds the words, counted from 1 as an editor counts lines.</summary>
    static int LineOf(string text, string words) => text[..text.IndexOf(words, StringComparison.Ordinal)].Count(letter => letter == '\n') + 1;
}
