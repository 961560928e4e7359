namespace Tidewick.Workbench;

// The races. Once the tournament is open the bot runs a race between two sittings, and again later in the run, on a copy
// of its game at the start of the next sitting, so that the pacing of the run is the same with races or without. It sails
// with its three best hands and plays the race as it plays the game, a hand on the sea and the money spent as it comes,
// but for the last minutes, which are for saving.
public sealed partial class PacingBot
{
    /// <summary>The day from the first launch after which the second race is run: a player with over a week of the game behind.</summary>
    const double SecondRaceDay = 10;

    /// <summary>Seconds of a race between two rounds of spending.</summary>
    const double RaceShoppingSeconds = 6;

    /// <summary>The cash at the end is the score, so the last minutes are for saving: what is bought then cannot earn its price back.</summary>
    const double RaceSavingSeconds = 120;

    bool tournamentOpen;

    static FTournamentBV2Manager Tournament => FTournamentBV2Manager.Instance;

    bool IsRaceDue => tournamentOpen && record.Races.Count switch { 0 => true, 1 => Days >= SecondRaceDay, _ => false };

    /// <summary>Races on a copy of the game as it was left, as the next sitting begins.</summary>
    void RaceOnACopy(int seed, DateTimeOffset at)
    {
        var options = new GameOptions { Seed = seed + 1000 * (record.Races.Count + 1), Date = at };
        using var racer = GameDriver.Start(Save.Of(game.Files.Copy()), options);
        var tournament = racer.Tournament;
        racer.SettleReturn();

        // A player makes room in a full column for the race's icon; here the other icons are put away at once.
        var notices = InnGameNoticeManager.Instance;
        foreach (var notice in notices.ActiveNotifications.Where(notice => notice is not INoticeV2Tournament).ToList()) notices.Remove(notice);
        racer.WaitFor(GameDriver.TournamentNotice, 10);
        if (tournament.GetIsEndGame()) return;
        racer.Wait(2);
        racer.AnswerUntilCalm();
        racer.DismissPopups();

        racer.OpenTournament();
        var owned = SkillManager.Instance.CrewMembers.Where(member => member.CurrentLevel > 0).ToList();
        var best = owned.Index().OrderByDescending(pair => pair.Item.CurrentLevel).Take(UISelectCrewMemberPopup.Slots).Select(pair => pair.Index).ToArray();
        if (best.Length == 0) return;
        racer.PickRaceCrew(best);
        racer.Tap(GameDriver.TournamentAction);
        racer.Wait(0.6);
        if (!tournament.IsInsideTournament) throw new DriveException("The race did not start");

        var crew = string.Join(", ", best.Select(place => $"{owned[place].Name} {owned[place].CurrentLevel}"));
        PlayRace(racer, record.Stumbles);

        var player = FTournamentBV2DB.LocalPlayer;
        var field = FTournamentBV2DB.allScores.Where(entry => !entry.IsLocalUser).ToList();
        var seeds = tournament.tournamentAIDatas.ToDictionary(row => $"{row.ID}", row => (double)Stored.Big(row.nullSeed));
        record.Races.Add(new((at - launched).TotalDays, (double)player.Score, player.Placement + 1, [.. field.Select(entry => (double)entry.Score)],
            [.. field.Select(entry => seeds[entry.Id] * FTournamentBV2Manager.LargestMultiplier).OrderDescending()], crew));
        racer.Quit();
    }

    /// <summary>Plays a race that has been joined to its end, as the bot does.</summary>
    public static void PlayRace(GameDriver racer, List<string>? stumbles = null)
    {
        var lastSpending = double.NegativeInfinity;
        var start = racer.Clock.GetUtcNow();
        while (Tournament.IsInsideTournament)
        {
            var raced = (racer.Clock.GetUtcNow() - start).TotalSeconds;
            try
            {
                if (racer.Sees("VideoCard")) racer.Tap("VideoCard/Close");
                else if (racer.AnswerWhatIsAsked()) { }
                // A package or a wheel that the drags took opens over the race; a click beside it takes it or sends it off.
                else if (racer.CanTap("DialogCanvas/Shade")) racer.DismissPopups();
                else if (raced - lastSpending >= RaceShoppingSeconds && Tournament.TimeLeft > RaceSavingSeconds)
                {
                    lastSpending = raced;
                    SpendInRace(racer);
                }
                else racer.Trawl(3);
            }
            catch (DriveException stumble)
            {
                if (stumbles?.Count < 50) stumbles.Add($"in a race, {Figure.Text(raced)} s in: {stumble.Message.Split('\n')[0]}");
                racer.Wait(1);
            }
        }
    }

    // In a race there is no depth to save for, only the next boat: it is bought when it can be had, and once it costs less
    // than one and a half times the cash, only what leaves its price is spent on the cheapest upgrades.
    static void SpendInRace(GameDriver racer)
    {
        var tier = SkillManager.Instance.TierSkill;
        var boat = tier.IsAvailableForLevelUp;
        var cheap = SkillManager.Instance.AllTierSkills.Any(skill => skill.IsAvailableForLevelUp);
        if (!boat && !cheap || !racer.Sees("Upgrades")) return;
        racer.OpenUpgrades("BoatTab");
        racer.Wait(0.3);
        if (boat && racer.CanTap("NextBoat/Buy"))
        {
            racer.Tap("NextBoat/Buy");
            racer.Wait(1);
            racer.SkipReveals();
        }
        for (var bought = 0; bought < 40; bought++)
        {
            var saving = tier.CurrentLevel < tier.MaxLevel && tier.CostForNextLevelUp * 2 <= racer.Cash * 3 ? tier.CostForNextLevelUp : 0;
            var cheapest = racer.FindAll("SkillRow").Select(row => row.Require<UISkillTier_Item>())
                .Where(row => row.Skill is { IsAvailableForLevelUp: true } skill && skill.CostForNextLevelUp <= racer.Cash - saving
                    && row.Node.Find("Background/Buy") is { ActiveInHierarchy: true })
                .MinBy(row => row.Skill!.CostForNextLevelUp);
            if (cheapest is null) break;
            racer.Tap(cheapest.Node.Find("Background/Buy")!);
        }
        if (racer.CanTap("UpgradeDialogHolder/Close")) racer.Tap("UpgradeDialogHolder/Close");
        racer.Wait(0.5);
    }
}
