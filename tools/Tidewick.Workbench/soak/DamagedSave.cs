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
    public const string Repeated = "a member written twice", Unchecked = "values failing their check";

    static readonly string[] Kinds = [CutShort, Flipped, WrongType, BrokenInside, Repeated, Unchecked];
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
            var files = damage.Damage(save, options, out var whole);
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
            // Where it was, or set aside: the save as it was at the start is no place to keep it, as the next good start replaces it.
            foreach (var bytes in unreadable)
                if (!after.Names.Any(name => name != Preferences.StartFileName && after.Read(name)!.AsSpan().SequenceEqual(bytes)))
                    damage.Failure = "A damaged file that the game could not read was overwritten";

            // A copy that is whole holds the player's progress, and the start must find all of it.
            if (damage.Failure is null && whole is not null && !isLost)
                damage.Failure = Differences(LedgerCheck.Loaded(whole, options).Things, LedgerCheck.Loaded(files, options).Things);
        }
        catch (Exception error)
        {
            damage.Failure = error is DriveException ? error.Message : error.ToString();
        }
        return damage;
    }

    /// <param name="whole">The files before the damage, where a whole copy is left to hold all of it.</param>
    MemoryFiles Damage(Save save, GameOptions options, out MemoryFiles? whole)
    {
        whole = null;
        if (Kind is Repeated or Unchecked)
        {
            var files = save.FilesFor(options);
            whole = files.Copy();
            var text = files.ReadText(Preferences.FileName)!;
            files.WriteText(Preferences.FileName, Kind == Repeated ? WriteTwice(text, dice, done) : FailChecks(text, dice, done));
            return files;
        }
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

    /// <summary>A table of the file, or a value, written a second time.</summary>
    public static string WriteTwice(string text, Random dice, List<string> done)
    {
        var lines = text.Split('\n').ToList();
        bool IsTable(string line) => line.StartsWith("  \"", StringComparison.Ordinal);
        bool IsValue(string line) => line.StartsWith("    \"", StringComparison.Ordinal);
        if (dice.Next(2) == 0)
        {
            // An empty table of one of the three, before any of them.
            var tables = lines.Select((line, at) => (line, at)).Where(line => IsTable(line.line)).ToList();
            var (before, copied) = (tables[dice.Next(tables.Count)], tables[dice.Next(tables.Count)]);
            var name = copied.line.Trim().Split('"')[1];
            done.Add($"the table of {name} again before line {before.at}");
            lines.Insert(before.at, $"  \"{name}\": {{}},");
        }
        else
        {
            var values = lines.Select((line, at) => (line, at)).Where(line => IsValue(line.line)).ToList();
            var (line, at) = values[dice.Next(values.Count)];
            done.Add($"the value at line {at} again");
            lines.Insert(at, line.TrimEnd().TrimEnd(',') + ",");
        }
        return string.Join('\n', lines);
    }

    /// <summary>Values of the file changed as a flipped bit would, with their checks left as they were.</summary>
    public static string FailChecks(string text, Random dice, List<string> done)
    {
        var root = JsonNode.Parse(text)!.AsObject();
        var checkedKeys = root["strings"]!.AsObject().Select(entry => entry.Key)
            .Where(key => key.EndsWith("_encryption_check", StringComparison.Ordinal)).Select(key => key[..^"_encryption_check".Length]).ToList();
        // Up to a quarter of them, as an editor that stopped halfway might leave it.
        for (var count = dice.Next(1, checkedKeys.Count / 4); count > 0; count--)
        {
            var key = checkedKeys[dice.Next(checkedKeys.Count)];
            // Not the floats, whose text could stop the file from being read at all.
            var table = (string[])["ints", "strings"];
            var holder = table.Select(name => root[name]!.AsObject()).FirstOrDefault(values => values.ContainsKey(key));
            if (holder is null) continue;
            if (done.Count < 5) done.Add(key);
            holder[key] = holder[key]!.GetValueKind() switch
            {
                JsonValueKind.String => holder[key]!.GetValue<string>() + "~",
                _ => holder[key]!.GetValue<int>() ^ 1 << dice.Next(8),
            };
        }
        return root.ToJsonString(new JsonSerializerOptions { WriteIndented = true, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
    }

    /// <summary>Null where the start found all that was held. After play, a count may have grown, and only be no less.</summary>
    public static string? Differences(SortedDictionary<string, string> held, SortedDictionary<string, string> found, bool afterPlay = false)
    {
        bool IsFound(string was, string now) => was == now
            || afterPlay && BigInteger.TryParse(was, out var before) && BigInteger.TryParse(now, out var after) && after >= before;
        var differences = held.Keys.Union(found.Keys)
            .Select(name => (name, held: held.GetValueOrDefault(name, "none"), found: found.GetValueOrDefault(name, "none")))
            .Where(thing => !IsFound(thing.held, thing.found))
            .Select(thing => $"{thing.name} was {thing.held} and is {thing.found}")
            .ToList();
        return differences.Count == 0 ? null : $"The start did not find the progress that a copy held whole: {string.Join("; ", differences)}";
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
        AllowDuplicateProperties = false,
    };
}
