namespace Tidewick.Engine;

/// <summary>One sound, shared by all runs. It is synthesised off the main thread, when a mixer first needs it.</summary>
public sealed class SoundClip
{
    readonly Lazy<Task<Vector2[]>> synthesis;

    internal SoundClip(string name, Score score)
    {
        (Name, Length) = (name, score.Seconds);
        synthesis = new(() => Task.Factory.StartNew(() => Synthesiser.Render(score), TaskCreationOptions.LongRunning));
    }

    /// <summary>The folder and file name without the ending, such as "ui/click".</summary>
    public string Name { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; }

    /// <summary>Left and right, at <see cref="Mixer.SampleRate"/>. Waits for the synthesis, so it is not for use in a frame.</summary>
    public ReadOnlySpan<Vector2> Samples => synthesis.Value.Result;

    public override string ToString() => Name;

    /// <summary>Begins the synthesis if need be, and tells whether it has ended.</summary>
    internal bool Prepare() => synthesis.Value.IsCompletedSuccessfully;
}
