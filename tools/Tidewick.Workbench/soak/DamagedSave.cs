using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tidewick.Workbench;

/// <summary>
/// A save damaged on a seed, as a failing disk, an editor or an older game might leave it, then played: the game must
/// reach the sea and fish, and must keep the bytes of every file that it could not read.
/// </summary>
public sealed class DamagedSave
{
    public const string CutShort = "cut short", Flipped = "bytes flipped", WrongType = "values of the wrong type", BrokenInside = "broken JSON inside a value";

    static readonly string[] Kinds = [CutShort, Flipped, WrongType, BrokenInside];
    static readonly int[] Edges = [int.MinValue, -1, int.MaxValue];
    static readonly float[] FloatEdges = [float.NaN, -1e30f, 1e30f];
    static readonly string[] PreferenceFiles = [Preferences.FileName, Preferences.BackupFileName];

    readonly Random dice;
    readonly List<string> done = [];

    DamagedSave(int seed) => (dice, Kind) = (new Random(seed), Kinds[seed % Kinds.Length]);

    public string Kind { get; }
    public string Description => $"{Kind}: {string.Join("; ", done)}";

    /// <summary>Null when the game came through.</summary>
    public string? Failure { get; private set; }

    public static DamagedSave Play(int seed)
    {
        var damage = new DamagedSave(seed);
        var save = Saves.Named(SeededRun.SaveNames[seed / Kinds.Length % SeededRun.SaveNames.Length]);
        var options = new GameOptions { Seed = seed };
        try
        {
            var files = damage.Damage(save, options);
            var unreadable = PreferenceFiles.Where(files.Exists).Select(name => files.Read(name)!).Where(bytes => !IsReadable(bytes)).ToList();

            // With both copies lost the game begins anew, and with the tutorial's record lost it teaches again: either
            // way its first lesson comes before any catch pays.
            var isLost = PreferenceFiles.All(name => !files.Exists(name) || unreadable.Exists(bytes => bytes.AsSpan().SequenceEqual(files.Read(name))))
                || damage.done.Contains(Guide_Manager.KEY_COMPLETED_SLICES);
            // The game plays on a copy of the folder, which is what to look at afterwards.
            MemoryFiles after;
            using (var game = GameDriver.Start(Save.Of(files), options))
            {
                // Long enough for a timed save, which is what would overwrite.
                game.Trawl(12);
                if (!isLost) game.CatchFromTheSea();
                after = game.Files;
            }
            foreach (var bytes in unreadable)
                if (!after.Names.Any(name => after.Read(name)!.AsSpan().SequenceEqual(bytes)))
                    damage.Failure = "A damaged file that the game could not read was overwritten";
        }
        catch (Exception error)
        {
            damage.Failure = error is DriveException ? error.Message : error.ToString();
        }
        return damage;
    }

    MemoryFiles Damage(Save save, GameOptions options)
    {
        if (Kind is CutShort or Flipped)
        {
            var files = save.FilesFor(options);
            // The file alone, or with its good copy, or the copy alone, or now and then another file of the game's.
            var others = files.Names.Except(PreferenceFiles).ToList();
            var names = dice.Next(6) switch
            {
                < 3 => [Preferences.FileName],
                3 => PreferenceFiles,
                4 => [Preferences.BackupFileName],
                _ => others.Count > 0 ? [others[dice.Next(others.Count)]] : PreferenceFiles,
            };
            done.AddRange(names);
            foreach (var name in names.Where(files.Exists)) files.Write(name, Kind == CutShort ? Cut(files.Read(name)!) : Flip(files.Read(name)!));
            return files;
        }

        // Damage within values is written through the game's own checked store, as a faulty earlier version would
        // have, so that it reaches the code that reads them and is not turned away by the check.
        using var game = GameDriver.Begin(save, options);
        game.Run.Enter();
        var values = ReadValues(game.Files);
        var keys = values.Keys.Where(key => !key.EndsWith("_encryption_check", StringComparison.Ordinal) && !key.EndsWith("_used_key", StringComparison.Ordinal)).Order(StringComparer.Ordinal).ToList();
        if (Kind == WrongType) WrongTypes(keys, values);
        else BreakInside(keys, values);
        game.Quit();
        return game.Files;
    }

    byte[] Cut(byte[] bytes)
    {
        var length = dice.Next(bytes.Length);
        done.Add($"cut to {length} of {bytes.Length} bytes");
        return bytes[..length];
    }

    byte[] Flip(byte[] bytes)
    {
        var flipped = (byte[])bytes.Clone();
        if (flipped.Length == 0) return flipped;
        for (var count = dice.Next(1, 9); count > 0; count--)
        {
            var at = dice.Next(flipped.Length);
            flipped[at] ^= (byte)(1 << dice.Next(8));
            done.Add($"flipped at {at}");
        }
        return flipped;
    }

    // Ints become text, text becomes numbers, and numbers go to the edges of their range.
    void WrongTypes(List<string> keys, Dictionary<string, object> values)
    {
        for (var count = dice.Next(1, 12); count > 0; count--)
        {
            var key = keys[dice.Next(keys.Count)];
            var value = values[key];
            done.Add(key);
            switch (dice.Next(4))
            {
                case 0 when value is string:
                    EEEncryptedV2PlayerPrefs.SetInt(key, dice.Next(2) == 0 ? -1 : int.MaxValue);
                    break;
                case 0 or 1:
                    EEEncryptedV2PlayerPrefs.SetString(key, dice.Next(3) switch { 0 => "", 1 => "-7", _ => "{\"level\":\"many\"}" });
                    break;
                case 2:
                    EEEncryptedV2PlayerPrefs.SetInt(key, Edges[dice.Next(Edges.Length)]);
                    break;
                default:
                    EEEncryptedV2PlayerPrefs.SetFloat(key, FloatEdges[dice.Next(FloatEdges.Length)]);
                    break;
            }
        }
    }

    // Text that holds an object or a list is cut short, or has one member's value swapped for another kind.
    void BreakInside(List<string> keys, Dictionary<string, object> values)
    {
        var json = keys.FindAll(key => values[key] is string text && text.TrimStart() is ['{' or '[', ..]);
        for (var count = Math.Min(json.Count, dice.Next(1, 6)); count > 0; count--)
        {
            var key = json[dice.Next(json.Count)];
            var text = (string)values[key];
            done.Add(key);
            EEEncryptedV2PlayerPrefs.SetString(key, dice.Next(2) == 0 ? text[..dice.Next(text.Length)] : SwapOneValue(text));
        }
    }

    string SwapOneValue(string text)
    {
        var root = JsonNode.Parse(text)!;
        var leaves = new List<(JsonNode Parent, string? Member, int Index)>();
        Collect(root);
        if (leaves.Count == 0) return "null";
        var (parent, member, index) = leaves[dice.Next(leaves.Count)];
        JsonNode? swapped = dice.Next(4) switch { 0 => null, 1 => "seven", 2 => -1, _ => new JsonArray() };
        if (member is not null) parent[member] = swapped;
        else parent[index] = swapped;
        return root.ToJsonString();

        void Collect(JsonNode node)
        {
            if (node is JsonObject members)
                foreach (var (name, child) in members.ToList())
                {
                    leaves.Add((node, name, 0));
                    if (child is not null) Collect(child);
                }
            else if (node is JsonArray items)
                for (var i = 0; i < items.Count; i++)
                {
                    leaves.Add((node, null, i));
                    if (items[i] is { } child) Collect(child);
                }
        }
    }

    static Dictionary<string, object> ReadValues(MemoryFiles files)
    {
        var values = new Dictionary<string, object>();
        var root = JsonNode.Parse(files.Read(Preferences.FileName)!)!;
        foreach (var table in (string[])["ints", "floats", "strings"])
            foreach (var (key, value) in root[table]!.AsObject())
                values[key] = table == "strings" ? value!.GetValue<string>() : table;
        return values;
    }

    /// <summary>Whether the bytes are a preferences file at all: three tables of ints, floats and texts.</summary>
    static bool IsReadable(byte[] bytes)
    {
        try
        {
            using var stream = new MemoryStream(bytes);
            var tables = JsonSerializer.Deserialize<Tables>(stream, ReadOptions);
            return tables is { Ints: not null, Floats: not null, Strings: not null };
        }
        catch (JsonException)
        {
            return false;
        }
    }

    sealed record Tables(Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string?> Strings);

    // As the game reads them.
    static readonly JsonSerializerOptions ReadOptions = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };
}
