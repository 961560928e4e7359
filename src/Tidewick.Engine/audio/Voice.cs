namespace Tidewick.Engine;

/// <summary>One clip on its way through the mixer.</summary>
sealed class Voice(SoundClip clip, Channel channel, float scale)
{
    /// <summary>A change of gain is spread over 5 ms at full scale, as a sudden one would click.</summary>
    const float GainStep = 1 / (0.005f * Mixer.SampleRate);

    public volatile bool Loops, IsStopped;

    double position;
    float gain;

    public SoundClip Clip => clip;
    public Channel Channel => channel;

    /// <summary>Adds the next stretch to the mix. False once there is nothing more to come.</summary>
    public bool MixInto(Span<Vector2> mix, bool waitForSynthesis)
    {
        if (!clip.Prepare() && !waitForSynthesis) return !IsStopped;
        var samples = clip.Stored;
        var frames = samples.Length / Mixer.Channels;
        var (halted, loops, pitch) = (IsStopped || channel.IsPaused, Loops, channel.Pitch);
        var wanted = halted ? 0 : channel.Gain * scale;
        if (position == 0) gain = wanted;

        foreach (ref var frame in mix)
        {
            if (halted && gain == 0) return !IsStopped;
            if (position >= frames)
            {
                if (!loops) return false;
                position %= frames;
            }
            var index = (int)position;
            var next = index + 1 < frames ? FrameAt(samples, index + 1) : loops ? FrameAt(samples, 0) : Vector2.Zero;
            gain = MathEx.MoveTowards(gain, wanted, GainStep);
            frame += Vector2.Lerp(FrameAt(samples, index), next, (float)(position - index)) * (gain / SoundClip.FullScale);
            position += pitch;
        }
        return true;
    }

    static Vector2 FrameAt(ReadOnlySpan<short> samples, int index) => new(samples[2 * index], samples[2 * index + 1]);
}
