namespace Tidewick.Engine;

/// <summary>The player's saved values. A key holds one int, float or string; reading it as another type gives the default.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>A second copy of the last save, loaded when the first is damaged.</summary>
    public const string BackupFileName = "preferences.good.json";

    /// <summary>
    /// The save as it stood at the last start that read <see cref="FileName"/> whole and reached the sea, kept until the
    /// next such start, and read when neither the file nor the good copy can be. Copied over the file, with the game closed,
    /// it takes the game back to that start: the file is then one that the good copy does not know, and is read as it is.
    /// </summary>
    public const string StartFileName = "preferences.start.json";

    static PreferenceStore Store => Run.Current.PreferenceStore;

    public static int GetInt(string key, int fallback = 0) => Store[key] is int value ? value : fallback;
    public static float GetFloat(string key, float fallback = 0) => Store[key] is float value ? value : fallback;
    public static string GetString(string key, string fallback = "") => Store[key] as string ?? fallback;

    // Saves write the same numbers again and again: an unchanged one is not boxed anew.
    public static void SetInt(string key, int value)
    {
        if (Store[key] is not int old || !old.Equals(value)) Store.Set(key, value);
    }

    public static void SetFloat(string key, float value)
    {
        if (Store[key] is not float old || !old.Equals(value)) Store.Set(key, value);
    }

    /// <summary>Null is stored as the empty string.</summary>
    public static void SetString(string key, string? value) => Store.Set(key, value ?? "");

    /// <summary>The value of whatever type, or null.</summary>
    public static object? GetValue(string key) => Store[key];

    public static bool HasKey(string key) => Store[key] is not null;
    public static void DeleteKey(string key) => Store.Delete(key);
    public static void DeleteAll() => Store.Clear();

    /// <summary>Told on the main thread just before each write of the file; what it sets is written with the rest.</summary>
    public static event Action BeforeWrite
    {
        add => Store.BeforeWrite += value;
        remove => Store.BeforeWrite -= value;
    }

    /// <summary>What this run's start found of the save.</summary>
    public static SaveStart Start => Store.Start;

    /// <summary>What the last write came to; <see cref="SaveOutcome.Written"/> before the first. From any thread.</summary>
    public static SaveOutcome LastSave => Store.LastOutcome;

    /// <summary>
    /// What stood in the way of the last write that failed: a copy, or a name that writing it needs; where neither copy could
    /// be written, what stood at each, and null where something else failed, such as a full disk. From any thread.
    /// </summary>
    public static string? InTheWay => Store.InTheWay;

    /// <summary>
    /// Before anything is read: names keys that every save the game writes holds, so that one without them, though it reads
    /// whole, is taken for damaged. Then reads the save.
    /// </summary>
    /// <exception cref="UnreadableSaveException">No copy of the save could be read, or only the start copy, and some only for want of the right to.</exception>
    public static SaveStart Read(params IReadOnlyCollection<string> required)
    {
        Store.Require(required);
        return Store.Start;
    }

    /// <summary>
    /// Once in a run: the values of the good copy, when the start read the file itself whole and the good copy as well; null
    /// otherwise. For the checks beside the values, which the file may fail where the good copy passes.
    /// </summary>
    public static IReadOnlyDictionary<string, object>? TakeGoodCopy() => Store.TakeGoodCopy();

    /// <summary>
    /// Keeps the file as this start read it as <see cref="StartFileName"/>, in place of the one before, for a start that went
    /// well; does nothing when the start did not read the file whole. Once in a run.
    /// </summary>
    public static void KeepStartCopy() => Store.KeepStartCopy();

    /// <summary>Writes the file: at the end of the frame or round of handlers, so that it holds one consistent moment.</summary>
    public static void Flush() => Store.Flush();
}
