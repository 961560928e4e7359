namespace Tidewick.Engine;

/// <summary>Turns a score into samples. The same score always gives the same samples.</summary>
static class Synthesiser
{
    const float EchoPan = 0.5f;

    public static Vector2[] Render(Score score)
    {
        var mix = new Vector2[(int)Math.Round((double)score.Seconds * Mixer.SampleRate)];
        var noise = new Random(1);

        // A tune plays the same few notes over and over.
        var rendered = new Dictionary<Score.Note, float[]>();
        foreach (var note in score.Notes)
        {
            var (layer, anyTime) = (note.Layer, note with { Start = 0 });
            if (layer.Wave == SoundLayer.Waveform.Noise || !rendered.TryGetValue(anyTime, out var samples))
                samples = rendered[anyTime] = Instrument.Play(note, noise);

            Add(mix, samples, note.Start, Panned(layer.Pan) * layer.Gain, score.Loops);
            for (var repeat = 1; repeat <= layer.EchoCount; repeat++)
            {
                var gains = Panned(repeat % 2 == 0 ? EchoPan : -EchoPan) * layer.Gain * MathF.Pow(layer.Echo!.Gain, repeat);
                Add(mix, samples, note.Start + repeat * layer.Echo.Delay * score.BeatSeconds, gains, score.Loops);
            }
        }

        var peak = mix.Max(static frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        if (peak > 0)
            foreach (ref var frame in mix.AsSpan()) frame *= score.Volume / peak;
        return mix;
    }

    static Vector2 Panned(float pan) => MathEx.Direction(45 * (pan + 1));

    static void Add(Vector2[] mix, float[] samples, double seconds, Vector2 gains, bool wraps)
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
