namespace Tidewick.Engine;

/// <summary>A component that can make the timed save wait, while the state is not fit to be written.</summary>
public interface ISaveGate
{
    bool HoldsTimedSave { get; }
}
