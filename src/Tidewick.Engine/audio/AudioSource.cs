namespace Tidewick.Engine;

/// <summary>
/// Plays one clip at a time, and any number of one-shots over it, in unscaled time. It keeps its own account of what
/// is playing, so a game behaves alike with and without an audio device. Disabling it stops everything.
/// </summary>
public sealed class AudioSource : Component
{
    const float MaxPitch = 4;

    readonly Channel channel = new() { Gain = 1, Pitch = 1 };
    Voice? voice;

    // In seconds at pitch 1, as of the unscaled time in countedAt.
    double clipLeft, oneShotsLeft, countedAt;

    /// <summary>Another clip stops the one that is playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (value != field) StopClip();
            field = value;
        }
    }

    public bool Loop
    {
        get;
        set
        {
            CountDown();
            field = value;
            voice?.Loops = value;
        }
    }

    /// <summary>The speed of play, from 0 to 4; 2 is an octave up.</summary>
    public float Pitch
    {
        get => channel.Pitch;
        set
        {
            CountDown();
            channel.Pitch = MathEx.Clamp01(value / MaxPitch) * MaxPitch;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = MathEx.Clamp01(value);
            channel.Gain = Mute ? 0 : field;
        }
    } = 1;

    /// <summary>A muted source plays on, unheard.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            channel.Gain = value ? 0 : Volume;
        }
    }

    /// <summary>Starts the clip each time the source becomes active and enabled.</summary>
    public bool PlayOnActivation { get; set; }

    /// <summary>True while the clip or a one-shot is sounding; false while paused.</summary>
    public bool IsPlaying
    {
        get
        {
            CountDown();
            return !channel.IsPaused && (clipLeft > 0 || oneShotsLeft > 0);
        }
    }

    static Mixer? Mixer => Run.Current.Host.Mixer;

    /// <summary>Starts the clip from its beginning, or goes on with it if it is paused.</summary>
    public void Play()
    {
        if (Clip is null || !IsActiveAndEnabled) return;
        var goesOn = channel.IsPaused && clipLeft > 0;
        UnPause();
        if (goesOn) return;
        StopClip();
        clipLeft = Clip.Length;
        Mixer?.Start(voice = new(Clip, channel, scale: 1) { Loops = Loop });
    }

    /// <summary>Plays a clip over whatever else is sounding. The scale multiplies the volume, and may be above 1.</summary>
    public void PlayOneShot(SoundClip? clip, float scale = 1)
    {
        if (clip is null || !IsActiveAndEnabled) return;
        CountDown();
        oneShotsLeft = Math.Max(oneShotsLeft, clip.Length);
        if (scale > 0 && float.IsFinite(scale)) Mixer?.Start(new(clip, channel, scale));
    }

    /// <summary>Stops the one-shots too.</summary>
    public void Stop()
    {
        clipLeft = oneShotsLeft = 0;
        Mixer?.Stop(channel);
        channel.IsPaused = false;
    }

    public void Pause()
    {
        if (IsPlaying) channel.IsPaused = true;
    }

    public void UnPause()
    {
        CountDown();
        channel.IsPaused = false;
    }

    protected internal override void OnEnable()
    {
        if (PlayOnActivation) Play();
    }

    protected internal override void OnDisable() => Stop();

    void StopClip()
    {
        clipLeft = 0;
        voice?.IsStopped = true;
    }

    void CountDown()
    {
        var played = channel.IsPaused ? 0 : (Time.UnscaledElapsed - countedAt) * Pitch;
        countedAt = Time.UnscaledElapsed;
        oneShotsLeft -= played;
        if (clipLeft <= 0) return;
        clipLeft -= played;
        if (Loop && clipLeft <= 0) clipLeft = clipLeft % Clip!.Length + Clip.Length;
    }
}
