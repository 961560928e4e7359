/*
 * Turns the race manager's state and the current record into what the player sees, and the single
 * button's click into a join, a score submission or a claim. Opening draws from the record already
 * held, then again when the manager's update calls back. UpdateUI is the full redraw, also run
 * after a crew pick or a language change, while OnFrame refreshes just the fee and the countdown.
 * OnCreate must have run before the first UpdateUI, because the crest's slide is measured from the
 * position stored there.
 */
namespace Tidewick.Game;

/// <summary>
/// The tournament's dialog: the prizes, the crew to race with, the phase's countdown and the leaderboard, and one button
/// that joins, leaves or claims. Without a record it shows the default one.
/// </summary>
public sealed class INoticeV2TournamentDialog : InGameNotificationDialog<INoticeV2Tournament>
{
    public const string Join = "fishing_match_button", Leave = "TournamentDialog_Text_3", NoAction = "TournamentDialog_Text_2";
    public const string ClaimWord = "Fishing_Exp01", Prize = "TournamentDialog_Text_1", Ended = "TournamentDialog_Text_7";
    public const string WindowCountdown = "fishing_match_timeDoing", CooldownCountdown = "fishing_match_timeFinish";
    public const float SlideTo = 350;
    const float SlideOutSeconds = 0.2f, SlideBackSeconds = 0.4f;

    static readonly FTournamentBV2 DefaultRecord = new();

    /// <summary>
    /// The crest's Y before any slide. Both slides aim at a value relative to it, so repeated
    /// redraws do not push the crest further.
    /// </summary>
    float restY;
    /// <summary>
    /// Starts at -1 so that the first ShowEntryFee writes its text even when the fee is 0.
    /// </summary>
    int shownFee = -1;

    public required Node dialogBackgroundHolder { get; init; }
    public required Node dialogContentHolder { get; init; }
    public required Node iconSecondTweenHolder { get; init; }
    public required KitButton buttonJoinLeave { get; init; }
    public required Label buttonTextJoinLeave { get; init; }
    public required Label textExpirationLabel { get; init; }
    public required FTournamentBV2Tabs tournamentTabs { get; init; }
    public required UIHighscoreListItem highscoreFirstPlaceItem { get; init; }
    public required IReadOnlyList<UIHighscoreListItem> highscoreListItems { get; init; }
    public required IReadOnlyList<Label> prizesLabels { get; init; }
    public required IReadOnlyList<Image> selectedCrewMemers { get; init; }
    public required UISelectCrewMemberPopup selectCrewPopUp { get; init; }
    public required FTournamentBV2ButtonBehaviour tournamentButtonBehaviour { get; init; }
    public required Node helperSelectedAtleastOneCrew { get; init; }

    /// <summary>The line that shows what racing again costs, while there is a fee to pay.</summary>
    public required Node entryFeeLine { get; init; }

    public required PriceTag entryFee { get; init; }

    /// <summary>The remaining seconds last shown.</summary>
    public long seconds { get; private set; }

    static FTournamentBV2Manager Race => FTournamentBV2Manager.Instance;

    // A record can vanish in mid-race; the dialog then shows the default one.
    static FTournamentBV2 Record => Race.CurrentTournament ?? DefaultRecord;

    public void OnAddCrewMemberClick(int index) => selectCrewPopUp.Show(index);

    /// <summary>
    /// Picks the action from the record's status and, while that is OnGoing, from whether the
    /// player is already racing. It reads CurrentTournament itself, not Record, so a missing record
    /// closes the dialog instead of acting on the default one.
    /// </summary>
    public void JoinOrLeave()
    {
        var race = Race;
        if (race.CurrentTournament is not { } record)
        {
            inGameNotification.OverrideClearable = true;
            Log.Warning("CurrentTournament has somehow become null when dialog is open!");
            Close(destroyOnFinish: true);
            return;
        }
        switch (record.Status)
        {
            // The guarded case must stand before the plain OnGoing one, which then means that the
            // player is inside the race.
            case FTournamentBV2Status.OnGoing when !race.IsInsideTournament:
                // A join that is refused says why, and the dialog stays for the player to put it right.
                switch (race.Join(selectCrewPopUp.SelectedCrewMembers))
                {
                    case FTournamentBV2Manager.JoinRefusal.NoCrew:
                        helperSelectedAtleastOneCrew.KillTweens(complete: true);
                        helperSelectedAtleastOneCrew.PunchScale(new Vector3(0.15f, 0.15f, 0), 0.5f, vibrato: 8, elasticity: 1);
                        return;
                    case FTournamentBV2Manager.JoinRefusal.ShortOfGems:
                        // With a fee of 50 and 30 gems held, the other dialog is opened for the
                        // missing 20.
                        var missing = race.EntryFee - (int)RES_Manager.Instance.GetResourceAmount(RES_Type.Gems);
                        PopupsInteractionHandler.Instance.GetDialog<NotEnoughGemsDialog>()?.OpenWithMissingGems(missing);
                        return;
                }
                // Reached when neither refusal returned, so the dialog closes below.
                break;
            case FTournamentBV2Status.OnGoing:
                race.SendScore();
                break;
            case FTournamentBV2Status.Ended:
                if (record.HasWinners) inGameNotification.OverrideClearable = true;
                // The gems burst from the middle of the button, in the world.
                race.Claim(buttonJoinLeave.Node.WorldRect.Centre);
                break;
        }
        if (IsOpen) Close(destroyOnFinish: true);
    }

    public void RemoveDialog()
    {
        inGameNotification.OverrideClearable = true;
        Close(destroyOnFinish: true);
    }

    public void Change(bool value) => tournamentButtonBehaviour.SetButtonInteractability(value);

    /// <summary>
    /// Declared new, so it hides and does not override: a call through a base-typed reference does
    /// not arrive here.
    /// </summary>
    public new void TweenKiller() => iconSecondTweenHolder.KillTweens();

    /// <summary>
    /// Pass true to refill the slots with the crew of the previous race. A crew pick and a language
    /// change pass false, or the player's present choice would be overwritten.
    /// </summary>
    public void UpdateUI(bool setPreviouslySelectedCrew)
    {
        var race = Race;
        // A slide still under way is stopped first, so that it cannot compete with the one started
        // below.
        TweenKiller();
        if (setPreviouslySelectedCrew)
            foreach (var (slot, crew) in race.PreviouslyChosenCrewMembers.Take(UISelectCrewMemberPopup.Slots).Index()) selectCrewPopUp.SetSelected(slot, crew);

        tournamentTabs.SetContent(!race.IsInsideTournament);
        var record = Record;
        // Pairs labels and rewards by position, so the labels must be listed from first place to
        // fourth.
        foreach (var (label, text) in prizesLabels.Zip([record.Reward0, record.Reward1, record.Reward2, record.Reward3])) label.Text = text;
        iconSecondTweenHolder.TweenAnchoredY(restY + SlideTo, SlideOutSeconds).OnComplete(() => dialogBackgroundHolder.SetActive(true));

        // During a race the player's cash is the score. It is written before the leaderboard
        // window is rebuilt below, so the rows show the current value.
        if (race.IsInsideTournament) FTournamentBV2DB.UpdateLocalPlayerScore(RES_Manager.Instance.GetResourceAmount(RES_Type.Cash));
        buttonTextJoinLeave.Text = ActionText(record, race);
        buttonJoinLeave.Tone = record.Status != FTournamentBV2Status.OnGoing ? Tone.Reward : race.IsInsideTournament ? Tone.Alert : Tone.Confirm;
        var ongoingOutside = record.Status == FTournamentBV2Status.OnGoing && !race.IsInsideTournament;
        helperSelectedAtleastOneCrew.SetActive(ongoingOutside && selectCrewPopUp.SelectedCrewMembers.Count == 0);
        ShowEntryFee();

        FTournamentBV2DB.UpdateWindowedHighscoreList();
        highscoreFirstPlaceItem.UpdateRow(FTournamentBV2DB.FirstPlayer);
        // Zip stops at the shorter list: with fewer entries than rows, the remaining rows keep
        // what they showed before.
        foreach (var (row, entry) in highscoreListItems.Zip(FTournamentBV2DB.SurroundingPlayers)) row.UpdateRow(entry);
        Change(!race.GetIsEndGame());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        restY = iconSecondTweenHolder.AnchoredPosition.Y;
    }

    protected override void OnFirstFrame()
    {
        selectCrewPopUp.OnCrewHasBeenSelected += OnCrewSelected;
        selectCrewPopUp.RefreshAllAvailableCrewMembers();
        Change(!Race.GetIsEndGame());
        this.WhenLanguageChanges(() =>
        {
            if (IsOpen) UpdateUI(setPreviouslySelectedCrew: false);
        });
        // The prize notice is held back while the player is racing, and skipped when there is no
        // notice manager.
        if (Race.IsPlayerGetAward() && !Race.IsInsideTournament) ignManager?.CreatOne(new INoticeV2TournamentAward());
    }

    protected override void OnFrame()
    {
        if (!IsOpen) return;
        // The record that says whether this is a race again may arrive while the dialog is open.
        ShowEntryFee();
        if (Record.Status != FTournamentBV2Status.OnGoing)
        {
            textExpirationLabel.Text = new TextKey(Ended).Text;
            return;
        }
        // Format takes the parts of the time span: 93,600 seconds in the race window show as 1 day
        // and 2 hours, and 9,000 in the cooldown as 2 hours and 30 minutes.
        seconds = Race.GetTimeRemaining();
        var left = TimeSpan.FromSeconds(seconds);
        textExpirationLabel.Text = Race.GetIsEndGame()
            ? new TextKey(CooldownCountdown).Format(left.Hours, left.Minutes)
            : new TextKey(WindowCountdown).Format(left.Days, left.Hours);
    }

    /// <summary>
    /// Draws at once so the dialog does not open empty. The callback may come after the dialog is
    /// destroyed, hence its IsAlive check.
    /// </summary>
    protected override void OnAboutToOpen()
    {
        dialogContentHolder.SetActive(true);
        UpdateUI(true);
        Race.UpdateCurrentTournament(() =>
        {
            if (IsAlive) UpdateUI(true);
        });
    }

    protected override void OnOpened()
    {
        dialogBackgroundHolder.SetActive(false);
        Race.CheckForTournamentUpdates();
    }

    protected override void OnAboutToReturn()
    {
        selectCrewPopUp.Hide();
        // The glow is switched off only after the crest is back at rest, not while it is still
        // sliding.
        iconSecondTweenHolder.TweenAnchoredY(restY, SlideBackSeconds).OnComplete(() => dialogBackgroundHolder.SetActive(false));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        TweenKiller();
    }

    // The claim is two texts in one.
    static string ActionText(FTournamentBV2 record, FTournamentBV2Manager race) => record.Status switch
    {
        FTournamentBV2Status.OnGoing => new TextKey(race.IsInsideTournament ? Leave : Join).Text,
        _ when race.GetReward() > 0 => new TextKey(ClaimWord).Text + new TextKey(Prize).Text,
        _ => new TextKey(NoAction).Text,
    };

    /// <summary>
    /// Runs every frame while the dialog is open, so the number is formatted only when the fee
    /// differs from the one last shown. Outside an ongoing record, or inside the race, the fee
    /// counts as 0 and the line is hidden.
    /// </summary>
    void ShowEntryFee()
    {
        var race = Race;
        var fee = Record.Status == FTournamentBV2Status.OnGoing && !race.IsInsideTournament ? race.EntryFee : 0;
        entryFeeLine.SetActive(fee > 0);
        if (fee != shownFee) entryFee.Text = (shownFee = fee).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// A slot without an image is ignored. Otherwise the redraw updates the hint, which depends on
    /// how many crew members are selected.
    /// </summary>
    void OnCrewSelected(int slot, Skill crew)
    {
        if (selectedCrewMemers.ElementAtOrDefault(slot) is not { } image) return;
        (image.Picture, image.Color) = (crew.GetExtraInfo().Icon, Color.White);
        UpdateUI(false);
    }
}
