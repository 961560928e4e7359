/*
 * Composes sounds from JSON recipes and judges them by their samples or by the playing state of a
 * source, so no sound device is needed. Compose starts the engine with the recipe and this test's
 * mixer, Source places a player for the clip, and Listen pulls the mixed samples. Peak and Hertz
 * reduce those samples to loudness and pitch. Something must start the engine with this mixer
 * before Listen can hear a source, and each Listen continues where the last one stopped.
 */
namespace Tidewick.Tests;

public sealed class AudioTests : EngineTest
{
    const string OneSecondOfA = """{ "volume": 0.5, "layers": [{ "notes": "A4:0.97" }] }""";

    readonly Mixer mixer = new() { WaitsForSynthesis = true };

    [Fact]
    public void Notes_rests_and_patterns_sound_at_their_time_and_pitch()
    {
        var clip = Compose("""{ "tempo": 120, "patterns": { "a": "A3 -" }, "layers": [{ "notes": "@a*2 | Bb4:2", "transpose": 12 }] }""");

        // Six beats of half a second, and 0.03 seconds for the last note to die away.
        Assert.Equal(3.03, clip.Length, 3);
        // Each window opens 0.1 seconds into its beat, clear of the previous note's tail. The
        // pattern fills four beats and the long note two; transposing by 12 doubles A3 from 220 to
        // 440 Hz and Bb4 from 466 to 932.
        double[] heard = [.. Enumerable.Range(0, 6).Select(beat => Hertz(clip.Decode().AsSpan((int)((beat * 0.5 + 0.1) * Mixer.SampleRate), 13230)))];
        Assert.Equal([440, 0, 440, 0, 932, 932], heard, (a, b) => Math.Abs(a - b) < 4);
    }

    [Fact]
    public void A_loop_carries_its_tail_round_without_a_click()
    {
        // The note starts at 0.5 and its release of 0.4 runs past the loop's end at 1 second. At
        // 110.3 Hz it does not fit a whole number of cycles into its half second, so a bad seam
        // would show as a jump.
        var source = Source(Compose("""{ "loop": 1, "layers": [{ "notes": "- 110.3", "step": 0.5, "release": 0.4, "attack": 0.1 }] }"""));
        source.Loop = true;
        source.Play();

        var heard = Listen(2.5);

        // The recipe opens with a rest, so sound at the start of the third round can only be the
        // tail carried over.
        Assert.True(Peak(heard.AsSpan(2 * Mixer.SampleRate, 2000)) > 0.3);
        Assert.True(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a.X - b.X)).Max() < 0.01);
    }

    /// <summary>
    /// Hertz counts zero crossings, so for noise it gives an average rate that a low-pass pulls
    /// down and a high-pass pushes up.
    /// </summary>
    [Theory]
    [InlineData("\"lowPass\": 200", 0, 1000)]
    [InlineData("\"highPass\": 8000", 10_000, 22_050)]
    public void Filters_colour_noise(string filter, double lowest, double highest) =>
        Assert.InRange(Hertz(Compose($$"""{ "layers": [{ "wave": "noise", {{filter}} }] }""").Decode()), lowest, highest);

    [Theory]
    [InlineData("\"notes\": \"H4\"", "notes")]
    [InlineData("\"notes\": \"C4:0\"", "notes")]
    [InlineData("\"notes\": \"@none\"", "notes")]
    [InlineData("\"notes\": \"@self\"", "notes")]
    [InlineData("\"echo\": { \"delay\": 1, \"gain\": 1 }", "echo")]
    public void A_faulty_recipe_names_its_field(string layer, string field)
    {
        // The pattern that refers to itself is present in each case, and only the layer that uses
        // it may be blamed for it.
        var error = Assert.Throws<ContentException>(() => Compose($$"""{ "patterns": { "self": "@self" }, "layers": [{ {{layer}} }] }"""));
        Assert.Equal(("sound/test.json", $"layers[0].{field}"), (error.File, error.Field));
    }

    [Fact]
    public void Without_a_device_a_source_still_knows_whether_it_is_playing()
    {
        var clip = Compose(OneSecondOfA);
        Begin();
        var source = Source(clip);
        // Stopping game time must not stop the sound: the source still advances by the frames
        // played.
        Engine.Time.Scale = 0;
        source.Play();
        Play(0.5);
        source.Pause();
        Play(2);
        Assert.False(source.IsPlaying);

        source.UnPause();
        // Half a second was heard before the pause. At double pitch, 0.2 seconds add 0.4, which
        // makes 0.9 of the one-second clip, and another 0.1 runs past its end.
        source.Pitch = 2;
        Play(0.2);
        Assert.True(source.IsPlaying);
        Play(0.1);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        source.Play();
        Play(3.2);
        // After 3.2 seconds at double pitch the source is 6.4 rounds in. Ending the loop lets the
        // current round finish, and its remaining 0.6 takes 0.3 seconds.
        source.Loop = false;
        Assert.True(source.IsPlaying);
        Play(0.4);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void The_mix_follows_pitch_volumes_pauses_and_disabling()
    {
        var source = Source(Compose(OneSecondOfA));
        (source.Loop, source.Pitch, source.Volume, Sounds.MasterVolume) = (true, 1.5f, 0.5f, 0.5f);
        source.Play();
        var heard = Listen(0.5);
        // 440 Hz played at pitch 1.5.
        Assert.Equal(660, Hertz(heard), tolerance: 4);
        // The recipe, source and master volumes multiply: 0.5 * 0.5 * 0.5.
        Assert.Equal(0.125, Peak(heard), tolerance: 0.005);

        (Action Silence, Action Restore)[] ways =
        [
            (source.Pause, source.UnPause),
            (Run.Pause, Run.Resume),
            (() => source.Mute = true, () => source.Mute = false),
            (() => source.Enabled = false, () => (source.PlayOnActivation, source.Enabled) = (true, true)),
        ];
        // Each pair must undo itself, as the next starts from a sounding source. The last sets
        // PlayOnActivation before Enabled, because enabling is what starts the source again.
        foreach (var (silence, restore) in ways)
        {
            silence();
            // Discards a short stretch for the sound to fade out, since the check that follows
            // demands exact silence.
            Listen(0.02);
            Assert.Equal(0, Peak(Listen(0.1)));
            restore();
            Assert.Equal(0.125, Peak(Listen(0.1)), tolerance: 0.005);
        }
    }

    [Fact]
    public void A_storm_of_one_shots_neither_clips_nor_cuts_the_music()
    {
        var names = Enumerable.Range(0, 10).Select(i => $"storm{i}").ToList();
        var content = names.Aggregate(ContentFolder.Locate(), (folder, name) => folder.With($"sound/{name}.json", OneSecondOfA));
        Begin(host => host with { Mixer = mixer, Content = content });
        var music = Source(Sounds.Get(names[0]));
        music.Loop = true;
        music.Play();

        // The music already holds a voice when a hundred loud shots compete for the rest.
        for (var i = 0; i < 100; i++) music.PlayOneShot(Sounds.Get(names[i % names.Count]), scale: 5);

        Assert.Equal(Mixer.MaxVoices, mixer.VoiceCount);
        // Listening for 2.2 seconds outlasts the one-second shots, so the one voice left
        // afterwards is the looping music. The peak must stay below 1 although each shot is scaled
        // by 5.
        Assert.InRange(Peak(Listen(2.2)), 0.9, 0.99);
        Assert.Equal(1, mixer.VoiceCount);
    }

    [Fact]
    public void Every_shipped_sound_is_audible_and_as_long_as_it_says()
    {
        Assert.NotEmpty(Sounds.Names());
        Assert.All(Sounds.Names().Select(Sounds.Get), clip =>
        {
            Assert.InRange(Peak(clip.Decode()), 0.01, 1.001);
            Assert.Equal(clip.Length, clip.Decode().Length / (double)Mixer.SampleRate, tolerance: 0.001);
        });
    }

    static AudioSource Source(SoundClip clip) => Place(new AudioSource { Clip = clip }.On("Source"));

    static float Peak(ReadOnlySpan<Vector2> frames) => frames.ToArray().Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));

    /// <summary>
    /// Counts rises through zero on the left channel, so silence reads as 0. At 44100 frames a
    /// second, 132 rises in 13230 frames give 440; one rise more or less shifts that by about 3.3,
    /// hence the tolerances of 4.
    /// </summary>
    static double Hertz(ReadOnlySpan<Vector2> frames)
    {
        var rises = 0;
        for (var i = 1; i < frames.Length; i++)
            if (frames[i - 1].X < 0 && frames[i].X >= 0) rises++;
        return (double)rises * Mixer.SampleRate / frames.Length;
    }

    SoundClip Compose(string recipe)
    {
        Begin(host => host with { Mixer = mixer, Content = host.Content.With("sound/test.json", recipe) });
        return Sounds.Get("test");
    }

    Vector2[] Listen(double seconds)
    {
        // Samples are interleaved by channel, so the buffer holds frames times channels and is cut
        // back into pairs.
        var samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Read(samples);
        return [.. samples.Chunk(Mixer.Channels).Select(pair => new Vector2(pair))];
    }
}
