namespace Tidewick.Game;

/// <summary>Rocks its node on the swell. It owns the node's place, turn and scale, so give it a node of its own.</summary>
public sealed class Bobbing : Component
{
    /// <summary>World units up and down the screen.</summary>
    public float Heave { get; init; }

    /// <summary>Degrees each way.</summary>
    public float Roll { get; init; }

    /// <summary>The share by which it looms and sinks.</summary>
    public float Swell { get; init; }

    protected override void OnFrame()
    {
        // Three periods that seldom meet, so that it never looks like a loop.
        var time = Time.Elapsed + Node.Id;
        Node.At(0, Heave * (float)Math.Sin(time * 1.5)).Turned(Roll * (float)Math.Sin(time * 0.9)).Scaled(1 + Swell * (float)Math.Sin(time * 2.1));
    }
}
