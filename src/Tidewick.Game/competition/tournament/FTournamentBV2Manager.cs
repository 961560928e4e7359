namespace Tidewick.Game;

// STAND-IN: there is no race yet.
/// <summary>The tournament: a timed race against fifty rivals.</summary>
public sealed class FTournamentBV2Manager : Component
{
    public static FTournamentBV2Manager Instance => Run.Get<FTournamentBV2Manager>();

    public bool IsInsideTournament { get; set; }

    /// <summary>With the tournament's id, when the player joins a race.</summary>
    public event Action<string>? OnJoinTournament;
    public float TimeLeft { get; set; }
    public Skill TournamentDWLevelSkill => SkillManager.Instance.DeepWaterSkill;

    /// <summary>True when a race is joined, and false when the game is back as it was before.</summary>
    public R3.Subject<bool> isRace { get; } = new();

    /// <summary>With the tournament's id, the placement from 0 and the score, when a race ends.</summary>
    public event Action<string, int, string>? OnLeftTournament { add { } remove { } }

    /// <summary>
    /// Once the game is back as it was before a race, before <see cref="OnLeftTournament"/>: features whose notices or
    /// timers the race has set aside bring them back here.
    /// </summary>
    public event Action? OnStateRestored { add { } remove { } }

    /// <summary>When the schedule's current phase ends, in local time.</summary>
    public DateTime PhaseEndTime => Clock.Now;

    public bool JudgeTournamentState() => false;

    public void Join(string tournamentId)
    {
        IsInsideTournament = true;
        OnJoinTournament?.Invoke(tournamentId);
    }

    public List<FTournamentBV2.User> GetAiData() => [];

    public long GetTimeRemaining() => 0;

    public void SetStartHasTournament() { }

    public void SetEndHasTournament() { }

    protected override void OnCreate() => Run.Publish(this);
}
