namespace Tidewick.Game;

// STAND-IN: there is no race yet.
/// <summary>The tournament: a timed race against fifty rivals.</summary>
public sealed class FTournamentBV2Manager : Component
{
    public static FTournamentBV2Manager Instance => Run.Get<FTournamentBV2Manager>();

    public bool IsInsideTournament { get; set; }

    protected override void OnCreate() => Run.Publish(this);
}
