using System.Buffers.Binary;

namespace Tidewick.Workbench;

/// <summary>
/// `./dev mix`: a minute of the late game at its noisiest, heard as a speaker hears it. The music plays under volleys of
/// fireworks, shoals, a boss fight and a hand that drags through the catch all the while.
/// </summary>
public static class BusyMinute
{
    /// <summary>The mix must stay this far under full scale, where a sample would clip.</summary>
    public const double Headroom = 0.99;

    public sealed record Recording(float[] Samples, float LoudestUnlimited, int[] Voices)
    {
        public double Seconds => Samples.Length / (double)(Mixer.SampleRate * Mixer.Channels);
        public double Peak => Samples.Length == 0 ? 0 : Samples.Max(MathF.Abs);
        public double Rms => Math.Sqrt(Samples.Average(sample => (double)sample * sample));

        /// <summary>The share of samples on which the limiter had to bend the mix.</summary>
        public double Limited => Samples.Count(sample => MathF.Abs(sample) > Mixer.LimiterKnee) / (double)Samples.Length;

        public IEnumerable<Figure> Figures() =>
        [
            new("peak", Peak, "of full scale", AtMost: Headroom),
            new("loudness", Rms, "RMS", AtLeast: 0.02, Detail: $"{Figure.Text(20 * Math.Log10(Rms))} dBFS"),
            new("before the limiter", LoudestUnlimited, "of full scale at its loudest", AtMost: 1),
            new("limited", 100 * Limited, "% of samples", AtMost: 1),
            new("voices", Voices.Average(), "at a time on average", AtLeast: 4, Detail: $"{Voices.Max()} at most"),
        ];
    }

    public static int Command(Arguments arguments)
    {
        var file = arguments.Only("FILE");
        var recording = Record(60);
        WriteWave(file, recording.Samples);
        Console.WriteLine($"{Figure.Text(recording.Seconds)} s in {file}");
        return Figure.Report(recording.Figures());
    }

    /// <summary>Plays so many seconds, at least one of each kind of din, and keeps what the mixer gave.</summary>
    public static Recording Record(double seconds)
    {
        var mixer = new Mixer { WaitsForSynthesis = true };
        var heard = new List<float>((int)(seconds * Mixer.SampleRate * Mixer.Channels));
        var voices = new List<int>();
        var owed = 0.0;
        using var game = GameDriver.Start(Saves.LateGame, new GameOptions { Mixer = mixer });
        game.Framed += frameSeconds =>
        {
            owed += frameSeconds * Mixer.SampleRate;
            var frames = (int)owed;
            owed -= frames;
            var chunk = new float[frames * Mixer.Channels];
            mixer.Read(chunk);
            heard.AddRange(chunk);
            voices.Add(mixer.VoiceCount);
        };

        game.Run.Enter();
        if (!AudioManager.Instance.musicAudioSource.IsPlaying) throw new DriveException("The music is not playing");
        heard.Clear();
        voices.Clear();
        var round = 0;
        while (heard.Count < seconds * Mixer.SampleRate * Mixer.Channels)
        {
            game.GiveFireworks(3);
            game.StartShoal();
            if (round++ % 3 == 0)
            {
                game.Run.Enter();
                BigBossSpawner.Instance.Spawn();
            }
            game.Trawl(2);
            game.FireVolley();
            game.Trawl(3);
            if (game.Boss is not null) game.FightBoss(mostHits: 12);
        }
        var wanted = (int)(seconds * Mixer.SampleRate) * Mixer.Channels;
        return new([.. heard.Take(wanted)], mixer.LoudestUnlimited, [.. voices]);
    }

    /// <summary>16-bit PCM, which every player opens.</summary>
    public static void WriteWave(string file, float[] samples)
    {
        const int HeaderBytes = 44, BytesPerSample = 2;
        var bytes = new byte[HeaderBytes + samples.Length * BytesPerSample];
        var header = bytes.AsSpan();
        "RIFF"u8.CopyTo(header);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], bytes.Length - 8);
        "WAVEfmt "u8.CopyTo(header[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(header[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(header[22..], Mixer.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(header[24..], Mixer.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(header[28..], Mixer.SampleRate * Mixer.Channels * BytesPerSample);
        BinaryPrimitives.WriteInt16LittleEndian(header[32..], Mixer.Channels * BytesPerSample);
        BinaryPrimitives.WriteInt16LittleEndian(header[34..], 8 * BytesPerSample);
        "data"u8.CopyTo(header[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[40..], samples.Length * BytesPerSample);
        for (var i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(header[(HeaderBytes + i * BytesPerSample)..], (short)Math.Round(Math.Clamp(samples[i], -1, 1) * short.MaxValue));
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, bytes);
    }
}
