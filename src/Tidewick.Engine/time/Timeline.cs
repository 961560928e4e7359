namespace Tidewick.Engine;

/// <summary>The counters behind <see cref="Time"/> and <see cref="Clock"/>.</summary>
sealed class Timeline(TimeProvider provider)
{
    // After a hitch the game slows down for a moment instead of leaping ahead.
    const float LongestFrameSeconds = 1f / 3;

    static readonly TimeSpan SleepGap = TimeSpan.FromSeconds(5);

    readonly long startStamp = provider.GetTimestamp();
    DateTimeOffset lastFrameAt = provider.GetUtcNow();
    long lastFrameStamp = provider.GetTimestamp();
    double sleptSeconds, physicsDebt;
    bool rewound;

    public float Scale = 1, Delta, UnscaledDelta;
    public double Elapsed, Unscaled;
    public int FrameCount;
    public bool InPhysicsStep;

    public DateTimeOffset UtcNow => rewound ? lastFrameAt : provider.GetUtcNow();

    public double RealSinceStart => sleptSeconds + provider.GetElapsedTime(startStamp, rewound ? lastFrameStamp : provider.GetTimestamp()).TotalSeconds;

    public float PhysicsBlend => (float)(physicsDebt / Time.PhysicsStep);

    /// <summary>The wall clock has run far ahead since the last frame, as it does when the machine sleeps.</summary>
    public bool HasSlept => FrameCount > 0 && provider.GetUtcNow() - lastFrameAt > SleepGap;

    /// <summary>Runs handlers with the clocks standing where they stood in the last frame.</summary>
    public void AtLastFrame(Action handlers)
    {
        rewound = true;
        handlers();
        rewound = false;
    }

    public void NoteAwake()
    {
        // The monotonic counter stops during sleep on some systems; the wall clock tells by how much.
        var unseen = provider.GetUtcNow() - lastFrameAt - provider.GetElapsedTime(lastFrameStamp);
        if (unseen > SleepGap) sleptSeconds += unseen.TotalSeconds;
        Stamp();
    }

    public void Advance(float seconds)
    {
        Stamp();
        FrameCount++;
        UnscaledDelta = seconds;
        Delta = MathF.Min(seconds, LongestFrameSeconds) * Scale;
        Unscaled += UnscaledDelta;
        Elapsed += Delta;
        physicsDebt += Delta;
    }

    /// <summary>True for as long as the frame still owes a physics step.</summary>
    public bool BeginPhysicsStep()
    {
        InPhysicsStep = physicsDebt >= Time.PhysicsStep;
        if (InPhysicsStep) physicsDebt -= Time.PhysicsStep;
        return InPhysicsStep;
    }

    void Stamp() => (lastFrameAt, lastFrameStamp) = (provider.GetUtcNow(), provider.GetTimestamp());
}
