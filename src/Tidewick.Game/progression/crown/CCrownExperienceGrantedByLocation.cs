namespace Tidewick.Game;

/// <summary>How often a placement has paid crown experience, and when it last did, by the device clock.</summary>
public sealed class CCrownExperienceGrantedByLocation
{
    public GrantederLocation Location { get; set; } = new();
    public int Count { get; set; }
    public DateTime LastGranted { get; set; }
}
