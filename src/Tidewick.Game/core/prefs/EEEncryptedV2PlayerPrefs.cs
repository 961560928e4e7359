using System.Collections.Immutable;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Tidewick.Game;

/// <summary>Preferences with a check beside each value. A value that was edited by hand, or written unchecked, reads as the default.</summary>
public static class EEEncryptedV2PlayerPrefs
{
    const string CheckSuffix = "_encryption_check", PairSuffix = "_used_key";

    // These pieces are part of the save format: change one, and every existing save reads as a new game.
    const string Pieces = "k3Lp9" + "Wr4cKs" + "b0uY7" + "Nn2eT" + "t1dE";
    static readonly ImmutableArray<string> FirstOfPair = ["s4Ltw8", "c0dQ", "Re3f", "w1Ckz", "eB6b", "f0aM5", "kE3lp"];
    static readonly ImmutableArray<string> SecondOfPair = ["Ha7bor", "o4Rs", "e3L", "Sw8ll", "d1nG", "Br1n3", "m4Ck9rl"];

    // The store library's own bookkeeping is no part of the player's state.
    static readonly ImmutableArray<string> NeverCached = ["meta.storeinfo", "meta.storekeys"];

    /// <summary>Every value that was set with <c>addToCache</c> in this run.</summary>
    public static Dictionary<string, object> CachedPlayerPrefs => Run.Slot<Cache>().Values;

    public static void SetInt(string key, int value, bool addToCache = true)
    {
        Preferences.SetInt(key, value);
        WriteCheck(key, "int", TextOf(value));
        if (addToCache) AddKeyValueToCache(key, value);
    }

    public static void SetString(string key, string? value, bool addToCache = true)
    {
        value ??= "";
        Preferences.SetString(key, value);
        WriteCheck(key, "string", value);
        if (addToCache) AddKeyValueToCache(key, value);
    }

    public static void SetFloat(string key, float value, bool addToCache = true)
    {
        Preferences.SetFloat(key, value);
        WriteCheck(key, "float", TextOf(value));
        if (addToCache) AddKeyValueToCache(key, value);
    }

    public static int GetInt(string key, int defaultValue = 0) =>
        Preferences.GetInt(key) is var value && Passes(key, "int", TextOf(value)) ? value : defaultValue;

    public static string GetString(string key, string defaultValue = "") =>
        Preferences.GetString(key) is var value && Passes(key, "string", value) ? value : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0) =>
        Preferences.GetFloat(key) is var value && Passes(key, "float", TextOf(value)) ? value : defaultValue;

    /// <summary>Whether there is a value, be its check good or bad.</summary>
    public static bool HasKey(string key) => Preferences.HasKey(key);

    public static void DeleteKey(string key)
    {
        Preferences.DeleteKey(key);
        Preferences.DeleteKey(key + CheckSuffix);
        Preferences.DeleteKey(key + PairSuffix);
    }

    /// <summary>Deletes the unchecked preferences too.</summary>
    public static void DeleteAll() => Preferences.DeleteAll();

    /// <summary>Flushes; the setters never do.</summary>
    public static void Save() => Preferences.Flush();

    /// <summary>Restores an exported cache. Entries that are neither text nor number are skipped.</summary>
    public static void SetCachedPlayerPrefs(Dictionary<string, object> playerPrefs)
    {
        Run.Slot<Cache>().Values = playerPrefs;
        foreach (var (key, value) in playerPrefs)
        {
            if (value is string text) SetString(key, text, addToCache: false);
            else if (value is sbyte or byte or short or ushort or int or uint or long or ulong) SetInt(key, Convert.ToInt32(value), addToCache: false);
            else if (value is float or double or decimal) SetFloat(key, Convert.ToSingle(value), addToCache: false);
        }
    }

    static void AddKeyValueToCache(string key, object value)
    {
        if (!NeverCached.Contains(key)) CachedPlayerPrefs[key] = value;
    }

    static string TextOf(int value) => value.ToString(CultureInfo.InvariantCulture);

    // Thousandths, in single precision: in double, 0.7f would come to 699.
    static string TextOf(float value) => MathF.Floor(value * 1000f).ToString("G7", CultureInfo.InvariantCulture);

    static void WriteCheck(string key, string typeWord, string valueText)
    {
        // Drawn apart from the game's dice, so that saving one more value never changes what happens in play.
        var pair = (int)(MathF.Min(Run.Slot<CheckDice>().Value, 0.99f) * FirstOfPair.Length);
        Preferences.SetString(key + CheckSuffix, Digest(typeWord, pair, valueText));
        Preferences.SetInt(key + PairSuffix, pair);
    }

    static bool Passes(string key, string typeWord, string valueText)
    {
        var pair = Preferences.GetInt(key + PairSuffix);
        return pair >= 0 && pair < FirstOfPair.Length && Preferences.GetString(key + CheckSuffix) == Digest(typeWord, pair, valueText);
    }

    static string Digest(string typeWord, int pair, string valueText) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes($"{typeWord}_{Pieces}_{FirstOfPair[pair]}{SecondOfPair[pair]}_{valueText}")));

    sealed class CheckDice : DiceApart;

    sealed class Cache
    {
        public Dictionary<string, object> Values = [];
    }
}
