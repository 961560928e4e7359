namespace Tidewick.Game;

/// <summary>The time left of a race, over the sea while it runs.</summary>
public sealed class FTournamentBV2Timer : Component
{
    public required Node timerHolder { get; init; }
    public required Label timerLabel { get; init; }

    protected override void OnLateFrame()
    {
        var race = FTournamentBV2Manager.Instance;
        timerHolder.SetActive(race.IsInsideTournament);
        if (race.IsInsideTournament) timerLabel.Text = QMWHelper.FromSecondsToHoursMinutesSecondsFormat(Math.Max(0, race.TimeLeft));
    }
}
