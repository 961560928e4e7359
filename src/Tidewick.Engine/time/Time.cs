namespace Tidewick.Engine;

/// <summary>The run's frame time, in seconds.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    static Timeline Line => Run.Current.Timeline;

    /// <summary>The game time this frame took; inside a physics step, the step.</summary>
    public static float Delta => Line.InPhysicsStep ? PhysicsStep : Line.Delta;

    public static float UnscaledDelta => Line.UnscaledDelta;

    /// <summary>Game time since the launch. A double, as a window may stay open for days.</summary>
    public static double Elapsed => Line.Elapsed;

    public static double UnscaledElapsed => Line.Unscaled;

    /// <summary>Keeps counting while the game is minimised or the machine sleeps.</summary>
    public static double RealSinceStart => Line.RealSinceStart;

    public static int FrameCount => Line.FrameCount;

    /// <summary>Game seconds to a real second, from the next frame on; 0 stops game time.</summary>
    public static float Scale { get => Line.Scale; set => Line.Scale = MathF.Max(0, value); }
}
