namespace Tidewick.Workbench;

// The tournament: its quest, its dialog, a race and its prize.
public sealed partial class GameDriver
{
    public const string TournamentNotice = "Notices/Tournament", TournamentAwardNotice = "Notices/TournamentAward";
    public const string TournamentDialog = "DialogCanvas/INoticeV2TournamentDialog";
    public const string TournamentAction = TournamentDialog + "/JoinLeave", TournamentAwardDialog = "DialogCanvas/FTournamentBV2AwardDialog";

    public FTournamentBV2Manager Tournament
    {
        get
        {
            Run.Enter();
            return FTournamentBV2Manager.Instance;
        }
    }

    /// <summary>Claims the tournament's quest, as a player who has caught enough does, and waits for the record's notice.</summary>
    public void UnlockTournament()
    {
        SkipToQuest("UnlockTournament");
        CompleteQuest();
        ClaimQuest();
        WaitFor(TournamentNotice, 5);
    }

    /// <summary>Hires the first crew members for free, as if they had been bought.</summary>
    public void GiveCrew(int count)
    {
        Run.Enter();
        foreach (var member in SkillManager.Instance.CrewMembers.Take(count))
            if (member.CurrentLevel == 0) member.LevelUpForFree();
        Frame();
    }

    /// <summary>Opens the tournament from its icon, unless it is open already.</summary>
    public void OpenTournament()
    {
        if (Sees(TournamentAction)) return;
        Tap(TournamentNotice);
        Wait(0.8);
    }

    /// <summary>Fills the crew slots in turn with the owned crew members at these places in the grid.</summary>
    public void PickRaceCrew(params int[] gridPlaces)
    {
        OpenTournament();
        foreach (var (slot, place) in gridPlaces.Index())
        {
            Tap($"{TournamentDialog}/Slots/Slot{slot}");
            Wait(0.2);
            var owned = FindAll($"{TournamentDialog}/CrewPicker/Grid/Content/icon");
            if (place >= owned.Count) throw new DriveException($"The crew grid holds {owned.Count} owned crew members, not {place + 1}");
            Tap(owned[place]);
            Wait(0.2);
        }
    }

    /// <summary>Opens the tournament, picks the first owned crew member unless one is picked, and starts a race.</summary>
    public void JoinRace()
    {
        OpenTournament();
        if (Sees($"{TournamentDialog}/Hint")) PickRaceCrew(0);
        Tap(TournamentAction);
        Wait(0.6);
        if (!Tournament.IsInsideTournament) throw new DriveException("The race did not start");
    }

    /// <summary>Opens the dialog in mid-race and leaves.</summary>
    public void LeaveRace()
    {
        OpenTournament();
        Tap(TournamentAction);
        Wait(0.6);
    }

    /// <summary>Sends away through the shade whatever dialogs are open, as a player clicking beside them does.</summary>
    public void DismissPopups()
    {
        for (var tries = 0; tries < 5 && CanTap("DialogCanvas/Shade"); tries++)
        {
            Tap("DialogCanvas/Shade");
            Wait(0.6);
        }
    }

    /// <summary>Opens the prize that waits, and claims it.</summary>
    public void ClaimTournamentAward()
    {
        Tap(TournamentAwardNotice);
        Wait(0.8);
        Tap($"{TournamentAwardDialog}/Claim");
        Wait(1.5);
    }
}
