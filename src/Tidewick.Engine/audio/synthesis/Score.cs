/*
 * Expands a recipe into a flat list of timed notes, and rejects one that cannot be played. The
 * constructor checks tempo, volume and layers, then Spell reads each layer's text word by word,
 * calling itself for patterns and AddChord for pitches, with a running time handed from call to
 * call. Bad text surfaces as a FormatException, which the constructor turns into a
 * ContentException naming the file and layer. Seconds comes last, since without a loop it depends
 * on the finished list.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tidewick.Engine;

/// <summary>A recipe checked and spelled out as timed notes, which gives its length without any synthesis.</summary>
sealed partial class Score
{
    /// <summary>Times are in seconds.</summary>
    public readonly record struct Note(SoundLayer Layer, double Start, float Held, float Hertz);

    /// <summary>
    /// The upper limit holds for a layer's release, for the end of each chord or rest, and for the
    /// finished sound.
    /// </summary>
    const float LongestSeconds = 300, ShortestSeconds = 0.001f;
    const int DeepestPattern = 8;

    readonly SoundRecipe recipe;
    readonly List<Note> notes = [];

    public Score(string file, SoundRecipe recipe)
    {
        this.recipe = recipe;
        if (recipe.Tempo <= 0) throw new ContentException(file, "tempo", "must be above 0");
        if (recipe.Volume is <= 0 or > 1) throw new ContentException(file, "volume", "must be above 0 and at most 1");
        foreach (var (index, layer) in recipe.Layers.Index())
        {
            // The pattern does not match null, so a layer without a fault goes on to be spelled.
            if (FaultOf(layer) is var (field, problem)) throw new ContentException(file, $"layers[{index}].{field}", problem);
            try
            {
                Spell(layer, layer.Notes, layer.At * BeatSeconds, depth: 0);
            }
            catch (FormatException error)
            {
                throw new ContentException(file, $"layers[{index}].notes", error.Message);
            }
        }

        // Rests add no notes, and Max below would throw on an empty list.
        if (notes.Count == 0) throw new ContentException(file, "layers", "there is no note to play");
        Seconds = (float)(Loops ? recipe.Loop * BeatSeconds : notes.Max(EndOf));
        if (Seconds is < ShortestSeconds or > LongestSeconds) throw new ContentException(file, null, $"a sound cannot last {Seconds} s");
    }

    public IReadOnlyList<Note> Notes => notes;
    public float Seconds { get; }
    public float Volume => recipe.Volume;
    public bool Loops => recipe.Loop > 0;
    public double BeatSeconds => 60.0 / recipe.Tempo;

    /// <summary>
    /// The first match wins, so one fault is reported per layer. An echo's gain must stay below 1
    /// for EchoCount to be finite; at 0.9 it gives 43 repeats.
    /// </summary>
    static (string Field, string Problem)? FaultOf(SoundLayer layer) => layer switch
    {
        { Step: <= 0 } => ("step", "must be above 0"),
        { At: < 0 } => ("at", "cannot be negative"),
        { Attack: <= 0 } => ("attack", "must be above 0"),
        { Release: <= 0 or > LongestSeconds } => ("release", $"must be above 0 and at most {LongestSeconds}"),
        { Resonance: <= 0 } => ("resonance", "must be above 0"),
        { Pan: < -1 or > 1 } => ("pan", "must be from -1 to 1"),
        { Echo: { Delay: <= 0 } or { Gain: <= 0 or > 0.9f } } => ("echo", "needs a delay above 0, and a gain above 0 and at most 0.9"),
        _ when layer.Partials.Any(partial => partial.X <= 0) => ("partials", "every ratio must be above 0"),
        _ => null,
    };

    static float HertzOf(string pitch)
    {
        const int SemitonesToA4 = 4 * 12 + 9;
        if (NoteName().Match(pitch) is not { Success: true } name) return Positive(pitch);
        var accidental = name.Groups[2].Value switch { "#" => 1, "b" => -1, _ => 0 };
        // The letter's place in the string is its semitone above C: C4 is 0 + 48 = 48, nine below
        // A4's 57, so about 261.6 Hz.
        var semitones = "C.D.EF.G.A.B".IndexOf(pitch[0]) + accidental + 12 * (pitch[^1] - '0');
        return 440 * MathF.Pow(2, (semitones - SemitonesToA4) / 12f);
    }

    static float Positive(string text) =>
        float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var value) && value is > 0 and < 1e5f
            ? value
            : throw new FormatException($"\"{text}\" is neither a note nor a number above 0");

    [GeneratedRegex("^([A-G])([#b]?)[0-9]$")]
    private static partial Regex NoteName();

    [GeneratedRegex(@"^(?:@(?<pattern>\w+)|(?<pitches>[^:*@]+)(?::(?<steps>[^*]+))?)(?:\*(?<times>[0-9]{1,3}))?$")]
    private static partial Regex Word();

    /// <summary>
    /// Counts the last echo too: a gain of 0.5 gives 6 repeats, which at 0.25 beats each and tempo
    /// 60 add 1.5 s.
    /// </summary>
    double EndOf(Note note) =>
        note.Start + note.Held + note.Layer.Release + note.Layer.EchoCount * (note.Layer.Echo?.Delay ?? 0) * BeatSeconds;

    /// <summary>Adds the notes of a text from a time on, and returns the time at which the text ends.</summary>
    double Spell(SoundLayer layer, string text, double time, int depth)
    {
        // Depth stands in for a search for cycles, so a chain of nine different patterns is
        // refused as well.
        if (depth > DeepestPattern) throw new FormatException("a pattern contains itself");
        foreach (var word in text.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (Word().Match(word) is not { Success: true, Groups: var parts }) throw new FormatException($"\"{word}\" cannot be read");
            var times = parts["times"].Success ? Positive(parts["times"].Value) : 1;
            var steps = parts["steps"].Success ? Positive(parts["steps"].Value) : 1;
            for (var i = 0; i < times; i++)
            {
                time = parts["pattern"].Success
                    ? Spell(layer, Pattern(parts["pattern"].Value), time, depth + 1)
                    : AddChord(layer, parts["pitches"].Value, time, steps * layer.Step * BeatSeconds);
            }
        }
        return time;
    }

    string Pattern(string name) => recipe.Patterns.GetValueOrDefault(name) ?? throw new FormatException($"there is no pattern \"{name}\"");

    double AddChord(SoundLayer layer, string pitches, double time, double held)
    {
        // Checked before anything is added, and for rests too. Release and echoes are not counted
        // here; without a loop, the check on Seconds covers them.
        if (time + held > LongestSeconds) throw new FormatException($"they last more than {LongestSeconds} s");
        if (pitches == "-") return time + held;
        foreach (var pitch in pitches.Split('+')) notes.Add(new(layer, time, (float)held, HertzOf(pitch) * MathF.Pow(2, layer.Transpose / 12)));
        return time + held;
    }
}
