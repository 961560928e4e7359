namespace Tidewick.Engine;

/// <summary>One sound, shared by all runs. It is synthesised off the main thread, when a mixer first needs it.</summary>
public sealed class SoundClip
{
    /// <summary>A stored sample of 1.</summary>
    internal const float FullScale = short.MaxValue;

    readonly Lazy<Task<short[]>> synthesis;

    internal SoundClip(string name, Score score)
    {
        (Name, Length) = (name, score.Seconds);
        synthesis = new(() => Task.Factory.StartNew(() => Synthesiser.Render(score), TaskCreationOptions.LongRunning));
    }

    /// <summary>The folder and file name without the ending, such as "ui/click".</summary>
    public string Name { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; }

    /// <summary>
    /// Left and right in turn, at <see cref="Mixer.SampleRate"/>, as 16-bit samples: the hiss of that is far below hearing,
    /// and the music takes half the memory of floats. Waits for the synthesis, so it is not for use in a frame.
    /// </summary>
    internal ReadOnlySpan<short> Stored => synthesis.Value.Result;

    /// <summary>The frames, each channel from -1 to 1: a copy, for checking and writing out a clip, not for play.</summary>
    public Vector2[] Decode()
    {
        var stored = Stored;
        var frames = new Vector2[stored.Length / Mixer.Channels];
        for (var i = 0; i < frames.Length; i++) frames[i] = new Vector2(stored[2 * i], stored[2 * i + 1]) / FullScale;
        return frames;
    }

    public override string ToString() => Name;

    /// <summary>Begins the synthesis if need be, and tells whether it has ended.</summary>
    internal bool Prepare() => synthesis.Value.IsCompletedSuccessfully;
}
