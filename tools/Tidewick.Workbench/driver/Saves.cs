using System.Reflection;

namespace Tidewick.Workbench;

/// <summary>The named saves of tests, scripts and the gallery.</summary>
public static class Saves
{
    public static Save New { get; } = Save.Of(new MemoryFiles());

    /// <summary>The first boat, with no guide left to interrupt and the whole interface in view.</summary>
    public static Save AfterTutorial { get; } = New.Then(_ => { });

    /// <summary>As <see cref="AfterTutorial"/>, with a crew that fishes on for two hours while the player is away.</summary>
    public static Save NightWatch { get; } =
        AfterTutorial.Then(_ => OfflineTime_Manager.Instance.offlineDialog.afkTimeSkill.SetCurrentLevel(2, LLevelV2Change.LevelUpFree));

    public static IEnumerable<string> Names => All.Select(property => property.Name);

    static IEnumerable<PropertyInfo> All => typeof(Saves).GetProperties().Where(property => property.PropertyType == typeof(Save));

    public static Save Named(string name) =>
        All.FirstOrDefault(property => property.Name.Equals(name, StringComparison.OrdinalIgnoreCase))?.GetValue(null) as Save
        ?? throw new DriveException($"There is no save \"{name}\". There are: {string.Join(", ", Names)}");
}
