namespace Tidewick.Game;

// Joining, ending and restoring a race, and the record that it is run under.
public sealed partial class FTournamentBV2Manager
{
    List<InnGameNotice> setAsideNotices = [];

    const string FeeId = "tournamentEntryFeeId", FeeName = "Tournament Entry Fee", RewardId = "contentId_tournamentReward";

    /// <summary>Reads the current record again, or the active one; a record that arrives is ranked and gets its notice.</summary>
    public void CheckForTournamentUpdates()
    {
        if (CurrentTournament is { } current)
        {
            FTournamentBV2DB.GetTournament(current.Id, (record, error) =>
            {
                if (record is not null)
                {
                    Adopt(record);
                    return;
                }
                if (error?.Status != System.Net.HttpStatusCode.Gone) return;
                CurrentTournament = null;
                CheckForTournamentUpdates();
                Log.Error("The requested tournament is no longer available! Setting current saved tournament to null.");
            });
            return;
        }

        FTournamentBV2DB.GetActiveTournament((record, error) =>
        {
            if (record is not null) Adopt(record);
            else if (error?.Status == System.Net.HttpStatusCode.Gone) Log.Error("目前没有活动比赛Currently there's no active tournaments...");
        });
    }

    /// <summary>Reads the record again when its phase has ended or an hour has passed, for the dialog that opens.</summary>
    public void UpdateCurrentTournament(Action onResponse)
    {
        if (CurrentTournament is not { HasWinners: false } current) return;
        if (Clock.UtcNow <= Clock.ToUtc(current.EndTime) && !FTournamentBV2DB.CanRefreshHighscoreFromDB) return;
        FTournamentBV2DB.GetTournament(current.Id, (record, error) =>
        {
            if (record is null)
            {
                Log.Warning("Failed to get Active Tournaments. Error: " + error?.Message);
                return;
            }
            CurrentTournament = record;
            FTournamentBV2DB.UpdateLists(record);
            onResponse();
        });
    }

    /// <summary>What a race costs in gems: nothing while no entry of the player has reached the record, its fee after that.</summary>
    public int EntryFee => CurrentTournament is { } record && FTournamentBV2DB.LocalUser is { } account && record.HasPlayedBefore(account.LocalId)
        ? record.CostAfterFirst
        : 0;

    /// <summary>Why a join did not start a race, if it did not.</summary>
    public enum JoinRefusal { None, NoCrew, ShortOfGems }

    /// <summary>Starts a race with the chosen crew at their own levels, from a fresh boat. Nothing happens without a crew or the fee.</summary>
    public JoinRefusal Join(IReadOnlyList<Skill> selectedCrewMembers)
    {
        tournamentTimer = 0;
        previouslyChosenCrewMembers = [.. selectedCrewMembers];
        if (selectedCrewMembers.Count == 0) return JoinRefusal.NoCrew;

        var record = CurrentTournament;
        if (EntryFee is > 0 and var due)
        {
            var fee = new RES_ChangeData(FeeId, FeeName, due, RES_Type.Gems, RES_ChangeType.Spend, RES_ChangeReason.PurchaseTournamentEntry);
            if (!RES_Manager.Instance.TakeGems(due, fee))
            {
                Log.Info("没有足够宝石参加比赛Not enough Gems to play this tournament again...");
                return JoinRefusal.ShortOfGems;
            }
        }

        // What cannot be saved during a race is saved now, or a quit in mid-race would lose it.
        LaunchAndDataManager.Instance?.SaveDataToCache();
        CChestBoxManager.Instance.SaveChests();

        IsInsideTournament = true;
        isRace.OnNext(true);
        OnJoinTournament?.Invoke(record?.Id ?? "");
        tournamentDWLevelSkill.SetCurrentLevel(0, LLevelV2Change.Initialization);

        var skills = SkillManager.Instance;
        skills.SaveCurrentStateOfSkills(saveToDisk: true);
        InnGameNoticeManager.Instance.SaveIGNs();
        RES_Manager.Instance.SaveCash();
        CConsumableResManager.Instance.Save();

        skills.ResetCrewMembers();
        skills.ResetSkills();
        skills.ResetPrestige();
        skills.ResetWheelBonus();
        skills.ResetStars();
        skills.TierSkill.TryLevelUp();
        foreach (var member in selectedCrewMembers) skills.LoadSkill(member, 0);
        skills.RecomputeTotals();

        // The notices that live only for a run are not among the saved ones, and come back from here; not the chests',
        // which the restore makes again for each chest, nor the weekly events', which come back through their schedule
        // once the race is over, or they would show twice.
        var notices = InnGameNoticeManager.Instance;
        setAsideNotices = [.. notices.ActiveNotifications.Where(notice => notice is { RemoveOnExit: true }
            and not (INoticeV2Tournament or INoticeV2ItemChest or INoticeV2ChallengeEvent or INoticeV2OctopusHunt))];
        notices.ClearIGNs();
        notices.Create(new INoticeV2Tournament());
        GoldFishingHandler.Instance.DisableGoldFishing();
        ChangeColorrHandler.TweenToColor(endColor, durationInSeconds);

        MonitorManager.Instance.GoToScreen(MonitorManager.Screen.Tournament);
        ShowCornerButtons(false);
        AudioManager.Instance.OneShooter(startClip);
        CheckForTournamentUpdates();
        return JoinRefusal.None;
    }

    /// <summary>Ends the race: files the best score, sends it, and puts the game back as it was before.</summary>
    public void SendScore()
    {
        var player = FTournamentBV2DB.LocalPlayer;
        SetPlayerScore(Stored.Text(player.Score));
        var record = CurrentTournament;
        if (player.Score >= previousSentScore && CloudReference.IsKey(record?.Id))
        {
            // An entry that never reached the record leaves the next race free.
            FTournamentBV2DB.SendScore(record.Id, (sent, _) =>
            {
                previousSentScore = sent;
                record.AddUser(player);
            });
        }

        var (placement, score) = (player.Placement, Stored.Text(player.Score));
        RestoreStateBeforeRace();
        if (CurrentTournament is { } current) OnLeftTournament?.Invoke(current.Id ?? "", placement, score);
    }

    /// <summary>Pays the place prize from the button, and moves the schedule on.</summary>
    public void Claim(Vector2 claimButtonPosition)
    {
        var (id, player) = (CurrentTournament?.Id, FTournamentBV2DB.LocalPlayer);
        var (placement, score) = (player.Id == "" ? -1 : player.Placement, Stored.Text(player.Score));
        var reward = GetReward();
        gems_GainVisual.Instance.GainGems(reward, claimButtonPosition,
            new(RewardId, null, reward, RES_Type.Gems, RES_ChangeType.Earn, RES_ChangeReason.TournamentReward));
        SaveTournamentId();
        CheckForTournamentUpdates();
        if (id is not null && placement >= 0) OnFinishedTournament?.Invoke(id, placement, score);
        tournamentService.SetEndTournamentState();
    }

    void Adopt(FTournamentBV2 record)
    {
        CurrentTournament = record;
        FTournamentBV2DB.UpdateLists(record);
        previousSentScore = FTournamentBV2DB.LocalPlayer.Score;
        if (!InnGameNoticeManager.Instance.IsAnyIGNActiveOfType<INoticeV2Tournament>()) InnGameNoticeManager.Instance.Create(new INoticeV2Tournament());
    }

    void RestoreStateBeforeRace()
    {
        // A dialog lives until it is closed. Closed here, what a race's notice pays on closing goes with the race's cash.
        foreach (var dialog in Scene.Root.GetAllInChildren<InnGameNoticeDialog>())
            if (dialog.IsOpen) dialog.CloseNow();

        IsInsideTournament = false;
        isRace.OnNext(false);

        var skills = SkillManager.Instance;
        skills.ResetSkills();
        skills.LoadSavedSkillLevels();
        RES_Manager.Instance.LoadSavedCash(isFromTournament: true);

        var notices = InnGameNoticeManager.Instance;
        notices.ClearIGNs();
        notices.LoadSavedIGNs();
        notices.Create(new INoticeV2Tournament());
        foreach (var notice in setAsideNotices) Log.Guard(() => notices.Create(notice), this);
        setAsideNotices = [];
        QuestManager.Instance.LoadQuests();
        CChestBoxManager.Instance.CreateChestIGNs();
        CConsumableResManager.Instance.Load();
        notices.CheckForAndCreateTimePeriodSpecificIGNs(showInfoTab: false);
        FoodTimeManager.ins.RestoreNotices();
        PopupsInteractionHandler.Instance.DisableCloseByClickingShade = false;

        (hasTournamentEnded, tournamentTimer, increaseDWLevelTimer) = (false, 0, 0);
        MonitorManager.Instance.GoToScreen(MonitorManager.Screen.Main);
        ShowCornerButtons(true);
        AudioManager.Instance.OneShooter(finishClip);
        tournamentService.SaveData(KeepAwardOfThisRace);
        OnStateRestored?.Invoke();
    }

    void ShowCornerButtons(bool show)
    {
        crownExpButton.SetActive(show);
        settingsButton.SetActive(show);
    }
}
