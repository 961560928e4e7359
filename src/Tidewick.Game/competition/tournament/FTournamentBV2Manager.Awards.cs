namespace Tidewick.Game;

// The award records: the race of the current cycle, and the one whose prize is offered once its window has closed.
public sealed partial class FTournamentBV2Manager
{
    public const string KEY_NEW_AWARD = "newUserJoinAndGetAward", KEY_LAST_AWARD = "lastUserJoinAndGetAward";

    public UserJoinAndGetAward newUserJoinAndGetAward { get; private set; } = new();
    public UserJoinAndGetAward lastUserJoinAndGetAward { get; private set; } = new();
    public bool isLoad { get; private set; }

    /// <summary>A prize waits: not taken, of a cycle after the first, and its window closed.</summary>
    public bool IsPlayerGetAward() => lastUserJoinAndGetAward is { isGetAward: false, lastTime: >= 1 } last
        && (last.lastTime != tournamentService.saveData._lastTime || tournamentService.saveData.isEndGame);

    public void SavePlayerGetAward()
    {
        lastUserJoinAndGetAward.isGetAward = true;
        SaveLastUserJoinAndGetAward();
    }

    public void LoadUserJoinAndGetAward()
    {
        if (EEEncryptedV2PlayerPrefs.GetString(KEY_NEW_AWARD) is "")
        {
            (newUserJoinAndGetAward, lastUserJoinAndGetAward) = (new(), new());
            SaveLastUserJoinAndGetAward();
        }
        else
        {
            newUserJoinAndGetAward = Stored.FromJson<UserJoinAndGetAward>(EEEncryptedV2PlayerPrefs.GetString(KEY_NEW_AWARD)) ?? new();
            lastUserJoinAndGetAward = Stored.FromJson<UserJoinAndGetAward>(EEEncryptedV2PlayerPrefs.GetString(KEY_LAST_AWARD)) ?? new();
        }
        isLoad = true;
    }

    public void SaveNewUserJoinAndGetAward() => EEEncryptedV2PlayerPrefs.SetString(KEY_NEW_AWARD, Stored.ToJson(newUserJoinAndGetAward));

    public void SaveLastUserJoinAndGetAward() => EEEncryptedV2PlayerPrefs.SetString(KEY_LAST_AWARD, Stored.ToJson(lastUserJoinAndGetAward));

    /// <summary>Files the race of the closed window as the one to be paid, unless its prize has been taken.</summary>
    public void CoverSave()
    {
        if (!isLoad) LoadUserJoinAndGetAward();
        if (lastUserJoinAndGetAward.isGetAward && lastUserJoinAndGetAward.lastTime == newUserJoinAndGetAward.lastTime) return;
        lastUserJoinAndGetAward = newUserJoinAndGetAward.Copy();
        SaveLastUserJoinAndGetAward();
    }

    /// <summary>The player's place in the shown window, from 1, for the race of a cycle.</summary>
    public void SetUserJoinAndGetAward(int lastTime)
    {
        var id = FTournamentBV2DB.LocalUser?.LocalId;
        if (FTournamentBV2DB.SurroundingPlayers.FirstOrDefault(entry => entry.Id == id) is not { } player) return;
        (newUserJoinAndGetAward.lastTime, newUserJoinAndGetAward.lastTimeRanking) = (lastTime, player.Placement + 1);
    }

    void KeepAwardOfThisRace()
    {
        SetUserJoinAndGetAward(tournamentService.saveData._lastTime);
        SaveNewUserJoinAndGetAward();
    }
}
