namespace Tidewick.Game;

/// <summary>The text forms of tests and their groups.</summary>
public static class ABTestManager
{
    public static string GetABTestStringKey(int test, ABTTestGroupType testGroup) => $"ABTest_{test}_{testGroup}";

    /// <summary>The group of that name or number; A for any other text.</summary>
    public static ABTTestGroupType ParseTestGroupString(string? text) =>
        Array.Find(Enum.GetValues<ABTTestGroupType>(), group => text == $"{group}" || text == $"{group:D}");
}
