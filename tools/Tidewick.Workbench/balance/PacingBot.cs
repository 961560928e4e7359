using System.Diagnostics;

namespace Tidewick.Workbench;

/// <summary>
/// A patient player, driven through pointer and keys: one sitting of an hour, then three short sittings a day, the game
/// closed between them. It follows the quests, buys what the money allows, spends no money and watches at most three
/// videos a sitting. Between sittings, once the tournament is open, it runs two races on copies of its game. It keeps a
/// <see cref="PacingRecord"/> of how the game paced it.
/// </summary>
public sealed partial class PacingBot
{
    public static readonly TimeSpan FirstSitting = TimeSpan.FromHours(1), ShortSitting = TimeSpan.FromMinutes(10);

    /// <summary>The hours of the day at which the short sittings begin; the first day has only those after the first hour.</summary>
    static readonly int[] SittingHours = [8, 13, 20];

    const int VideosPerSitting = 3;

    /// <summary>A hand off the sea, in longer frames: the crew and the rod fish on.</summary>
    const double IdleSeconds = 6;
    const float IdleFrameSeconds = 0.25f;

    /// <summary>Prints what the bot sees at every sample, to find where it stalls.</summary>
    public static bool Trace { get; set; }

    /// <summary>Seconds of play between two looks at the game, and between two rounds of shopping.</summary>
    const double SampleSeconds = 10, ShoppingSeconds = 20;

    readonly GameDriver game;
    readonly DateTimeOffset launched;
    readonly PacingRecord record;
    readonly Stopwatch watch = Stopwatch.StartNew();

    double played, sittingPlayed, lastSample = double.NegativeInfinity, lastShopping = double.NegativeInfinity, lastCrewNotice = double.NegativeInfinity, lastQuestLook = double.NegativeInfinity, lastChance;
    int videosThisSitting;
    BigInteger earnedCash, lastCash;
    readonly Queue<(double Play, BigInteger Earned)> earnings = new();

    PacingBot(int seed)
    {
        record = new(seed);
        game = GameDriver.Start(Saves.New, new GameOptions { Seed = seed });
        launched = game.Clock.GetUtcNow();
        Listen();
    }

    /// <summary>Plays the first hour and, unless told to stop there, the days until the last depth or the day limit.</summary>
    public static PacingRecord Play(int seed, double mostDays, bool firstHourOnly = false, Action<string>? progress = null)
    {
        var bot = new PacingBot(seed);
        using (bot.game)
        {
            bot.Sitting(FirstSitting);
            if (!firstHourOnly)
            {
                for (var day = 0; day < mostDays; day++)
                {
                    foreach (var hour in SittingHours)
                    {
                        var at = bot.launched.Date + TimeSpan.FromDays(day) + TimeSpan.FromHours(hour);
                        if (at <= bot.game.Clock.GetUtcNow()) continue;
                        bot.Away(at - bot.game.Clock.GetUtcNow());
                        bot.Sitting(ShortSitting);
                    }
                    progress?.Invoke($"seed {seed} day {day}: depth {Depth.HighestLevel}, quest {QuestManager.Instance.QuestCount}");
                    if (bot.IsFinished) break;
                }
            }
            bot.Finish();
        }
        return bot.record;
    }

    static Skill Depth => SkillManager.Instance.DeepWaterSkill;

    bool IsFinished => QuestManager.Instance.CurrentQuest is null && record.DepthReached.ContainsKey(Depth.MaxLevel);

    double Days => (game.Clock.GetUtcNow() - launched).TotalDays;

    void Listen()
    {
        game.Run.Enter();
        lastCash = game.Cash;
        RES_Manager.Instance.OnResourceChanged += (type, _, total) =>
        {
            if (type != RES_Type.Cash) return;
            if (total > lastCash) earnedCash += total - lastCash;
            lastCash = total;
        };
        QuestManager.Instance.OnQuestClaimed += (_, _, next) =>
        {
            if (next is null) return;
            Note(QuestReadiness.WhenGiven(next));
            if (QuestReadiness.IsCompleteWhenGiven(next)) record.QuestsMetBeforeGiven.Add(next.Name);
        };
        DaravaduraExperienceHolder.Instance.OnCollectedFishingExp += (_, _) =>
        {
            record.Prestiges++;
            record.FirstPrestige ??= played;
        };
        SkillManager.Instance.OnSkillLevelChanged += (skill, change) =>
        {
            if (change != LLevelV2Change.LevelUp) return;
            if (record.FirstUpgrade is null && SkillManager.Instance.AllTierSkills.Contains(skill)) record.FirstUpgrade = played;
            if (skill == Depth)
            {
                record.FirstDepth ??= played;
                record.DepthReached.TryAdd(skill.CurrentLevel, Days);
            }
        };
    }

    void Note(string? questFault)
    {
        if (questFault is not null && record.QuestFaults.Count < 20 && !record.QuestFaults.Contains(questFault)) record.QuestFaults.Add(questFault);
    }

    void Away(TimeSpan time)
    {
        game.Quit();
        if (IsRaceDue) RaceOnACopy(record.Seed, game.Clock.GetUtcNow() + time);
        game.Crash(time);
        Listen();
        videosThisSitting = 0;
        lastChance = played;
    }

    void Sitting(TimeSpan length)
    {
        var start = game.Clock.GetUtcNow();
        sittingPlayed = 0;
        while (game.Clock.GetUtcNow() - start < length)
        {
            var before = game.Clock.GetUtcNow();
            try
            {
                Turn();
            }
            catch (DriveException stumble)
            {
                // A player who misclicks looks again; the record says how often that happened.
                if (record.Stumbles.Count < 50) record.Stumbles.Add($"{Figure.Text(played)} s: {stumble.Message.Split('\n')[0]}");
                Calm();
            }
            var spent = (game.Clock.GetUtcNow() - before).TotalSeconds;
            played += spent;
            sittingPlayed += spent;
            Look();
        }
        record.MostVideosInASitting = Math.Max(record.MostVideosInASitting, videosThisSitting);
    }

    void Calm()
    {
        try
        {
            game.AnswerUntilCalm();
        }
        catch (DriveException)
        {
            game.Wait(1);
        }
    }

    /// <summary>Whatever a player would do next, for a few seconds.</summary>
    void Turn()
    {
        if (game.Sees("VideoCard"))
        {
            // A video that a click began: sat through while the sitting allows one, else closed.
            if (videosThisSitting < VideosPerSitting)
            {
                videosThisSitting++;
                record.Videos++;
                game.WatchVideo();
            }
            else game.Tap("VideoCard/Close");
            return;
        }
        if (game.Sees("BillingSheet"))
        {
            game.CancelPurchase();
            return;
        }
        if (game.CanTap("UpgradeItemGuide/Next"))
        {
            game.Tap("UpgradeItemGuide/Next");
            game.Wait(1);
            return;
        }
        if (game.AnswerWhatIsAsked()) return;
        if (game.Boss is not null)
        {
            game.FightBoss();
            game.WaitUntil(() => !CAM_Movement.bossTime && Time.Scale == 1, "the boss's leap");
            Calm();
            return;
        }
        if (QuestManager.Instance.CurrentQuest is { IsCompleted: true } && game.CanTap("QuestSlot/Icon"))
        {
            game.ClaimQuest();
            Calm();
            return;
        }
        if (QuestManager.Instance.CurrentQuest is { IsCompleted: false } quest && played - lastQuestLook > 120 && game.CanTap("QuestSlot/Icon"))
        {
            // Now and then the player reads the quest, and its button shows the way (the wheel's even gives a spin).
            lastQuestLook = played;
            game.ClaimQuest();
            game.Wait(1);
            Note(QuestReadiness.AfterGo(game, quest));
            Calm();
            return;
        }
        if (played - lastCrewNotice > 60 && game.CanTap("Notices/NewCrew"))
        {
            lastCrewNotice = played;
            // The crew member that a quest offers, taken up when the gems allow it.
            game.OpenNotice(InnGameNotice.IN_GAME_NOTIFY.NewCrew);
            if (game.CanTap("INoticeV2NewCrewDialog/Unlock"))
            {
                game.Tap("INoticeV2NewCrewDialog/Unlock");
                game.Wait(1);
                game.SkipReveals();
            }
            Calm();
            return;
        }
        if (played - lastShopping >= ShoppingSeconds)
        {
            lastShopping = played;
            Calm();
            Shop();
            Calm();
            return;
        }
        if (game.CanTap("FireworkButton/Face") && game.Fireworks > 0 && !BombFishingManager.Instance.NewfireworkTriggerButton.isOnCooldown)
        {
            game.Tap("FireworkButton/Face");
            return;
        }
        // The first hour is played with a hand on the sea; the short sittings leave more of it to the crew.
        if (played < FirstSitting.TotalSeconds || sittingPlayed % 30 < 9) game.Trawl(3);
        else game.Wait(IdleSeconds, frameSeconds: IdleFrameSeconds);
    }

    /// <summary>A round of spending: the next depth, a boat, the upgrades that cost little beside what is being saved for, and what gems, cards, points and tickets buy.</summary>
    void Shop()
    {
        if (ShouldPrestige()) Prestige();
        else if (Depth.IsAvailableForLevelUp && game.Cash >= Depth.CostForNextLevelUp) GoDeeper();
        BuyUpgrades();
        HireCrew();
        UpgradeItems();
        SpendSkillPoints();
        Spin();
        Draw();
        DailyCatch();
    }

    bool ShouldPrestige()
    {
        var holder = DaravaduraExperienceHolder.Instance;
        var pending = holder.TotalFishingExp;
        if (pending <= 0 || !game.Sees("MapButton")) return false;
        if (QuestManager.Instance.CurrentQuest is { skill: var skill } quest && skill == SkillManager.Instance.PrestigeSkill)
            return SkillManager.Instance.PrestigeSkill.CurrentLevelAsLong + pending >= quest.Goal;
        // Before the quest that teaches it, only that quest's prestige; after it, when the next depth is far off and the
        // experience would lift the earnings by half.
        if (!QuestManager.Instance.IsClaimed(QuestCatalogue.Get(TutorialData.Current.PrestigeQuest))) return false;
        var lifetime = Math.Max(100, SkillManager.Instance.PrestigeSkill.CurrentLevelAsLong);
        if (pending * 2 < lifetime) return false;
        // At the last depth the quests that are left are played out first, the last of which asks to be there.
        if (Depth.CurrentLevel == Depth.MaxLevel) return QuestManager.Instance.CurrentQuest is null;
        var income = IncomePerMinute;
        if (income <= 0) return false;
        var minutesAway = (double)((Depth.CostForNextLevelUp - game.Cash) / income);
        return minutesAway > 30;
    }

    void Prestige()
    {
        // The first visit to the map may bring a lesson, which is answered, and that leaves the map.
        for (var visit = 0; visit < 2 && !game.CanTap("Prestige/Claim"); visit++)
        {
            if (game.CanTap("MapButton")) game.Tap("MapButton");
            game.Wait(1);
            if (!game.CanTap("Prestige/Claim")) Calm();
        }
        game.Tap("Prestige/Claim");
        game.Wait(0.5);
        game.Tap("Prestige/Claim");
        game.Wait(3);
        Calm();
    }

    void GoDeeper()
    {
        game.Wait(1);
        if (CAM_Movement.bossTime || game.Boss is not null) return;
        if (!game.Sees("Map/SetSail")) game.Tap("MapButton");
        game.Wait(0.6);
        if (!game.CanTap("Map/SetSail"))
        {
            Calm();
            return;
        }
        game.Tap("Map/SetSail");
        game.Wait(0.6);
        if (game.CanTap("Map/Back")) game.Tap("Map/Back");
        game.Wait(1);
        Calm();
    }

    // The cheapest boat upgrade, again and again, while it costs little beside the next depth; the next boat when it is
    // within a few of those.
    void BuyUpgrades()
    {
        var budget = BigInteger.Min(game.Cash, Depth.IsAvailableForLevelUp || Depth.CurrentLevel == Depth.MaxLevel ? game.Cash : Depth.CostForNextLevelUp / 8);
        var tier = SkillManager.Instance.TierSkill;
        var boat = tier.CurrentLevel < tier.MaxLevel && tier.CostForNextLevelUp <= BigInteger.Min(game.Cash, Depth.CostForNextLevelUp / 2 + budget * 4);
        var cheap = SkillManager.Instance.AllTierSkills.Any(skill => skill.IsAvailableForLevelUp && skill.CostForNextLevelUp <= budget);
        if (!boat && !cheap || !game.Sees("Upgrades")) return;
        game.OpenUpgrades("BoatTab");
        game.Wait(0.3);
        if (boat && game.CanTap("NextBoat/Buy"))
        {
            game.Tap("NextBoat/Buy");
            game.Wait(1);
            game.SkipReveals();
            budget = BigInteger.Min(budget, game.Cash);
        }
        for (var bought = 0; bought < 30; bought++)
        {
            var cheapest = game.FindAll("SkillRow").Select(row => row.Require<UISkillTier_Item>())
                .Where(row => row.Skill is { IsAvailableForLevelUp: true } skill && skill.CostForNextLevelUp <= BigInteger.Min(budget, game.Cash) && row.Node.Find("Background/Buy") is { ActiveInHierarchy: true })
                .MinBy(row => row.Skill!.CostForNextLevelUp);
            if (cheapest is null) break;
            game.Tap(cheapest.Node.Find("Background/Buy")!);
        }
        game.Tap("UpgradeDialogHolder/Close");
        game.Wait(0.5);
    }

    void HireCrew()
    {
        var hire = SkillManager.Instance.UnlockCrewMemberSkill;
        var promote = game.Gems >= 25;
        if (!(hire.CurrentLevel < hire.MaxLevel && game.Gems >= hire.CostForNextLevelUp) && !promote) return;
        game.OpenUpgrades("CrewTab");
        game.Wait(0.5);
        if (game.CanTap("HireRow/Background/Hire"))
        {
            game.Tap("HireRow/Background/Hire");
            game.Wait(1);
            game.SkipReveals();
            Calm();
            return;
        }
        // Hands are promoted only once no new one is within reach; gems beyond the next hire's price go to them.
        var questWantsLevels = QuestManager.Instance.CurrentQuest?.skill.Name == "BestCrewLevel";
        for (var promoted = 0; promoted < 5 && game.CanTap("crewRow/Background/Buy"); promoted++)
        {
            if (!questWantsLevels && game.Gems - 25 < hire.CostForNextLevelUp && hire.CurrentLevel < 8) break;
            game.Tap("crewRow/Background/Buy");
            game.Wait(0.5);
            game.SkipReveals();
        }
        Calm();
    }

    void UpgradeItems()
    {
        // The harpoon's cards are the weapon lesson's, until it has been given.
        var ready = ItemManager.Instance.AllItems.Where(item => item.CurrentItemAmount >= item.TotalItemAmountRequiredForNextLevel && item.CurrentItemAmount > 0
            && (item.Id != Guide_SliceWapon.WeaponId || game.HasLearnt(GuideStep.Weapon))).ToList();
        if (ready.Count == 0) return;
        game.OpenUpgrades("ItemsTab");
        game.Wait(0.5);
        foreach (var item in ready.Take(3))
        {
            game.TapItem(item);
            game.Wait(0.6);
            if (game.CanTap("UIEquipmentDialog/Upgrade")) game.Tap("UIEquipmentDialog/Upgrade");
            else if (game.CanTap("UIEquipmentDialog/Equip")) game.Tap("UIEquipmentDialog/Equip");
            game.Wait(0.6);
            Calm();
            if (!game.Sees("ItemsTab")) game.OpenUpgrades("ItemsTab");
        }
        Calm();
    }

    void SpendSkillPoints()
    {
        if (game.Balance(RES_Type.SkillPoints) <= 0 || !game.Sees("CrownButton/Body")) return;
        var open = SkillTreeManager.Instance.SkillTreeSkills.Where(skill => skill.IsAvailableForLevelUp).MinBy(skill => skill.CostForNextLevelUp);
        if (open is null) return;
        game.BuyTreeNode(open.Name);
        Calm();
    }

    void Spin()
    {
        if (!game.Sees("ShopButton")) return;
        var free = game.FreeSpins > 0;
        if (!free && videosThisSitting >= VideosPerSitting) return;
        if (!free)
        {
            videosThisSitting++;
            record.Videos++;
        }
        game.SpinWheel();
        Calm();
    }

    void Draw()
    {
        if (game.Balance(RES_Type.Raffle) <= 0 || !game.CanTap(GameDriver.LotteryNotice)) return;
        game.OpenLottery();
        if (game.CanTap(GameDriver.DrawButton))
        {
            game.Tap(GameDriver.DrawButton);
            game.WaitUntil(() => game.LotteryPanel is { drawEnd: true }, "the halo to come to rest");
            game.DismissReveal();
        }
        Calm();
    }

    void DailyCatch()
    {
        if (!game.CanTap(GameDriver.DailyNotice)) return;
        game.Tap(GameDriver.DailyNotice);
        game.Wait(0.8);
        if (game.CanTap(GameDriver.DailyWater))
        {
            game.Tap(GameDriver.DailyWater);
            game.Wait(2.5);
        }
        Calm();
    }

    BigInteger IncomePerMinute
    {
        get
        {
            if (earnings.Count < 2) return 0;
            var (firstPlay, firstEarned) = earnings.Peek();
            var minutes = (played - firstPlay) / 60;
            return minutes <= 0 ? 0 : (BigInteger)((double)(earnedCash - firstEarned) / minutes);
        }
    }

    /// <summary>Takes a sample, and keeps the record of the first hour's milestones.</summary>
    void Look()
    {
        tournamentOpen = FTournamentBV2Manager.Instance.JudgeTournamentState();
        if (record.WholeInterface is null && Guide_Manager.Instance.ui.All(group => group.Get<CanvasGroup>() is { Alpha: 1 })) record.WholeInterface = played;
        if (played <= FirstSitting.TotalSeconds)
        {
            if (HasSomethingToDo()) lastChance = played;
            record.LongestIdleStretch = Math.Max(record.LongestIdleStretch, played - lastChance);
        }
        if (played - lastSample < SampleSeconds) return;
        lastSample = played;
        earnings.Enqueue((played, earnedCash));
        while (earnings.Count > 30) earnings.Dequeue();
        var digits = Math.Max(game.Cash.ToString().Length, Depth.CostForNextLevelUp.ToString().Length);
        record.LargestAmountDigits = Math.Max(record.LargestAmountDigits, digits);
        foreach (var fault in game.TextFaults())
            if (record.TextFaults.Count < 20 && !record.TextFaults.Contains(fault)) record.TextFaults.Add(fault);
        if (Trace) Console.Error.WriteLine($"{Figure.Text(played)} s: cash {game.Cash}, boat {SkillManager.Instance.TierSkill.CurrentLevel}, depth {Depth.CurrentLevel}, quest {QuestManager.Instance.CurrentQuest?.Name}, " +
            string.Join(" | ", game.VisibleLabels().Where(label => label.Node.Path.Contains("Slices") || label.Node.Path.Contains("Dialog")).Select(label => $"{label.Node.Path}: {label.PlainText}").Take(4)));
        if (Trace && record.Samples.Count % 30 == 0)
            Console.Error.WriteLine("totals: " + string.Join(", ", Skills.All.Select(kind => (kind.GetType().Name, Total: SkillManager.Instance.GetCurrentTotalValueFor(kind)))
                .Where(pair => pair.Total != 0).Select(pair => $"{pair.Name} {pair.Total}")) + $"; bonus {SkillManager.Instance.FishValueBonusSkill.CurrentLevel}, boat {SkillManager.Instance.TierSkill.CurrentLevel}");
        record.Samples.Add(new(played, Days, Depth.CurrentLevel, Math.Max(Depth.HighestLevel, Depth.CurrentLevel), (double)game.Cash,
            (double)IncomePerMinute, SkillManager.Instance.PrestigeSkill.CurrentLevelAsLong, SkillTreeManager.Instance.CrownLevelSkill.CurrentLevel));
    }

    bool HasSomethingToDo()
    {
        var skills = SkillManager.Instance;
        return QuestManager.Instance.CurrentQuest is { IsCompleted: true }
            || skills.AllTierSkills.Any(skill => skill.IsAvailableForLevelUp)
            || skills.TierSkill.IsAvailableForLevelUp || Depth.IsAvailableForLevelUp || skills.UnlockCrewMemberSkill.IsAvailableForLevelUp
            || game.FreeSpins > 0;
    }

    void Finish()
    {
        var chain = QuestManager.Instance;
        record.LastLevel = Depth.MaxLevel;
        record.QuestCount = chain.quests.Count;
        record.QuestsClaimed = chain.QuestCount;
        record.QuestLeft = chain.CurrentQuest?.Name;
        foreach (var quest in chain.quests.Where(quest => quest.Name.StartsWith("Unlock", StringComparison.Ordinal) && !chain.IsClaimed(quest)))
            record.FeaturesShut.Add(quest.Name);
        if (!game.Sees("CrownButton/Body")) record.FeaturesShut.Add("the crown");
        record.Days = Days;
        record.Played = played;
        record.RunSeconds = watch.Elapsed.TotalSeconds;
    }
}
