namespace Tidewick.Engine;

/// <summary>The player's saved values. A key holds one int, float or string; reading it as another type gives the default.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>A second copy of the last save, loaded when the first is damaged.</summary>
    public const string BackupFileName = "preferences.good.json";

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

    public static bool HasKey(string key) => Store[key] is not null;
    public static void DeleteKey(string key) => Store.Delete(key);
    public static void DeleteAll() => Store.Clear();

    /// <summary>Told on the main thread just before each write of the file; what it sets is written with the rest.</summary>
    public static event Action BeforeWrite
    {
        add => Store.BeforeWrite += value;
        remove => Store.BeforeWrite -= value;
    }

    /// <summary>Writes the file: at the end of the frame or round of handlers, so that it holds one consistent moment.</summary>
    public static void Flush() => Store.Flush();
}
