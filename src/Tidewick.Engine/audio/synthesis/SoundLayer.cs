namespace Tidewick.Engine;

/// <summary>One instrument and the notes it plays. Places and lengths are in beats, the shape of a note in seconds.</summary>
sealed record SoundLayer
{
    public enum Waveform { Sine, Triangle, Square, Saw, Noise }

    /// <summary>A second sine, at a ratio of the pitch, that bends the phase by up to <c>Depth</c> radians.</summary>
    public sealed record Modulation(float Ratio, float Depth, float Decay = 0);

    public sealed record Wobble(float Rate, float Depth);

    /// <summary>Each repeat comes <c>Delay</c> beats after the last, <c>Gain</c> times as loud, from the other side.</summary>
    public sealed record Repeats(float Delay, float Gain);

    public string Notes { get; init; } = "A4";
    public float At { get; init; }
    public float Step { get; init; } = 1;
    public float Transpose { get; init; }

    public Waveform Wave { get; init; }

    /// <summary>Each is a ratio of the pitch and a gain.</summary>
    public Vector2[] Partials { get; init; } = [Vector2.One];

    public Modulation? Fm { get; init; }

    public float Attack { get; init; } = 0.004f;

    /// <summary>The time to die away to a hundredth; 0 holds the level.</summary>
    public float Decay { get; init; }

    public float Release { get; init; } = 0.03f;

    /// <summary>In semitones, over <see cref="SlideTime"/> or else the note's length.</summary>
    public float Slide { get; init; }

    public float SlideTime { get; init; }
    public Wobble? Vibrato { get; init; }
    public Wobble? Tremolo { get; init; }

    /// <summary>In hertz; 0 is no filter.</summary>
    public float LowPass { get; init; }

    public float HighPass { get; init; }

    /// <summary>The octaves that both filters move while a note sounds.</summary>
    public float Sweep { get; init; }

    public float Resonance { get; init; } = 0.7f;

    public float Gain { get; init; } = 1;
    public float Pan { get; init; }
    public Repeats? Echo { get; init; }

    /// <summary>How many repeats come before the echo is too faint to matter.</summary>
    public int EchoCount => Echo is null ? 0 : (int)MathF.Log(0.01f, Echo.Gain);
}
