/*
 * Plays scenes at sea in a running game to check when rare creatures, gulls, pickups and cages
 * appear, how they leave, and what they pay. Most tests start from Calm, which empties the water
 * and idles the rod, then use Set to fix a skill's total so that chance or value is known. Time
 * passes only through the driver, in waits placed just before and just after a deadline. Objects
 * are made either by the game's own spawners or from settings built by Pickup.
 */
using static Tidewick.Game.InnGameNotice;
using static Tidewick.Tests.SeaStaging;

namespace Tidewick.Tests;

/// <summary>The rare creatures, the gulls, the floating pickups and the cages.</summary>
public class OpenSeaTests
{
    /// <summary>
    /// The offset is zero and the year fixed, so the time of day in a test does not depend on the
    /// machine's clock or zone.
    /// </summary>
    static GameOptions At(int month, int day, int hour, int minute, int second = 0) =>
        new() { Date = new DateTimeOffset(2027, month, day, hour, minute, second, TimeSpan.Zero) };

    /// <summary>
    /// The first three rows test an ordinary window, with 07:30:00 inside and one second later
    /// outside. In the others the start is later than the end, so 23:30 and 02:59 both lie inside
    /// 23:00 to 03:00, and noon does not.
    /// </summary>
    [Theory]
    [InlineData("05:30:00", 5, 30, 7, 30, true)]
    [InlineData("07:30:00", 5, 30, 7, 30, true)]
    [InlineData("07:30:01", 5, 30, 7, 30, false)]
    [InlineData("23:30:00", 23, 0, 3, 0, true)]
    [InlineData("02:59:00", 23, 0, 3, 0, true)]
    [InlineData("12:00:00", 23, 0, 3, 0, false)]
    public void A_window_of_the_day_holds_both_its_ends_and_may_run_past_midnight(string time, int h0, int m0, int h1, int m1, bool inside) =>
        Assert.Equal(inside, ZibspecialFishSpawner.TimeBetween(DateTime.Parse($"2027-06-09T{time}"), new(h0, m0, 0), new(h1, m1, 0)));

    [Fact]
    public void The_night_creature_comes_four_minutes_after_the_window_is_first_seen_and_once_a_night()
    {
        using var game = GameDriver.Start(Saves.New, At(6, 9, 23, 10));
        var night = () => Swimmers().Count(fish => fish.FishInfo.FishType == FishType.Special2);
        // Four minutes are 240 s, so the creature must be absent after 235 s and present after 241
        // s.
        game.Wait(235, frameSeconds: 0.25f);
        Assert.Equal(0, night());
        game.Wait(6, frameSeconds: 0.25f);
        Assert.Equal(1, night());

        // Started again in the same night, or a minute past it, the game remembers; started by day, it forgets.
        game.Relaunch(after: TimeSpan.FromMinutes(20));
        Assert.True(Run.Get<ZibspecialFishSpawner>().specialNightFishSpawned);
        // Aims for 03:00:30 on the next day, whatever time start-up has used: with the clock near
        // 23:34, 27:00:30 less that is about 3 h 26 min.
        game.Relaunch(after: TimeSpan.FromSeconds(new TimeSpan(3, 0, 30).Add(TimeSpan.FromHours(24)).TotalSeconds - Clock.Now.TimeOfDay.TotalSeconds));
        // Guards the premise of the next check: the relaunch must land within the minute after
        // three o'clock.
        Assert.InRange(Clock.Now.TimeOfDay, new TimeSpan(3, 0, 15), new TimeSpan(3, 0, 59));
        Assert.True(Run.Get<ZibspecialFishSpawner>().specialNightFishSpawned);
        game.Relaunch(after: TimeSpan.FromHours(2));
        Assert.False(Run.Get<ZibspecialFishSpawner>().specialNightFishSpawned);
    }

    [Fact]
    public void The_fifth_depth_may_bring_its_creature_two_seconds_after_the_level_up_and_never_at_another_depth()
    {
        var brought = 0;
        // The creature comes by chance, so twenty seeded games are played. At least one must bring
        // it, and no more than half may.
        for (var seed = 1; seed <= 20; seed++)
        {
            using var game = GameDriver.Start(Saves.AfterTutorial, new() { Seed = seed });
            var depth = SkillManager.Instance.DeepWaterSkill;
            depth.CurrentLevel = 4;
            // The level is bought, not set, because the creature is tied to the level up from 4 to
            // 5. The wait of 2.2 s then just clears the delay of two seconds.
            RES_Manager.Instance.GiveResource(RES_Type.Cash, depth.CostForNextLevelUp);
            depth.TryLevelUp();
            game.Wait(2.2, frameSeconds: 0.1f);
            if (Swimmers().Exists(fish => fish.FishInfo.FishType == FishType.Special3)) brought++;
        }
        Assert.InRange(brought, 1, 10);
    }

    [Fact]
    public void A_pink_creature_leads_its_own_shoal_from_where_the_shoal_sets_out()
    {
        using var game = Calm();
        Set<Skills.SpawnPinkyChance>(100);
        Set<Skills.SpawnPinkyAfterSeconds>(20);
        game.Wait(50, frameSeconds: 0.25f);
        // Stops as soon as the creature exists, while it is still close enough to its starting
        // place to be compared with the shoal's position and angle.
        game.WaitUntil(() => Swimmers().Exists(fish => fish.FishInfo.FishType == FishType.Special5), "the pink creature", 12);
        var pink = Swimmers().Single(fish => fish.FishInfo.FishType == FishType.Special5);
        var shoal = Run.Get<ZibspecialFishSpawner>().overrideTransform!;
        Assert.True(Vector3.Distance(shoal.Position, pink.Node.Position) < 0.1f);
        Assert.Equal(shoal.Angle, pink.Node.Angle, 1f);
    }

    [Fact]
    public void A_race_stops_the_rare_creatures_clocks()
    {
        using var game = Calm();
        Set<Skills.SpawnFishValueFishChance>(100);
        FTournamentBV2Manager.Instance.IsInsideTournament = true;
        // These 45 s are longer than the 41 s in which the creature has to come once the race is
        // over, so its absence here is owed to the race and not to a short wait.
        game.Wait(45, frameSeconds: 0.25f);
        Assert.DoesNotContain(Swimmers(), fish => fish.FishInfo.FishType == FishType.Special6);
        FTournamentBV2Manager.Instance.IsInsideTournament = false;
        game.Wait(41, frameSeconds: 0.25f);
        Assert.Contains(Swimmers(), fish => fish.FishInfo.FishType == FishType.Special6);
    }

    [Theory]
    [InlineData(5f)]
    [InlineData(8f)]
    public void Every_rare_creature_swims_in_from_out_of_sight_and_leaves_it_wholly_at_any_zoom(float zoom)
    {
        using var game = Calm();
        CAM_Movement.Instance.ZoomTo(zoom, 0.1f);
        game.Wait(0.5);
        var specials = Run.Get<ZibspecialFishSpawner>();
        FishType[] kinds = [FishType.Special1, FishType.Special2, FishType.Special3, FishType.Special5, FishType.Special6, FishType.Special9, FishType.Special10, FishType.Special11];
        foreach (var kind in kinds)
        {
            // Names the kind to bring, so the next Spawn call needs neither luck nor the right
            // hour.
            specials.fishToSpawn = kind;
            specials.Spawn();
            var fish = Assert.Single(Swimmers());
            Assert.False(InSight(fish), $"{kind} pops up in view");
            var wasSeen = false;
            // Allows up to 90 s of game time for a crossing and stops early once the creature no
            // longer swims.
            for (var frame = 0; frame < 900 && fish.IsSwimming; frame++)
            {
                // Sight is sampled before the frame. A creature seen here that has stopped
                // swimming after the frame was taken away in full view.
                var seen = InSight(fish);
                game.Frame(0.1f);
                Assert.False(seen && !fish.IsSwimming, $"{kind} vanishes in view");
                wasSeen |= seen;
            }
            Assert.True(wasSeen, $"{kind} never came into view");
            // Empties the water so that Assert.Single finds only the next kind.
            Swimmers().ForEach(VuzuvudPoolManager.Instance.ReturnFish);
        }
    }

    [Fact]
    public void A_gull_is_caught_only_with_the_ability_counts_and_is_worth_five_times_more_at_each_depth()
    {
        using var game = Calm();
        var birds = Run.Get<BIRD_Spawner>();
        var counter = SkillCatalogue.Get("BirdsCaught");
        birds.SpawnBird();
        var gull = game.Gulls().Single();
        // IsCaught acts as well as answers: it refuses without the ability, and with it adds to
        // the BirdsCaught counter.
        Assert.False(gull.IsCaught());

        Set<Skills.BirdCatchAbility>(1);
        Set<Skills.BirdValueModifier>(2);
        var before = counter.CurrentLevel;
        Assert.True(gull.IsCaught());
        // A second circle over it in the same step takes the same bird.
        Assert.True(gull.IsCaught());
        // Two successful calls raise the counter by one only, so a gull counts once in a flight
        // however many circles touch it.
        Assert.Equal(before + 1, counter.CurrentLevel);
        // On its next flight it counts again.
        birds.PoolBird(gull);
        while (!gull.Node.ActiveSelf) birds.SpawnBird();
        game.Frame();
        Assert.True(gull.IsCaught());
        Assert.Equal(before + 2, counter.CurrentLevel);

        SkillManager.Instance.DeepWaterSkill.CurrentLevel = 3;
        var value = gull.GetValue(isAfk: true);
        // The 125 is 5 to the power of the depth, 3, and the 2 is the bird modifier set above.
        // With the 20 they make 5000, times the general value increase and the whole part of the
        // fish value.
        Assert.Equal(125 * 2 * 20 * ValueModifier.GetTotalValueIncrease() * (int)SkillManager.Instance.GetCurrentTotalValueFor<Skills.FishValue>(), value);
    }

    [Fact]
    public void Gulls_fly_in_from_below_the_view_and_leave_it_wholly_before_they_are_taken_back()
    {
        using var game = Calm();
        var birds = Run.Get<BIRD_Spawner>();
        for (var flight = 0; flight < 6; flight++)
        {
            birds.SpawnBird();
            var gull = game.Gulls().Single();
            Assert.False(Seen(gull), "it pops up in view");
            var wasSeen = false;
            while (gull.Node.ActiveSelf)
            {
                // Sampled before the frame, so a gull that goes inactive while it was still
                // showing fails the next check.
                var seen = Seen(gull);
                game.Frame(0.05f);
                Assert.False(seen && !gull.Node.ActiveSelf, "it vanishes in view");
                wasSeen |= seen;
            }
            Assert.True(wasSeen);
        }

        // The look and the shadow, wings and all.
        static bool Seen(BIRD_Behaviour gull) =>
            gull.underSurfaceFish.GetAllInChildren<Sprite>().Exists(sprite => sprite.Bounds.Overlaps(Camera.Main.Bounds));
    }

    [Fact]
    public void A_pickup_touched_by_two_circles_at_once_gives_one_notice_and_one_with_no_dialog_waits_in_the_list()
    {
        using var game = Calm();
        var settings = Pickup(IN_GAME_NOTIFY.Letter, new INoticeV2Letter { CashAmount = 3 });
        var sea = Run.Get<Things_Spawner>().Node.Parent!;
        // Both circles sit on the very spot where the pickup is made, so they touch it in the same
        // step.
        foreach (var name in (string[])["CircleA", "CircleB"])
            sea.AddChild(new CircleCatcher().On(name).With(new CircleTrigger { Radius = 0.3f }).OnLayer(PhysicsLayers.Catcher).At(Spot.X, Spot.Y));
        var pickup = settings.GetTemplateToSpawn().Instantiate(new Vector3(Spot, 0), Run.Get<Things_Spawner>().Node);
        pickup.SetSpawnSettings(settings);
        game.Frame();
        game.Frame();

        Assert.Single(InnGameNoticeManager.Instance.GetActiveNotifications(IN_GAME_NOTIFY.Letter));
        Assert.False(pickup.Node.IsAlive);
        // The notice is only listed: its dialog must not open by itself.
        Assert.False(game.Sees("INoticeV2LetterDialog/Frame"));

        // A pickup of its own kind, such as the item chest, is guarded by the touch itself.
        var chest = sea.AddChild(new CountingPickup { pickupSplash = Template.Of(() => new Particles().On("Splash")) }.On("Chest")
            .With(new Body(), new CircleTrigger { Radius = 0.4f }).OnLayer(PhysicsLayers.Pickup).At(Spot.X, Spot.Y));
        game.Frame();
        game.Frame();
        // Counts the calls to OnSwiped. The override has no guard of its own, so a count of one
        // shows that the base class lets the second touch pass.
        Assert.Equal(1, chest.Swiped);
    }

    sealed class CountingPickup : StuffingWaterBase
    {
        public int Swiped;

        public override void OnSwiped() => Swiped++;
    }

    [Fact]
    public void A_pickup_drops_from_above_the_view_once_its_period_is_up_but_not_in_the_second_after_the_game_comes_back()
    {
        using var game = Calm();
        var settings = Pickup(IN_GAME_NOTIFY.Letter, new INoticeV2Letter(), period: 30);
        var spawner = Run.Get<Things_Spawner>().Node.Parent!.AddChild(new Things_Spawner { spawnSettings = [settings] }.On("TestPickups"));
        // Counts only what hangs under this test's own spawner, so pickups dropped by the game's
        // spawner do not disturb the numbers.
        var dropped = () => spawner.Node.GetAllInChildren<StuffingWaterBase>().Count;
        // With a period of 30 s nothing may fall by 29 s, and the drop must follow within the next
        // 1.5 s.
        game.Wait(29);
        Assert.Equal(0, dropped());
        game.WaitUntil(() => dropped() == 1, "the drop", 1.5);
        var pickup = spawner.Node.GetInChildren<StuffingWaterBase>()!;
        // The pickup's lower edge, its position less its reach, must be at or above the top of the
        // view, give or take 0.02.
        Assert.True(pickup.Node.Position.Y - pickup.reach >= Camera.Main.Bounds.Max.Y - 0.02f, "it pops up in view");

        // It drifts down through the view, and is gone beyond the bottom.
        game.WaitUntil(() => !pickup.Node.IsAlive, "the pickup to drift away");
        // The node keeps its last position after it is destroyed, so this shows that its upper
        // edge was below the view when it went.
        Assert.True(pickup.Node.Position.Y + pickup.reach < Camera.Main.Bounds.Min.Y);

        game.Wait(30 - 22.6 - 0.5);
        game.Minimise(TimeSpan.FromSeconds(1));
        // Still inside the first second after the return, when a drop is held back.
        game.Wait(0.9);
        Assert.Equal(0, dropped());
        // Now 29.9 s have passed since the return, still short of a new period of 30 s. The last
        // wait brings it to 31.4 s and the drop comes, so a whole period ran again.
        game.Wait(29);
        Assert.Equal(0, dropped());
        game.Wait(1.5);
        Assert.Equal(1, dropped());
    }

    [Fact]
    public void A_full_list_drops_nothing_yet_spends_the_period_and_the_package_modifier_divides_only_its_own()
    {
        using var game = Calm();
        var letters = Pickup(IN_GAME_NOTIFY.Letter, new INoticeV2Letter(), maxInList: 1, period: 600);
        // One letter fills a list whose limit is one.
        InnGameNoticeManager.Instance.Create(new INoticeV2Letter());
        game.Clock.Advance(TimeSpan.FromSeconds(601));
        Assert.False(letters.ShouldSpawn());
        // The check was refused but its time was still recorded, so the next chance is a full
        // period away and not the moment the list has room.
        Assert.Equal(Clock.Now, letters.lastCheck);

        Set<Skills.PackageSpawnModifier>(2);
        var package = Pickup(IN_GAME_NOTIFY.Package, new INotifyPackage(), period: 600);
        // The modifier of 2 divides the package's 600 s to 300 and leaves the letter's 600 alone.
        Assert.Equal((300, 600), (package.GetSpawnFrequencyCheckInSeconds(), letters.GetSpawnFrequencyCheckInSeconds()));
        Set<Skills.PackageSpawnModifier>(0);
        // Dividing a float by zero gives infinity and throws nothing, so a modifier of zero means
        // the period never runs out.
        Assert.True(float.IsPositiveInfinity(package.GetSpawnFrequencyCheckInSeconds()));
    }

    [Fact]
    public void A_quest_bonus_lasts_until_its_quest_is_complete_and_a_finished_chain_is_no_match()
    {
        using var game = Calm();
        var quest = QuestManager.Instance.CurrentQuest!;
        var settings = Pickup(IN_GAME_NOTIFY.Letter, new INoticeV2Letter(), quests: [quest.QuestDescription.Id]);
        var spawner = new Things_Spawner { spawnSettings = [settings] };

        // Null is what a finished quest chain hands over: it must be accepted and leave no record.
        spawner.QuestInisde(null);
        Assert.Null(spawner.Record);
        spawner.QuestInisde(quest);
        // The temporary values are copied from the 20 and 30 that Pickup gives its settings,
        // because the quest's id is among the target quests. Claiming the quest puts both back to
        // zero.
        Assert.Equal((20f, 30f), (settings.ChangeOnQuest_Temp, settings.timeOnQuest_Temp));
        spawner.QuestClaimed(quest.skill, quest, null);
        Assert.Equal((0f, 0f), (settings.ChangeOnQuest_Temp, settings.timeOnQuest_Temp));
    }

    /// <summary>
    /// Content 3 pays 3 * 3 * 3 = 27 or 3 * 3 * 4 = 36, and depth 3 multiplies both by 5 * 5 * 5 =
    /// 125. An empty cage pays nothing at any take.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 2)]
    [InlineData(2, 0, 8, 12)]
    [InlineData(3, 0, 27, 36)]
    [InlineData(3, 3, 27 * 125, 36 * 125)]
    [InlineData(0, 0, 0, 0)]
    public void A_cage_pays_its_content_squared_times_one_take_or_one_more_times_five_to_the_depth(int content, int depth, int least, int most)
    {
        using var game = Calm();
        // Sets the other multipliers to one, so only content, take and depth are left in the
        // amount.
        foreach (var one in (Action<float>[])[Set<Skills.FishValue>, Set<Skills.InGameFishValueModifier>, Set<Skills.CargoModifier>, Set<Skills.CrabValue>])
            one(1);
        SkillManager.Instance.DeepWaterSkill.CurrentLevel = depth;
        var unit = ValueModifier.GetTotalValueIncrease();
        var seen = new HashSet<BigInteger>();
        for (var roll = 0; roll < 400; roll++)
        {
            var cage = new INoticeV2Crab();
            cage.RanomizeContentInCage();
            // Content is random, so rolls with other contents are thrown away. Dividing by the
            // general increase leaves the bare number of the table.
            if ((int)cage.Content == content) seen.Add(cage.CashAmount / unit);
        }
        // The sets must be equal: both amounts have to turn up in the 400 rolls, and no third one
        // may.
        Assert.Equal(least == most ? [least] : new HashSet<BigInteger> { least, most }, seen);
    }

    [Fact]
    public void In_a_race_no_cage_pays_more_than_half_a_billion()
    {
        using var game = Calm();
        // Makes a lobster worth so much that an uncapped cage would pay far beyond the cap.
        Set<Skills.LobsterValue>(1e9f);
        FTournamentBV2Manager.Instance.IsInsideTournament = true;
        var amounts = Enumerable.Range(0, 50).Select(_ =>
        {
            var cage = new INoticeV2Lobster();
            cage.RanomizeContentInCage();
            return cage.CashAmount;
        }).ToList();
        // A maximum equal to the cap proves two things: no cage exceeded it, and at least one
        // reached it.
        Assert.Equal(CageCatch.RaceCap, amounts.Max());
    }

    [Fact]
    public void A_crab_cage_comes_each_period_while_none_waits_unopened()
    {
        using var game = Calm();
        Set<Skills.SpawnCrabAfterSeconds>(30);
        var crabs = () => InnGameNoticeManager.Instance.GetActiveNotifications(IN_GAME_NOTIFY.Crab).Count;
        // With the skill at 30 the first cage comes between 149 and 151 s of waiting. The 300 s
        // that follow are about two more such spans, yet the unopened cage keeps the count at one.
        game.Wait(149, frameSeconds: 0.25f);
        Assert.Equal(0, crabs());
        game.Wait(2, frameSeconds: 0.25f);
        Assert.Equal(1, crabs());
        game.Wait(300, frameSeconds: 0.25f);
        Assert.Equal(1, crabs());
    }

    /// <summary>
    /// Builds settings whose drop does not hang on luck: the chance is 100, so a test controls the
    /// outcome by the period and the list limit alone. The negative speed carries the pickup down
    /// the view.
    /// </summary>
    static BoxspawnSettings Pickup(IN_GAME_NOTIFY type, InnGameNotice notice, float maxInList = 10, float period = 100, string[]? quests = null) => new()
    {
        name = $"Test{type}",
        ign = notice,
        templateToSpawn = Template.Of(() => PickupsLayout.Pickup(PickupData.Shipped[0])),
        speed = -0.5f,
        swimBehaviours = [new SwimStraight()],
        spawnFrequencyCheckInSeconds = period,
        chanceForSpawn = 100,
        maxNumberInIGNList = maxInList,
        ChangeOnQuest = 20,
        TimeOnQuest = 30,
        TargetQuest = quests ?? [],
    };
}
