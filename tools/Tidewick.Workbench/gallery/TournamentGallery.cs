namespace Tidewick.Workbench;

/// <summary>The tournament: its prizes and crew, a join refused, the crew picker, a race under way, the standings, the fee of the next race and the prize of a past race.</summary>
static class TournamentGallery
{
    [GalleryEntry]
    static void Tournament(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        game.UnlockTournament();
        game.GiveCrew(4);
        game.Wait(2);
        gallery.Shoot(game, "tournament_icon", settleSeconds: 0.5);
        game.OpenTournament();
        gallery.Shoot(game, "tournament_dialog", settleSeconds: 0.8);
        // A race joined without a crew stays in the dialog, with the line that asks for one.
        game.Tap(GameDriver.TournamentAction);
        gallery.Shoot(game, "tournament_no_crew", settleSeconds: 0.6);
        game.PickRaceCrew(1, 0);
        game.Tap(GameDriver.TournamentDialog + "/Slot2");
        gallery.Shoot(game, "tournament_crew_picker", settleSeconds: 0.5);
        game.Tap(GameDriver.TournamentDialog + "/Slot2");
        game.JoinRace();
        game.Trawl(240);
        // A race well under way, so that the standings round the player read in millions in every language.
        game.Give(RES_Type.Cash, 20_000_000);
        game.DismissPopups();
        gallery.Shoot(game, "tournament_race", settleSeconds: 0.5);
        game.OpenTournament();
        gallery.Shoot(game, "tournament_standings", settleSeconds: 0.8);
        game.Tap(GameDriver.TournamentAction);
        game.Wait(1);

        // The next race has its fee, and with too few gems the shortage popup comes over the dialog.
        game.Give(RES_Type.Gems, 15 - game.Gems);
        game.OpenTournament();
        gallery.Shoot(game, "tournament_fee", settleSeconds: 0.8);
        game.Tap(GameDriver.TournamentAction);
        gallery.Shoot(game, "tournament_fee_short", settleSeconds: 0.8);
        game.DismissPopups();

        game.Relaunch(after: TimeSpan.FromHours(17.5));
        game.SettleReturn();
        game.WaitFor(GameDriver.TournamentAwardNotice, 5);
        game.Tap(GameDriver.TournamentAwardNotice);
        gallery.Shoot(game, "tournament_award", settleSeconds: 1);
        game.Tap(GameDriver.TournamentAwardDialog + "/Claim");
        game.OpenTournament();
        gallery.Shoot(game, "tournament_cooldown", settleSeconds: 0.8);
    }
}
