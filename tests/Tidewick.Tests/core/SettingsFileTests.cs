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
}
