/*
 * Checks how shoals are released, where they start, how a race ends them, and how catches from one
 * shoal build a combo that multiplies pay. Shoal tests create a spawner through ShoalSpawnerUtil,
 * let frames pass and pick out its creatures by the spawner's id. Combo tests mostly feed
 * StimulateCounter directly with made-up shoal ids, so no shoal has to swim. Nearly all the timing
 * is counted in driver frames or short waits, so an added frame can change a result.
 */
using static Tidewick.Tests.SeaStaging;

namespace Tidewick.Tests;

public class ShoalTests
{
    /// <summary>
    /// Looks through the water afresh at each call, so creatures already returned to the pool are
    /// not included.
    /// </summary>
    static List<VuzuvudBehaviour> Of(StimulateSpawner shoal) => Swimmers().FindAll(fish => fish.StimSpawnerId == shoal.SpawnerId);

    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 6)]
    public void A_shoal_is_one_more_than_its_amount_of_one_depth_released_at_most_every_second_frame_from_out_of_sight(int amount, int creatures)
    {
        using var game = Calm();
        SkillManager.Instance.DeepWaterSkill.CurrentLevel = 3;
        var shoal = ShoalSpawnerUtil.Instance.CreateShoalSpawner();
        var id = shoal.SpawnerId;
        shoal.Activate(amount);
        var counts = new List<int>();
        // Gives more than the two frames a creature needs: six creatures get 22 frames. The spare
        // ones show that the release stops and that the spawner removes itself.
        for (var frame = 0; frame < 3 * creatures + 4; frame++)
        {
            game.Frame();
            counts.Add(Swimmers().Count(fish => fish.StimSpawnerId == id));
        }

        var released = Swimmers().FindAll(fish => fish.StimSpawnerId == id);
        Assert.Equal(creatures, released.Count);
        Assert.Single(released.Select(fish => fish.FishInfo.FishType).Distinct());
        Assert.All(counts.Zip(counts.Skip(1)), pair => Assert.True(pair.Second - pair.First <= 1));
        // Looks at three counts in a row: 1, 1, 2 passes, but 1, 2, 3 means releases on two
        // successive frames and fails.
        Assert.DoesNotContain(counts.Zip(counts.Skip(1), counts.Skip(2)), run => run.Third - run.First > 1);
        Assert.False(shoal.Node.IsAlive);
    }

    [Theory]
    [InlineData(5f)]
    [InlineData(6f)]
    [InlineData(8f)]
    public void Shoals_set_out_from_beyond_an_edge_at_every_zoom(float zoom)
    {
        using var game = Calm();
        CAM_Movement.Instance.ZoomTo(zoom, 0.1f);
        game.Wait(0.5);
        // Repeated because a shoal's starting place can differ from one to the next.
        for (var shoal = 0; shoal < 12; shoal++)
        {
            var spawner = ShoalSpawnerUtil.Instance.CreateShoalSpawner();
            spawner.Activate(3);
            game.Wait(0.2);
            foreach (var fish in Of(spawner)) Assert.False(WholeView(fish).Overlaps(new Rect(Vector2.Zero, View.Size)), $"{fish.Node.Position} is in view");
            Swimmers().ForEach(VuzuvudPoolManager.Instance.ReturnFish);
        }

        static Rect WholeView(VuzuvudBehaviour fish)
        {
            // Takes the bounds of the whole shape, not its middle, and maps both corners to view
            // coordinates, where the view is a rectangle from zero to View.Size.
            var shape = fish.underSurfaceFish.Require<SwimmingShape>().Bounds;
            return new(InView(shape.Min), InView(shape.Max) - InView(shape.Min));
        }
    }

    [Fact]
    public void Joining_a_race_ends_a_shoal_on_the_next_frame_and_a_race_never_starts_one_where_the_sea_streams_past()
    {
        using var game = Calm();
        var shoal = ShoalSpawnerUtil.Instance.SpawnShoal();
        game.Frame();
        game.Frame();
        // Taken before joining, as the upper limit for what may still swim afterwards.
        var released = Of(shoal).Count;
        FTournamentBV2Manager.Instance.Join([SkillManager.Instance.CrewMembers[0]]);
        game.Frame();
        game.Frame();
        // The race's reset of the prestige clears the sea as a prestige does; the shoal releases nothing more.
        Assert.False(shoal.Node.IsAlive);
        Assert.InRange(Swimmers().Count(fish => fish.IsPartOfStim), 0, released);

        var barred = ShoalSpawnerUtil.Instance.shoalPositions.GetAllInChildren<BoxspawnPosition>().Where(at => at.DisableInTournament).ToList();
        Assert.NotEmpty(barred);
        // The place is picked anew for each spawner, so thirty are tried. They are never activated
        // and release nothing.
        for (var start = 0; start < 30; start++)
        {
            var spawner = ShoalSpawnerUtil.Instance.CreateShoalSpawner();
            Assert.DoesNotContain(barred, at => at.Node.Position == spawner.Node.Position);
            spawner.Node.Destroy();
        }
    }

    [Fact]
    public void The_combo_steps_up_every_so_many_catches_of_one_shoal_and_another_shoal_starts_it_again()
    {
        using var game = Calm();
        // A step every ten catches, up to three.
        var combo = StimulateCounter.Instance;
        var shown = new List<string>();
        for (var catches = 1; catches <= 35; catches++)
        {
            combo.IncreaseCounter(7);
            shown.Add(combo.multiplierLabel.Text);
        }
        // Index 9 is the tenth catch, still x1. The eleventh gives x2, the twenty-first x3, and
        // the thirty-fifth stays at x3.
        Assert.Equal(("x1", "x2", "x2", "x3", "x3"), (shown[9], shown[10], shown[19], shown[20], shown[34]));
        Assert.True(combo.IsMaxMultiplier);
        Assert.True(combo.maxLabel.ActiveSelf);
        Assert.Equal(combo.maxedColor, combo.currentColor);

        // A maxed combo is carried over to the next shoal, but only the shoal counted gets it.
        combo.IncreaseCounter(8);
        // Shoal 8 takes over the multiplier of 3, shoal 7 falls back to 1, and the count of
        // catches starts again at 1.
        Assert.Equal((3, 1, 1), (combo.GetCurrentComboMultiplier(8), combo.GetCurrentComboMultiplier(7), combo.counter));
    }

    [Fact]
    public void A_second_without_a_catch_breaks_the_combo_and_a_catch_in_its_last_fifth_keeps_it()
    {
        using var game = Calm();
        var combo = StimulateCounter.Instance;
        for (var catches = 0; catches < 11; catches++) combo.IncreaseCounter(5);
        Assert.Equal(2, combo.GetCurrentComboMultiplier(5));

        // After 0.9 s the combo is in its last fifth, which begins at 0.8 s, and is already
        // shrinking.
        game.Wait(0.9);
        Assert.True(combo.isLosingStreakTweening);
        combo.IncreaseCounter(5);
        game.Wait(0.5);
        // Now 1.4 s have passed since the eleven catches but only 0.5 s since the last one, so the
        // combo stands at full size.
        Assert.Equal((true, 1f, 2), (combo.IsActivated, combo.Node.LocalScale.X, combo.GetCurrentComboMultiplier(5)));

        // Brings the time since the last catch to 1.6 s, beyond the one second allowed.
        game.Wait(1.1);
        Assert.False(combo.IsActivated);
        Assert.Equal(1, combo.GetCurrentComboMultiplier(5));
    }

    [Fact]
    public void A_dragged_shoal_creature_pays_the_combo_of_its_shoal()
    {
        using var game = Calm();
        var before = game.Cash;
        Put(Spot);
        game.Hold(InView(Spot), 0.05);
        // The pay for a creature with no shoal is the yardstick. The second creature is of the
        // same kind and at the same spot, so only the combo can alter its pay.
        var plain = game.Cash - before;

        // Ten catches leave the multiplier at 1. No game time passes before the drag, so the combo
        // cannot lapse.
        for (var catches = 0; catches < 10; catches++) StimulateCounter.Instance.IncreaseCounter(99);
        Put(Spot).StimSpawnerId = 99;
        before = game.Cash;
        game.Hold(InView(Spot), 0.05);

        // The drag is the eleventh catch, which takes the multiplier to 2 before the creature is valued.
        Assert.Equal(2, StimulateCounter.Instance.currentMultiplier);
        Assert.Equal(2 * plain, game.Cash - before);
    }
}
