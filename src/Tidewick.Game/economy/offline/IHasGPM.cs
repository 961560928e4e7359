namespace Tidewick.Game;

/// <summary>Something that goes on earning while the player is away.</summary>
public interface IHasGPM
{
    /// <summary>Cash a minute.</summary>
    BigInteger GetGPM();
}
