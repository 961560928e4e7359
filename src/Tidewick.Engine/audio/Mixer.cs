using System.Runtime.InteropServices;

namespace Tidewick.Engine;

/// <summary>Sums what a run's sources play. The host gives it to the run and pulls samples from it, on any one thread at a time.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100, Channels = 2, MaxVoices = 24;

    const int MaxVoicesOfOneClip = 4;

    /// <summary>The limiter leaves peaks under the knee alone, and bends all others to stay under the ceiling.</summary>
    const float Ceiling = 0.98f;

    public const float LimiterKnee = 0.7f;

    static readonly float PeakFall = MathF.Exp(-1 / (0.15f * SampleRate));

    readonly List<Voice> voices = [], mixing = [];
    float peak, volume = -1;

    /// <summary>For rendering to a file: a clip that is still being synthesised holds up the mix, and does not come in late.</summary>
    public bool WaitsForSynthesis { get; init; }

    public int VoiceCount
    {
        get
        {
            lock (voices) return voices.Count(static voice => !voice.IsStopped);
        }
    }

    internal float Volume { get; set; } = 1;

    /// <summary>The loudest sample that has reached the limiter, before it bent it: how hard the mix leans on it.</summary>
    public float LoudestUnlimited { get; private set; }

    /// <summary>While the run is paused the mix is silent, and every voice keeps its place.</summary>
    internal bool IsSuspended { get; set; }

    /// <summary>Fills a buffer with the next samples, left and right in turn, each between -1 and 1.</summary>
    public void Read(Span<float> samples)
    {
        samples.Clear();
        if (IsSuspended && volume <= 0) return;
        var mix = MemoryMarshal.Cast<float, Vector2>(samples);

        // Mixed outside the lock, so that a frame never waits for it.
        lock (voices) mixing.AddRange(voices);
        foreach (var voice in mixing)
            if (!voice.MixInto(mix, WaitsForSynthesis))
                lock (voices) voices.Remove(voice);
        mixing.Clear();
        Limit(mix);
    }

    internal void Start(Voice voice)
    {
        voice.Clip.Prepare();
        lock (voices)
        {
            MakeRoom(other => other.Clip == voice.Clip, MaxVoicesOfOneClip);
            MakeRoom(static _ => true, MaxVoices);
            voices.Add(voice);

            // Stopped voices leave once they have faded, which never happens if the device has stalled.
            if (voices.Count > 2 * MaxVoices) voices.RemoveAt(voices.FindIndex(static other => other.IsStopped));
        }
    }

    internal void Stop(Channel channel)
    {
        lock (voices)
            foreach (var voice in voices)
                if (voice.Channel == channel) voice.IsStopped = true;
    }

    /// <summary>The oldest of the rivals gives way; a loop, which would never come back, only if all are loops.</summary>
    void MakeRoom(Func<Voice, bool> isRival, int limit)
    {
        var rivals = voices.Where(voice => !voice.IsStopped && isRival(voice));
        if (rivals.Count() >= limit) (rivals.FirstOrDefault(static voice => !voice.Loops) ?? rivals.First()).IsStopped = true;
    }

    void Limit(Span<Vector2> mix)
    {
        const float VolumeStep = 1 / (0.01f * SampleRate), Knee = LimiterKnee, Room = Ceiling - Knee;
        var wanted = IsSuspended ? 0 : Volume;
        if (volume < 0) volume = wanted;
        foreach (ref var frame in mix)
        {
            volume = MathEx.MoveTowards(volume, wanted, VolumeStep);
            frame *= volume;
            LoudestUnlimited = MathF.Max(LoudestUnlimited, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            peak = MathF.Max(MathF.Max(peak * PeakFall, Knee), MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            if (peak > Knee) frame *= (Knee + Room * MathF.Tanh((peak - Knee) / Room)) / peak;
        }
    }
}
