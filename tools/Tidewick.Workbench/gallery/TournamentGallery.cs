namespace Tidewick.Workbench;

/// <summary>The tournament: its prizes and crew, the crew picker, a race under way, the standings and the prize of a past race.</summary>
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
        game.PickRaceCrew(1, 0);
        game.Tap(GameDriver.TournamentDialog + "/Slot2");
        gallery.Shoot(game, "tournament_crew_picker", settleSeconds: 0.5);
        game.Tap(GameDriver.TournamentDialog + "/Slot2");
        game.JoinRace();
        game.Trawl(240);
        game.DismissPopups();
        gallery.Shoot(game, "tournament_race", settleSeconds: 0.5);
        game.OpenTournament();
        gallery.Shoot(game, "tournament_standings", settleSeconds: 0.8);
        game.Tap(GameDriver.TournamentAction);
        game.Wait(1);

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
