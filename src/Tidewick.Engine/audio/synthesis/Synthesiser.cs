using System.Runtime.InteropServices;

namespace Tidewick.Engine;

/// <summary>Turns a score into samples. The same score always gives the same samples.</summary>
static class Synthesiser
{
    const float EchoPan = 0.5f;

    /// <summary>Left and right in turn, 16-bit, with the loudest sample at the score's volume.</summary>
    public static unsafe short[] Render(Score score)
    {
        var length = (int)Math.Round((double)score.Seconds * Mixer.SampleRate);

        // The mix is summed in floats outside the managed heap, which hands the memory straight back once it is stored.
        var memory = NativeMemory.AllocZeroed((nuint)Math.Max(1, length), (nuint)sizeof(Vector2));
        try
        {
            var mix = new Span<Vector2>(memory, length);
            MixNotes(score, mix);
            return Stored(mix, score.Volume);
        }
        finally
        {
            NativeMemory.Free(memory);
        }
    }

    /// <summary>
    /// A tune plays the same few notes over and over, so each is synthesised once, into one buffer, and added wherever it
    /// sounds. Noise is drawn afresh for every note, in the order of the score.
    /// </summary>
    static void MixNotes(Score score, Span<Vector2> mix)
    {
        var noise = new Random(1);
        var buffer = new float[score.Notes.Max(Instrument.LengthOf)];
        var alike = new Dictionary<Score.Note, List<Score.Note>>();
        var order = new List<List<Score.Note>>();
        foreach (var note in score.Notes)
        {
            var anyTime = note with { Start = 0 };
            if (note.Layer.Wave != SoundLayer.Waveform.Noise && alike.TryGetValue(anyTime, out var same))
            {
                same.Add(note);
                continue;
            }
            order.Add(same = [note]);
            if (note.Layer.Wave != SoundLayer.Waveform.Noise) alike[anyTime] = same;
        }

        foreach (var notes in order)
        {
            var samples = Instrument.Play(notes[0], noise, buffer);
            foreach (var note in notes)
            {
                var layer = note.Layer;
                Add(mix, samples, note.Start, Panned(layer.Pan) * layer.Gain, score.Loops);
                for (var repeat = 1; repeat <= layer.EchoCount; repeat++)
                {
                    var gains = Panned(repeat % 2 == 0 ? EchoPan : -EchoPan) * layer.Gain * MathF.Pow(layer.Echo!.Gain, repeat);
                    Add(mix, samples, note.Start + repeat * layer.Echo.Delay * score.BeatSeconds, gains, score.Loops);
                }
            }
        }
    }

    static short[] Stored(ReadOnlySpan<Vector2> mix, float volume)
    {
        var peak = 0f;
        foreach (var frame in mix) peak = MathF.Max(peak, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        var scale = peak > 0 ? volume / peak * SoundClip.FullScale : 0;
        var stored = new short[mix.Length * Mixer.Channels];
        for (var i = 0; i < mix.Length; i++)
        {
            stored[2 * i] = (short)MathF.Round(mix[i].X * scale);
            stored[2 * i + 1] = (short)MathF.Round(mix[i].Y * scale);
        }
        return stored;
    }

    static Vector2 Panned(float pan) => MathEx.Direction(45 * (pan + 1));

    static void Add(Span<Vector2> mix, ReadOnlySpan<float> samples, double seconds, Vector2 gains, bool wraps)
    {
        var at = (int)(seconds * Mixer.SampleRate);
        foreach (var sample in samples)
        {
            if (at >= mix.Length)
            {
                if (!wraps) return;
                at %= mix.Length;
            }
            mix[at++] += gains * sample;
        }
    }
}
