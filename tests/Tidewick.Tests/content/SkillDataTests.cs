/*
 * Checks skills and items as data and as they act in a running game. Some tests read catalogue
 * entries alone; others set levels, recompute the totals and look at what comes out. The largest
 * of these walks each source through its levels and reports those that change nothing once the
 * game has cut the total to a whole number. Levels and equipment are shared game state, so a test
 * that measures one source at a time must put them back, and totals are recomputed after a change
 * before they are read.
 */
namespace Tidewick.Tests;

/// <summary>Rules on skills and items whose breach would show only much later, or never.</summary>
public sealed class SkillDataTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so levels raised in one test do not reach the
    /// next.
    /// </summary>
    readonly GameDriver game = GameDriver.Start();

    static IEnumerable<SkillBehaviour> ItemEffects => ItemCatalogue.All.SelectMany(item => item.SkillBehaviours);
    /// <summary>
    /// The Base list is left out because its skills supply the starting values, while these effects
    /// are the ones added on top by levels and items.
    /// </summary>
    static IEnumerable<SkillBehaviour> LevelledEffects =>
        SkillCatalogue.All.Where(skill => skill.List != SkillList.Base).SelectMany(skill => skill.SkillBehaviours).Concat(ItemEffects);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Ids_are_unique()
    {
        // Skills and items go into one list, so a skill may not share an id with an item either.
        // The skill ids are gathered across the files of the folder, which catches a clash between
        // two files.
        var ids = Content.DataIn<List<SkillData>>("data/skills").SelectMany(file => file).Select(skill => $"{skill.Id}");
        Assert.Distinct(ids.Concat(ItemCatalogue.All.Select(item => item.Id)));
        Assert.Distinct(Skills.All.Select(kind => kind.GetId()));
    }

    [Fact]
    public void Every_factor_and_rate_starts_high_enough_to_pay()
    {
        string[] factors =
        [
            "AllIncome", "FishValueMultiplier", "SkillTier", "FishValue", "FishValueFishMultiplier", "InGameFishValueModifier",
            "FishValueSwipeMultiplier", "FishValueBoatMultiplier", "GiantismValueMultiplier", "CriticalStrikeFishValueMultiplier",
            "HolidayFishValueMultiplier", "WinterFishValueMultiplier", "CargoModifier", "BirdValueModifier", "CrabValue", "LobsterValue",
            "MinimumFishWeightIncrease", "BossDamageModifier", "CriticalStrikeBossDamageMultiplier", "FireworkBossDamageMultiplier",
            "FireworkFishAmount", "AmericanoCurrentDWFishMultiplier", "AfkCollectedValueIncrease", "FishingExperienceGain",
            "PackageSpawnModifier", "PackageAdMultiplier", "StimValueMultiplierRate", "StimValueMultiplierMax", "ShoalAfterSeconds",
        ];
        var totals = ProgressionFixture.AllTotals();

        // A total below 1 would shrink whatever it multiplies, and 0 would wipe it out. The totals
        // are those of a new game, before any upgrade.
        Assert.All(factors, kind => Assert.True(totals[kind] >= 1));
        // Rates and chances may be fractions, so 0.2 passes here though it would fail as a factor.
        Assert.All(["CommonFishPerSecond", "Rod_FishTriesPerSecond", "Rod_CatchChance"], kind => Assert.True(totals[kind] > 0));
        Assert.Equal(0, totals["CapacityAfkHours"]);
    }

    [Fact]
    public void Every_effect_has_a_value_that_counts_and_a_label()
    {
        Assert.All(LevelledEffects, effect =>
        {
            var kind = effect.ChangeValue.GetType().Name;
            // An effect that adds to the base works from a base of 0; the other calculations scale
            // the base and need one.
            var isPercentage = effect.IsCalculation && effect.CalculationType != AttributiveCalculationType.AddToBase;
            Assert.True(effect.GetValueAtLevel(1) != -1, $"An effect on {kind} has been given no value");
            // Half of 0 is still 0, so such an effect would be sold at each level and give
            // nothing.
            Assert.False(isPercentage && ItemAndSkillValues.GetStoredValue(effect).Base == 0, $"{kind} has no base to take a percentage of");
            // Both slots must be there, {0} before {1} and on one line, since the dot does not
            // match a line break.
            Assert.Matches(@"\{0\}.*\{1\}", effect.Description.Text);
        });
    }

    // Kinds that nothing pays by: a package pays the income of its time, whatever its own roll said.
    [Fact]
    public void Nothing_sells_an_effect_on_a_kind_that_pays_nothing_or_too_late()
    {
        Type[] idle =
        [
            typeof(Skills.PackageValue), typeof(Skills.PackageMultiplier), typeof(Skills.RareAfterSeconds), typeof(Skills.RareSpawnChance),
            typeof(Skills.ClaimLobsterAfterHours), typeof(Skills.FreeSpins), typeof(Skills.CollectedStars),
        ];
        Assert.All(LevelledEffects, effect => Assert.DoesNotContain(effect.ChangeValue.GetType(), idle));

        // The tier upgrades are re-priced only when the discount ticket changes, so any other source would count late or never.
        var discounts = SkillCatalogue.All.Select(skill => (skill.Name, skill.SkillBehaviours))
            .Concat(ItemCatalogue.All.Select(item => (item.Name, item.SkillBehaviours)))
            .Where(owner => owner.SkillBehaviours.Any(effect => effect.ChangeValue is Skills.TierSkillsPriceReduction));
        // Comparing with a list of one name fails on a second source and also if the ticket loses
        // its effect. Base skills are searched too, unlike in the check above.
        Assert.Equal(["DiscountTicket"], discounts.Select(owner => owner.Name));
    }

    // The kinds whose totals are cut to whole numbers where they are read, each reading as the game takes it. A creature's factors
    // are cut as one product, so a fraction there counts only once the product is large.
    static readonly (Type[] Kinds, Func<Func<Type, float>, long> Read)[] WholeReadings =
    [
        .. new[]
        {
            typeof(Skills.AllIncome), typeof(Skills.FishValueMultiplier), typeof(Skills.SkillTier), typeof(Skills.FishValueFishMultiplier),
            typeof(Skills.FishValue), typeof(Skills.InGameFishValueModifier), typeof(Skills.CargoModifier), typeof(Skills.CrabValue),
            typeof(Skills.LobsterValue), typeof(Skills.PackageAdMultiplier), typeof(Skills.MinimumFishWeightIncrease),
            typeof(Skills.GiantismValueMultiplier), typeof(Skills.MoveableNets), typeof(Skills.FireworkFishAmount), typeof(Skills.FireworkMaxAmount),
            typeof(Skills.FireworkBossDamageMultiplier), typeof(Skills.ShoalAmount), typeof(Skills.ShoalPowerUp), typeof(Skills.PassiveCashGain),
            typeof(Skills.WheelHighestMultiplierBonus), typeof(Skills.WheelJackpotAmountBonus), typeof(Skills.AmericanoCurrentDWFishMultiplier),
            typeof(Skills.GoldFishBonus), typeof(Skills.HeartFishValueMultiplier), typeof(Skills.StimValueMultiplierMax),
        }.Select(kind => (new[] { kind }, (Func<Func<Type, float>, long>)(total => (int)total(kind)))),
        ([typeof(Skills.Rod_ChanceForRareFish)], total => (int)(total(typeof(Skills.Rod_ChanceForRareFish)) + 100)),
        // The offline video doubles, and this adds to its factor.
        ([typeof(Skills.IdleDoubleUpMultiplierBonus)], total => (int)(total(typeof(Skills.IdleDoubleUpMultiplierBonus)) + 2)),
        ([typeof(Skills.OctopusDamageModifier_100)], total => (int)total(typeof(Skills.OctopusDamageModifier_100)) / 100),
        .. new[] { typeof(Skills.FishValueSwipeMultiplier), typeof(Skills.FishValueBoatMultiplier) }.SelectMany(catcher => new[]
        {
            (new[] { typeof(Skills.InGameFishValueModifier), typeof(Skills.FishValue), catcher },
                (Func<Func<Type, float>, long>)(total => (int)(total(typeof(Skills.InGameFishValueModifier)) * (int)total(typeof(Skills.FishValue)) * total(catcher)))),
            ([typeof(Skills.CriticalStrikeFishValueMultiplier), typeof(Skills.InGameFishValueModifier), typeof(Skills.FishValue), catcher],
                total => (int)(total(typeof(Skills.CriticalStrikeFishValueMultiplier)) * (total(typeof(Skills.InGameFishValueModifier))
                    * (int)total(typeof(Skills.FishValue))) * total(catcher))),
        }),
    ];

    // Each level of an effect on such a kind must move its reading, the source alone on a new game: a crown reward pays only its first.
    [Fact]
    public void Every_level_of_an_effect_on_a_whole_number_kind_changes_what_the_game_reads()
    {
        var skills = SkillManager.Instance;
        // Faults are gathered over all sources and asserted once at the end, so one run lists
        // every idle level.
        var idle = new List<string>();
        foreach (var skill in skills.AllSkills.Where(skill => skill.List != SkillList.Base))
        {
            // IdleLevels leaves the skill at the last level it tried. Without the restore, the
            // next source would be measured on top of this one.
            var start = skill.CurrentLevel;
            idle.AddRange(IdleLevels(skill.Name, skill.SkillBehaviours, skill.List == SkillList.CrownReward ? 1 : skill.MaxLevel, level => skill.CurrentLevel = level));
            skill.CurrentLevel = start;
        }
        foreach (var item in ItemCatalogue.All)
        {
            var start = item.CurrentLevel;
            // An item is equipped for its own readings only, then unequipped, so that no other
            // source is measured with its effects in the totals.
            item.Equip();
            idle.AddRange(IdleLevels(item.Name, item.SkillBehaviours, item.MaxLevel, level => item.CurrentLevel = level));
            item.CurrentLevel = start;
            item.Unequip();
        }
        // The restores above change levels and equipment after the last reading, so the totals are
        // brought back in line with them.
        skills.RecomputeTotals();

        Assert.True(idle.Count == 0, string.Join("\n", idle));
    }

    /// <summary>
    /// Takes one source from level 0 to top and returns a line for each effect that has levels at
    /// which no reading moved. The caller supplies the setter, which lets skills and items share
    /// this code, and must restore the level itself. With totals of 1.0, 1.5 and 2.0 cut to 1, 1
    /// and 2, level 1 is idle and level 2 is not.
    /// </summary>
    static IEnumerable<string> IdleLevels(string source, IEnumerable<SkillBehaviour?> effectList, int top, Action<int> setLevel)
    {
        // Null entries are dropped first, because effects, readings and idle are matched by index
        // from here on.
        var effects = effectList.OfType<SkillBehaviour>().ToList();
        // A kind may have several readings: FishValue has its own cut and appears in two products
        // for each of the two catchers, five in all.
        var readings = effects.Select(effect => WholeReadings.Where(reading => reading.Kinds.Contains(effect.ChangeValue.GetType())).ToList()).ToList();
        // A source with no whole-number kind leaves here before its level is touched, which also
        // spares it the recomputing.
        if (readings.All(list => list.Count == 0)) return [];
        var idle = effects.Select(_ => new List<int>()).ToList();
        // Level 0 is the baseline, so level 1 has to change something as well.
        var before = ReadAt(0);
        for (var level = 1; level <= top; level++)
        {
            var after = ReadAt(level);
            // A level is idle for an effect only if all its readings stay the same; one that moves
            // is enough. Effects without readings are skipped, as two empty lists would compare as
            // equal.
            for (var i = 0; i < effects.Count; i++)
                if (readings[i].Count > 0 && before[i].SequenceEqual(after[i])) idle[i].Add(level);
            before = after;
        }
        // The line gives the count and the first idle level as an example: "3 of 10 levels, such
        // as 2".
        return effects.Zip(idle).Where(pair => pair.Second.Count > 0)
            .Select(pair => $"{source} on {pair.First.ChangeValue.GetType().Name}: {pair.Second.Count} of {top} levels, such as {pair.Second[0]}");

        // The order matters: the level is set, the totals are recomputed, then they are read.
        // ToArray takes the readings at once; a lazy query would run later and see the totals of
        // another level.
        List<long[]> ReadAt(int level)
        {
            setLevel(level);
            SkillManager.Instance.RecomputeTotals();
            return [.. readings.Select(list => list.Select(reading => reading.Read(ItemAndSkillValues.GetCurrentTotalValueFor)).ToArray())];
        }
    }

    [Fact]
    public void Every_level_has_a_price_that_its_currency_can_hold() => Assert.All(SkillCatalogue.All, skill =>
    {
        var info = skill.GetExtraInfo();
        // The enum is compared by its number, so a currency declared after CrownExp is refused.
        Assert.True(info.PurchaseWith <= RES_Type.CrownExp);
        // A price list needs one entry more than there are levels, since the next check asks for
        // the price at MaxLevel itself: a skill of 5 levels needs 6 entries.
        Assert.True(info.IsByFormula1 || info.CostPerLevels.Count == skill.MaxLevel + 1);
        // Cash is held to a limit of 81 digits and the other currencies to an int.
        Assert.True(skill.GetCostForLevelUp(skill.MaxLevel) < (info.PurchaseWith == RES_Type.Cash ? BigInteger.Pow(10, 81) : int.MaxValue));
    });

    [Fact]
    public void Every_skill_suits_its_list() => Assert.All(SkillCatalogue.All, skill =>
    {
        var info = skill.GetExtraInfo();
        // Comparing pairs checks both directions: a skill in the list must carry the flag, and one
        // outside it must not.
        Assert.Equal((skill.List == SkillList.Tier, skill.List == SkillList.Crew), (skill.IsTierSkill, info.IsCrew));
        Assert.Equal(skill.List == SkillList.Tree, info.IsPartOfSkillTree);
        // An effect takes a line of the row, so there may be no more effects than
        // SkillRowsLayout.Lines, and at least one.
        if (skill.List is SkillList.Tier or SkillList.Crew) Assert.InRange(skill.SkillBehaviours.Count, 1, SkillRowsLayout.Lines);
        if (skill.List == SkillList.Tier) Assert.True(info is { Icon: not null, HasLevelUpDependency: false, PurchaseWith: RES_Type.Cash });
        if (info.CacheCurrentLevelAsBigInteger) Assert.Empty(skill.SkillBehaviours);

        // The quick-buy button would offer these.
        if (skill.List is SkillList.Crew or SkillList.Tree or SkillList.CrownReward) Assert.NotEqual(RES_Type.Cash, info.PurchaseWith);
    });

    [Fact]
    public void The_crew_is_hired_for_gems_each_with_a_face_and_texts_and_the_first_waits_for_the_quest_that_offers_him()
    {
        var crew = SkillManager.Instance.CrewMembers;
        Assert.True(crew.Count >= 16);
        Assert.Distinct(crew.Select(member => member.GetExtraInfo().Icon));
        Assert.All(crew, member =>
        {
            var info = member.GetExtraInfo();
            Assert.Equal(RES_Type.Gems, info.PurchaseWith);
            Assert.NotNull(info.Icon);
            // A text equal to its own key counts as missing.
            Assert.All([info.TitleText, info.DescriptionText, info.MiscText], key => Assert.NotEqual(key.Id, key.Text));
        });

        // A member whose needs are met is offered at once, so the first must need something that a new player lacks.
        var first = crew[0].GetExtraInfo();
        Assert.False(first.Assign || first.IgnoreIGN);
        // Either need is enough: a depth beyond the one a new game starts at, or some fishing
        // experience.
        Assert.True(first.RequiredDeepWaterLevel > SkillManager.Instance.DeepWaterSkill.CurrentLevel || first.RequiredFishingExperience > 0);
    }

    [Fact]
    public void The_first_steps_cost_what_the_tutorial_and_the_race_expect()
    {
        var skills = SkillManager.Instance;
        Assert.Equal(0, skills.TierSkill.GetCostForLevelUp(0));
        // The range starts at 1, so the first upgrade inside the first tier has a price, unlike
        // the tier itself just above.
        Assert.InRange(skills.TierSkills[0].Skills[0].GetCostForLevelUp(0), 1, 15);
        Assert.True(skills.DeepWaterSkill.GetCostForLevelUp(0) > 1200);
        Assert.All(skills.TierSkills, tier => Assert.True(tier.Skills.Count >= 4));
        // One colour is needed for each depth, counting depth 0: a top level of 12 needs 13. The
        // cast fails the test if the skill's specifics are of another kind.
        Assert.Equal(skills.DeepWaterSkill.MaxLevel + 1, ((Skills.DeepWaterTier)skills.DeepWaterSkill.GetExtraInfo().SkillSpecifics).WaterColors.Count);
    }

    [Fact]
    public void With_everything_owned_a_catch_still_fits_its_32_bit_factor_and_nothing_is_free()
    {
        // Skills without effects keep their level, as they add nothing to the totals.
        foreach (var skill in SkillManager.Instance.AllSkills.Where(skill => skill.SkillBehaviours.Count > 0)) skill.CurrentLevel = skill.MaxLevel;
        foreach (var item in ItemCatalogue.All)
        {
            item.CurrentLevel = item.MaxLevel;
            item.Equip();
        }
        SkillManager.Instance.RecomputeTotals();
        var totals = ProgressionFixture.AllTotals();

        // The larger of the swipe and boat factors is taken because a catch is multiplied by one
        // of them, not both. The product is later cast to int, so it must stay under
        // 2,147,483,647: 10 * 50 * 1000 * 100 is 50,000,000 and fits.
        Assert.True(totals["CriticalStrikeFishValueMultiplier"] * totals["InGameFishValueModifier"] * totals["FishValue"]
            * Math.Max(totals["FishValueSwipeMultiplier"], totals["FishValueBoatMultiplier"]) < int.MaxValue);
        // These are percentages taken off a price, so 100 would make it free.
        Assert.All(["BoatCostReduction", "DeepWaterCostReduction", "TierSkillsPriceReduction"], kind => Assert.True(totals[kind] < 100));
        Assert.True(totals["SpawnCrabAfterSeconds"] <= 150);

        // Only a firework circle deals firework damage to a boss; a rocket without one leaves its multiplier nothing to raise.
        var rocket = BombFishingManager.Instance.newFireworkPrefab.Prototype.Node;
        // Inactive children are searched too, so a circle that is switched off in the prefab still
        // counts.
        if (rocket.GetAllInChildren<BombCatcher>(includeInactive: true).Count == 0)
            Assert.DoesNotContain(LevelledEffects, effect => effect.ChangeValue is Skills.FireworkBossDamageMultiplier);
    }

    [Fact]
    public void The_boosts_and_power_ups_outlast_what_they_do_and_the_firework_pack_shows_what_it_charges()
    {
        // The rush's duration is the stretch of income that it pays at once.
        var timed = SkillCatalogue.All.Where(skill => skill is { IsBoost: true, ActiveSkill: not Skills.BoostRushTime } || skill.IsPowerUp).ToList();
        // A cooldown equal to the duration passes, since the effect then ends just as it may start
        // again.
        Assert.All(timed, skill => Assert.True(skill.Cooldown > 0 && skill.Cooldown >= skill.Duration, $"{skill} ends after it may start again"));
        // AutoCatch is also held against the AutoFishPowerUp total, and here equality is not
        // enough.
        Assert.True(SkillCatalogue.Get("AutoCatch").Cooldown > SkillManager.Instance.GetCurrentTotalValueFor<Skills.AutoFishPowerUp>());
        Assert.All(SkillCatalogue.All.Where(skill => skill.IsPowerUp), skill => Assert.Equal(RES_Type.Gems, skill.GetExtraInfo().PurchaseWith));
        Assert.Equal(VuzuvudStoreAssets.COST_FIREWORK_PACK, FireworksData.Current.ShopPack.GemCost);
        Assert.True(SkillManager.Instance.GetCurrentTotalValueFor<Skills.FireworkMaxAmount>() >= 1);
    }

    [Theory]
    [InlineData("\"dependancyLevelUp\": \"Nobody\"", "There is no Skill \"Nobody\"")]
    [InlineData("\"activeSkill\": \"FishValue\"", "is no kind of ActiveSkill")]
    [InlineData("\"skillSpecifics\": \"BoatCostReduction\"", "skillForReducedCost")]
    public void A_dangling_name_is_an_error_that_names_its_file(string member, string problem)
    {
        // With two dollar signs only double braces are filled in, so the single ones stay as JSON.
        // The faulty member goes last in an otherwise plain skill.
        var file = $$"""[{ "name": "Odd", "list": "Other", "id": "{{Guid.Empty}}", "maxLevel": 1, {{member}} }]""";
        // The odd file is added beside the shipped ones. Begin must get through without an error,
        // as the exception is expected only when the catalogue is first read below.
        using var odd = GameDriver.Begin(options: new() { Content = ContentFolder.Locate().With("data/skills/odd.json", file) });

        var error = Assert.Throws<ContentException>(() => SkillCatalogue.All);

        Assert.Contains("odd.json", error.Message);
        Assert.Contains(problem, error.Message);
    }
}
