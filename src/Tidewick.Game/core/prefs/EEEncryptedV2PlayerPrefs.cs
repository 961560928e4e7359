using System.Buffers;
using System.Collections.Immutable;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Tidewick.Game;

/// <summary>
/// Preferences with a check beside each value. A value that was edited by hand, or written unchecked, reads as the default,
/// unless the save's good copy holds it with a check that passes, when it is taken from there at the run's first use.
/// </summary>
public static class EEEncryptedV2PlayerPrefs
{
    const string CheckSuffix = "_encryption_check", PairSuffix = "_used_key";

    // These pieces are part of the save format: change one, and every existing save reads as a new game.
    const string Pieces = "k3Lp9" + "Wr4cKs" + "b0uY7" + "Nn2eT" + "t1dE";
    static readonly ImmutableArray<string> FirstOfPair = ["s4Ltw8", "c0dQ", "Re3f", "w1Ckz", "eB6b", "f0aM5", "kE3lp"];
    static readonly ImmutableArray<string> SecondOfPair = ["Ha7bor", "o4Rs", "e3L", "Sw8ll", "d1nG", "Br1n3", "m4Ck9rl"];

    // The store library's own bookkeeping is no part of the player's state.
    static readonly ImmutableArray<string> NeverCached = ["meta.storeinfo", "meta.storekeys"];

    /// <summary>How many values failed their check in the save and were taken whole from its good copy at this run's start.</summary>
    public static int MendedFromGoodCopy => Mended().Count;

    /// <summary>Every value that was set with <c>addToCache</c> in this run.</summary>
    public static Dictionary<string, object> CachedPlayerPrefs => Run.Slot<Cache>().Values;

    public static void SetInt(string key, int value, bool addToCache = true)
    {
        Preferences.SetInt(key, value);
        Span<char> text = stackalloc char[11];
        value.TryFormat(text, out var length, provider: CultureInfo.InvariantCulture);
        WriteCheck(key, "int", text[..length]);
        if (!addToCache) return;

        // Saves set the same numbers again and again; only a new one is boxed.
        if (CachedPlayerPrefs.GetValueOrDefault(key) is not int cached || cached != value) AddKeyValueToCache(key, value);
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

    // Each read comes after the run's one mend, which may change the value that it reads.
    public static int GetInt(string key, int defaultValue = 0)
    {
        Mended();
        var value = Preferences.GetInt(key);
        return Passes(key, "int", TextOf(value)) ? value : defaultValue;
    }

    public static string GetString(string key, string defaultValue = "")
    {
        Mended();
        var value = Preferences.GetString(key);
        return Passes(key, "string", value) ? value : defaultValue;
    }

    public static float GetFloat(string key, float defaultValue = 0)
    {
        Mended();
        var value = Preferences.GetFloat(key);
        return Passes(key, "float", TextOf(value)) ? value : defaultValue;
    }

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

    /// <summary>
    /// Restores an exported cache. Entries that are neither text nor number are skipped, and a whole number beyond 32 bits is
    /// held at the nearest end, so that one entry cannot stop the rest from being written.
    /// </summary>
    public static void SetCachedPlayerPrefs(Dictionary<string, object> playerPrefs)
    {
        Run.Slot<Cache>().Values = playerPrefs;
        foreach (var (key, value) in playerPrefs)
        {
            if (value is string text) SetString(key, text, addToCache: false);
            else if (value is sbyte or byte or short or ushort or int or uint or long or ulong)
                SetInt(key, int.CreateSaturating(Convert.ToDecimal(value, CultureInfo.InvariantCulture)), addToCache: false);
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

    static void WriteCheck(string key, string typeWord, ReadOnlySpan<char> valueText)
    {
        // Drawn apart from the game's dice, so that saving one more value never changes what happens in play.
        var pair = (int)(MathF.Min(Run.Slot<CheckDice>().Value, 0.99f) * FirstOfPair.Length);
        var (checkKey, pairKey) = KeysBeside(key);
        Preferences.SetString(checkKey, Digest(typeWord, pair, valueText));
        Preferences.SetInt(pairKey, pair);
    }

    // The same keys are saved every few seconds, so the names of their checks are made once.
    static (string Check, string Pair) KeysBeside(string key)
    {
        var known = Mended().Beside;
        if (!known.TryGetValue(key, out var keys)) known[key] = keys = (key + CheckSuffix, key + PairSuffix);
        return keys;
    }

    static bool Passes(string key, string typeWord, string valueText)
    {
        var pair = Preferences.GetInt(key + PairSuffix);
        return pair >= 0 && pair < FirstOfPair.Length && Preferences.GetString(key + CheckSuffix) == Digest(typeWord, pair, valueText);
    }

    /// <summary>The MD5 of "type_pieces_pair_value" in UTF-8, in lower-case hex; the text is put together without a string of its own.</summary>
    static string Digest(string typeWord, int pair, ReadOnlySpan<char> valueText)
    {
        const int OnTheStack = 512;
        var (first, second) = (FirstOfPair[pair], SecondOfPair[pair]);
        var length = typeWord.Length + Pieces.Length + first.Length + second.Length + valueText.Length + 3;
        var rented = length * 3 > OnTheStack ? ArrayPool<byte>.Shared.Rent(length * 3) : null;
        try
        {
            var bytes = rented is null ? stackalloc byte[OnTheStack] : rented;
            var used = 0;
            foreach (var piece in (ReadOnlySpan<string>)[typeWord, "_", Pieces, "_", first, second, "_"]) used += Encoding.UTF8.GetBytes(piece, bytes[used..]);
            used += Encoding.UTF8.GetBytes(valueText, bytes[used..]);
            Span<byte> hash = stackalloc byte[MD5.HashSizeInBytes];
            MD5.HashData(bytes[..used], hash);
            return Convert.ToHexStringLower(hash);
        }
        finally
        {
            if (rented is not null) ArrayPool<byte>.Shared.Return(rented);
        }
    }

    /// <summary>This run's state, once the values that fail their check in the save have been taken from the good copy.</summary>
    static Cache Mended()
    {
        var cache = Run.Slot<Cache>();
        if (cache.IsMended) return cache;
        cache.IsMended = true;
        if (Preferences.TakeGoodCopy() is not { } good) return cache;

        var mended = new List<string>();
        foreach (var (checkKey, check) in good)
        {
            if (!checkKey.EndsWith(CheckSuffix, StringComparison.Ordinal)) continue;
            var key = checkKey[..^CheckSuffix.Length];
            var pairKey = key + PairSuffix;

            // One that the file no longer holds was deleted since, and stays so.
            if (Preferences.GetValue(key) is null && Preferences.GetValue(checkKey) is null) continue;
            if (PassesIn(Preferences.GetValue, key) || !PassesIn(good.GetValueOrDefault, key)) continue;
            Put(key, good[key]);
            Put(checkKey, check);
            Put(pairKey, good.GetValueOrDefault(pairKey) ?? 0);
            mended.Add(key);
        }
        cache.Count = mended.Count;
        if (mended.Count > 0)
            Log.Warning($"{(mended.Count == 1 ? "A value" : $"{mended.Count} values")} failed the check in {Preferences.FileName} and came whole from {Preferences.BackupFileName}: {string.Join(", ", mended.Take(5))}{(mended.Count > 5 ? ", ..." : "")}");
        return cache;
    }

    /// <summary>Whether the value under the key, of the type it is kept as, passes its check among these values.</summary>
    static bool PassesIn(Func<string, object?> values, string key)
    {
        var (typeWord, valueText) = values(key) switch
        {
            int number => ("int", TextOf(number)),
            float number => ("float", TextOf(number)),
            string text => ("string", text),
            _ => (null, null),
        };
        var pair = values(key + PairSuffix) as int? ?? 0;
        return typeWord is not null && pair >= 0 && pair < FirstOfPair.Length && values(key + CheckSuffix) is string check
            && check == Digest(typeWord, pair, valueText);
    }

    static void Put(string key, object value)
    {
        if (value is int number) Preferences.SetInt(key, number);
        else if (value is float fraction) Preferences.SetFloat(key, fraction);
        else if (value is string text) Preferences.SetString(key, text);
    }

    sealed class CheckDice : DiceApart;

    sealed class Cache
    {
        public Dictionary<string, object> Values = [];
        public readonly Dictionary<string, (string Check, string Pair)> Beside = [];
        public bool IsMended;
        public int Count;
    }
}
