using static Tidewick.Engine.SoundLayer;

namespace Tidewick.Engine;

/// <summary>Synthesises a single note: oscillators, then filters, then the envelope.</summary>
static class Instrument
{
    const float SampleSeconds = 1f / Mixer.SampleRate;

    /// <summary>Pitch, decays and filters move slowly, so they are worked out once for so many samples.</summary>
    const int Block = 16;

    /// <summary>How many samples a note takes, its release included.</summary>
    public static int LengthOf(Score.Note note) => (int)((note.Held + note.Layer.Release) * Mixer.SampleRate);

    /// <summary>Writes the note over the start of a buffer, and returns that part of it.</summary>
    public static Span<float> Play(Score.Note note, Random noise, float[] buffer)
    {
        var layer = note.Layer;
        var samples = buffer.AsSpan(0, LengthOf(note));
        samples.Clear();
        if (layer.Wave == Waveform.Noise)
        {
            foreach (ref var sample in samples) sample = noise.NextSingle() * 2 - 1;
        }
        else
        {
            foreach (var partial in layer.Partials) AddPartial(samples, note, ratio: partial.X, gain: partial.Y);
        }

        if (layer.LowPass > 0) Filter(samples, layer, layer.LowPass, keepLow: true);
        if (layer.HighPass > 0) Filter(samples, layer, layer.HighPass, keepLow: false);
        Shape(samples, note);
        return samples;
    }

    static void AddPartial(Span<float> samples, Score.Note note, float ratio, float gain)
    {
        var layer = note.Layer;
        double phase = 0, modulatorPhase = 0;
        float step = 0, level = 0, bend = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Block == 0)
            {
                var time = i * SampleSeconds;
                var slid = MathF.Min(1, time / (layer.SlideTime > 0 ? layer.SlideTime : note.Held));
                var vibrato = layer.Vibrato is { } wobble ? wobble.Depth * float.SinPi(2 * wobble.Rate * time) : 0;
                step = note.Hertz * ratio * MathF.Pow(2, (layer.Slide * slid + vibrato) / 12) * SampleSeconds;

                // As in a bell or a string, the higher a partial the sooner it dies.
                level = step < 0.5f ? gain * Decayed(time * (MathF.Sqrt(MathF.Max(1, ratio)) - 1), layer.Decay) : 0;
                bend = layer.Fm is { } fm ? fm.Depth / MathF.Tau * Decayed(time, fm.Decay) : 0;
            }
            var bent = bend == 0 ? phase : phase + bend * double.SinPi(2 * modulatorPhase);
            if (level != 0) samples[i] += level * Oscillate(layer.Wave, (float)(bent - Math.Floor(bent)), step);
            phase += step;
            modulatorPhase += step * (layer.Fm?.Ratio ?? 0);
        }
    }

    static float Oscillate(Waveform wave, float phase, float step) => wave switch
    {
        Waveform.Triangle => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f),
        Waveform.Saw => Saw(phase, step),
        Waveform.Square => Saw((phase + 0.5f) % 1, step) - Saw(phase, step),
        _ => MathF.Sin(MathF.Tau * phase),
    };

    /// <summary>The drop is rounded over a sample on each side, or high notes would alias into a whine.</summary>
    static float Saw(float phase, float step)
    {
        var (after, before) = (MathF.Max(0, 1 - phase / step), MathF.Max(0, 1 - (1 - phase) / step));
        return 2 * phase - 1 + after * after - before * before;
    }

    /// <summary>A two-pole state-variable filter, in the form that stays stable while its cutoff moves.</summary>
    static void Filter(Span<float> samples, SoundLayer layer, float hertz, bool keepLow)
    {
        float damping = 1 / layer.Resonance, tuning = 0, bandState = 0, lowState = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Block == 0) tuning = float.TanPi(MathF.Min(0.45f, hertz * MathF.Pow(2, layer.Sweep * i / samples.Length) * SampleSeconds));
            var high = (samples[i] - (damping + tuning) * bandState - lowState) / (1 + tuning * (damping + tuning));
            var band = tuning * high + bandState;
            var low = tuning * band + lowState;
            (bandState, lowState) = (tuning * high + band, tuning * band + low);
            samples[i] = keepLow ? low : high;
        }
    }

    static void Shape(Span<float> samples, Score.Note note)
    {
        var layer = note.Layer;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i * SampleSeconds;
            var left = MathEx.Clamp01(1 - (time - note.Held) / layer.Release);
            var tremolo = layer.Tremolo is { } wobble ? 1 - wobble.Depth * (1 - float.CosPi(2 * wobble.Rate * time)) / 2 : 1;
            samples[i] *= MathF.Min(1, time / layer.Attack) * Decayed(MathF.Max(0, time - layer.Attack), layer.Decay) * left * left * tremolo;
        }
    }

    static float Decayed(float time, float decay) => decay > 0 ? MathF.Pow(0.01f, time / decay) : 1;
}
