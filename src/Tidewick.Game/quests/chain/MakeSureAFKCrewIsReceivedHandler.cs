namespace Tidewick.Game;

/// <summary>Gives the crew member who fishes during an absence to a player who leaves after the first quest without having hired them.</summary>
public sealed class MakeSureAFKCrewIsReceivedHandler : Component
{
    public required Skill? afkCrewMember { get; init; }
    public required Quest firstQuest { get; init; }

    // Not part of the regular save, which would give away the member whom the tutorial is about to have hired.
    protected override void OnPause()
    {
        if (Run.Find<SkillManager>() is null || Run.Find<Guide_Manager>() is null || FTournamentBV2Manager.Instance.IsInsideTournament) return;
        if (afkCrewMember is not { CurrentLevel: 0 } || !firstQuest.IsCompleted) return;
        afkCrewMember.SetHasNotifiedSkillUnlocked(true);
        afkCrewMember.LevelUpForFree();
    }
}
