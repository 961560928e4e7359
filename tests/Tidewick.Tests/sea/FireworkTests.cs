/*
 * Checks the firework button from the launch to the cooldown, the worth of what a volley brings
 * up, and the ways to get more fireworks: videos, the pack in the shop and the boom box. Tests
 * first bring the stock to a known number, then tap, fire or move the clock, and compare stock,
 * catches and cash. What has to outlast a run is written to the preferences and read again after a
 * relaunch or a crash. Two tests run without network time, with a handler that refuses all
 * requests.
 */
using System.Net;

namespace Tidewick.Tests;

/// <summary>The firework button, its volley, the fireworks that videos pay, and where else fireworks come from.</summary>
public class FireworkTests
{
    [Fact]
    public void A_volley_brings_up_five_catches_a_rocket_pays_for_them_and_cools_the_button_for_six_seconds()
    {
        using var game = SeaStaging.Calm();
        // GiveFireworks adds to the stock, so passing the difference makes it exactly 2, whatever
        // the game started with. Other tests set their stock the same way.
        game.GiveFireworks(2 - game.Fireworks);
        var catches = SeaStaging.Catches();
        var (cash, volleys) = (game.Cash, 0);
        BombFishingManager.Instance.onBomFinish += () => volleys++;

        game.FireVolley();

        // Five rockets with five catches each make 25, one of the two fireworks is left, and the
        // volley has reported its end once.
        Assert.Equal((25, 1, 1), (catches.Count, game.Fireworks, volleys));
        game.Wait(1);
        Assert.True(game.Cash > cash);
        Assert.Contains("Bomb_UseSuccess", game.AnalyticsEvents());
        Assert.Matches("^[1-5]s$", game.TextOf("FireworkButton/Face/Bg/Countdown"));

        // A click while it cools down launches nothing, and does not offer more either.
        game.Tap("FireworkButton/Face");
        Assert.Equal(1, game.Fireworks);
        Assert.False(game.Sees("MoreFireworks"));

        // One second of the six had passed before, so six more see the cooldown out with time to
        // spare.
        game.Wait(6);
        Assert.Equal("", game.TextOf("FireworkButton/Face/Bg/Countdown"));
        Assert.Equal("1", game.TextOf("FireworkButton/Badge/Count"));
        game.FireVolley();
        Assert.Equal((0, 2), (game.Fireworks, volleys));
        Assert.Equal("", game.TextOf("FireworkButton/Face/Bg/Countdown"));
    }

    /// <summary>
    /// Only whole parts count: 3.7 becomes 3, and 3 * 5 catches for each of five rockets make 75.
    /// With 0.9 nothing comes up, yet the rockets still have to fly and disappear.
    /// </summary>
    [Theory]
    [InlineData(3.7f, 75)]
    [InlineData(0.9f, 0)]
    public void Each_rocket_brings_up_five_creatures_for_each_whole_of_its_attribute(float total, int catches)
    {
        using var game = SeaStaging.Calm();
        game.GiveFireworks(1 - game.Fireworks);
        SeaStaging.Set<Skills.FireworkFishAmount>(total);
        var caught = SeaStaging.Catches();

        game.Tap("FireworkButton/Face");
        game.Wait(4);

        Assert.Equal(catches, caught.Count);
        Assert.Empty(game.FindAll("Fireworks/Rocket"));
    }

    [Fact]
    public void The_bonus_creature_is_worth_the_rolled_depths_creature_times_its_factor_whatever_its_own_worth()
    {
        using var game = SeaStaging.Calm();
        game.GiveFireworks(1 - game.Fireworks);
        SeaStaging.Set<Skills.FireworkAmericanoFishChance>(100);
        // The factor is cut to a whole number before it multiplies, as the worth of a creature is
        // a BigInteger.
        var worth = VuzuvudPoolManager.Instance.GetFishPrefabAtDW(0)!.FishInfo.BaseValue.Value
            * (int)SkillManager.Instance.GetCurrentTotalValueFor<Skills.AmericanoCurrentDWFishMultiplier>();
        var bonuses = new List<(FishType, BigInteger)>();
        BasisGameCatcher.OnFishCollected += fish => bonuses.Add((fish.FishInfo.FishType, fish.OverrideValue));

        game.FireVolley();

        Assert.Equal(25, bonuses.Count);
        Assert.All(bonuses, bonus => Assert.Equal((FishType.Special12, worth), bonus));
        // Guards the test itself: if the bonus creature's own worth were the same number, the
        // check above could not tell the two apart.
        Assert.NotEqual(worth, VuzuvudPoolManager.Instance.GetFishPrefab(FishType.Special12)!.FishInfo.BaseValue.Value);
    }

    [Fact]
    public void The_launches_that_the_first_tutorial_counts_pay_nothing_and_the_next_pays()
    {
        using var game = SeaStaging.Calm();
        game.GiveFireworks(4 - game.Fireworks);
        (BombFishingManager.Instance.step, BombFishingManager.Instance.stepMax) = (0, 3);
        var worths = new List<BigInteger>();

        for (var launch = 0; launch < 4; launch++)
        {
            var cash = game.Cash;
            game.FireVolley();
            // Outlasts the six seconds of cooldown, so the next volley can start, and lets this
            // one's catches pay before the cash is compared.
            game.Wait(6.5);
            worths.Add(game.Cash - cash);
        }

        Assert.Equal([0, 0, 0], worths[..3]);
        Assert.True(worths[3] > 0);
        Assert.Equal(["Tutorials_boom01", "Tutorials_boom02", "Tutorials_boom03"], game.AnalyticsEvents().Where(name => name.StartsWith("Tutorials_boom")));
        Assert.Equal(4, Preferences.GetInt("fireworkStep", 0));
    }

    [Fact]
    public void With_none_left_the_button_offers_two_videos_a_day_each_for_a_firework_and_crown_experience()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.GiveFireworks(-game.Fireworks);
        game.Tap("FireworkButton/Face");
        // Two digits side by side: the first falls from 2 to 1 to 0 with the videos watched, the
        // second stays at 2.
        Assert.Equal("22", game.TextOf("MoreFireworks/Frame/Body/Allowance/Left"));
        var crown = game.CrownExperience;

        game.WaitForVideo();
        game.WatchVideo("MoreFireworks/Frame/Body/Buttons/Watch");
        Assert.Equal(1, game.Fireworks);
        Assert.Equal(crown + 100, game.CrownExperience);
        Assert.False(game.Sees("MoreFireworks"));
        game.FireVolley();

        // The offer opens only when the button has cooled down; an earlier tap would do nothing.
        game.Wait(7);
        game.Tap("FireworkButton/Face");
        Assert.Equal("12", game.TextOf("MoreFireworks/Frame/Body/Allowance/Left"));
        game.WaitForVideo();
        game.WatchVideo("MoreFireworks/Frame/Body/Buttons/Watch");
        game.FireVolley();
        game.Wait(7);
        game.Tap("FireworkButton/Face");
        // With a video ready, the only thing left that can keep the button from being tapped is
        // the allowance of the day.
        game.WaitForVideo();
        Assert.Equal("02", game.TextOf("MoreFireworks/Frame/Body/Allowance/Left"));
        Assert.False(game.CanTap("MoreFireworks/Frame/Body/Buttons/Watch"));

        // Kept over a restart on the same day; refilled on another day of the month.
        game.Relaunch(after: TimeSpan.FromHours(1));
        Assert.Equal(0, BombFishingManager.Instance.RocketsFromAdsLeft);
        game.Relaunch(after: TimeSpan.FromDays(1));
        Assert.Equal(2, BombFishingManager.Instance.RocketsFromAdsLeft);
    }

    [Fact]
    public void The_shop_button_of_the_card_shows_the_pack_which_passes_the_cap_and_a_shortage_buys_nothing()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.GiveFireworks(-game.Fireworks);
        game.Tap("FireworkButton/Face");
        game.Tap("MoreFireworks/Frame/Body/Buttons/Shop");
        game.Wait(1);
        Assert.True(game.Sees("FireworkPack/Finger"));

        // Tried before any gems are given, so the stock has to stay at 0.
        game.Tap("FireworkPack/Buy");
        Assert.Equal(0, game.Fireworks);

        game.Give(RES_Type.Gems, 150);
        // Close enough to 1000 that the ten from the pack reach it exactly: 990 + 10.
        game.GiveFireworks(990);
        game.Tap("FireworkPack/Buy");
        Assert.Equal((1000, 50), (game.Fireworks, game.Gems));
        Assert.True(game.Sees("RocketsBought"));
        Assert.Equal("x10", game.TextOf("RocketsBought/Amount"));
        // A tap while the pack is still popping in is not taken; once it is in, the overlay goes away.
        game.Tap("RocketsBought/Backdrop");
        Assert.True(game.Sees("RocketsBought"));
        // Its tilt settles, and then it rocks gently from side to side while it waits.
        var angles = new List<float>();
        for (var step = 0; step < 20; step++)
        {
            game.Wait(0.25);
            angles.Add(game.Find("RocketsBought/Reward").LocalAngle);
        }
        // Twenty readings over five seconds have to lean more than 2 degrees to both sides and
        // stay within 4, with a hundredth left for rounding.
        Assert.True(angles.Min() < -2 && angles.Max() > 2 && angles.TrueForAll(angle => Math.Abs(angle) <= 4.01f), string.Join(", ", angles));
        game.Tap("RocketsBought/Backdrop");
        game.Wait(0.5);
        Assert.False(game.Sees("RocketsBought"));
    }

    /// <summary>Left on the 9th of June with no video fireworks; only the day of the month is compared.</summary>
    [Theory]
    [InlineData(30, 0)]
    [InlineData(31, 2)]
    public void The_video_fireworks_are_refilled_on_another_day_of_the_month_but_not_on_the_same_day_of_a_later_month(int daysLater, int left)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        // The rows count from this day. Thirty days after the 9th of June is the 9th of July, the
        // same number, so nothing is refilled; after 31 days it is the 10th, and two come back.
        Assert.Equal(9, TimeManager.Instance.RealNow.Day);
        EEEncryptedV2PlayerPrefs.SetInt("KEY_RECEIVED_ROCKETS_ON_DAY", 9);
        EEEncryptedV2PlayerPrefs.SetInt("KEY_RCCKETS_LEFT_FROM_ADS", 0);
        // Written out before the crash, so that the next start finds these values without relying
        // on a save at the end of the run.
        Preferences.Flush();

        game.Crash(TimeSpan.FromDays(daysLater));

        Assert.Equal(left, BombFishingManager.Instance.RocketsFromAdsLeft);
    }

    [Fact]
    public void Without_network_time_the_video_fireworks_are_not_refilled()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, WithoutNetworkTime());
        // Makes sure the setup works; with a known time the test would prove nothing.
        Assert.False(TimeManager.Instance.KnowsRealTime);
        // Left on another day than the 1st of January 1970, with none left.
        EEEncryptedV2PlayerPrefs.SetInt("KEY_RECEIVED_ROCKETS_ON_DAY", 9);
        EEEncryptedV2PlayerPrefs.SetInt("KEY_RCCKETS_LEFT_FROM_ADS", 0);
        Preferences.Flush();

        game.Crash();

        Assert.Equal(0, BombFishingManager.Instance.RocketsFromAdsLeft);
    }

    /// <summary>The boom box's hour, with room for five; half an hour later shows whether the hour began again.</summary>
    [Theory]
    [InlineData(2, 3.7, 5, 0)]
    [InlineData(4, 3.7, 5, 0)]
    [InlineData(5, 3.7, 5, 0)]
    [InlineData(0, 0.9, 0, 1)]
    public void The_boom_box_makes_a_firework_an_hour_up_to_its_room_and_drops_the_rest(int stock, double hours, int after, int halfAnHourLater)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.GiveFireworks(stock - game.Fireworks);
        ItemCatalogue.Get("PowderKeg").Equip();
        game.Wait(1);
        SeaStaging.Set<Skills.FireworkMaxAmount>(5);

        // After 3.7 hours three are made: 2 + 3 fills the room of five, 4 + 3 is cut to five, and
        // a full stock stays at five. After 0.9 hours none is ready.
        game.Clock.Advance(TimeSpan.FromHours(hours));
        game.Wait(1);
        Assert.Equal(after, game.Fireworks);

        // Emptied so that a lack of room cannot explain a 0 below. The 0.7 hours left over from
        // 3.7 would make 1.2 with the next half hour, so the expected 0 shows that they were
        // dropped. The 0.9 hours are kept and reach 1.4, which makes one.
        game.GiveFireworks(-game.Fireworks);
        game.Clock.Advance(TimeSpan.FromHours(0.5));
        game.Wait(1);
        Assert.Equal(halfAnHourLater, game.Fireworks);
    }

    [Fact]
    public void A_boom_box_equipped_later_in_the_run_counts_from_then_and_not_from_the_stored_hour()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var keg = ItemCatalogue.Get("PowderKeg");
        game.GiveFireworks(-game.Fireworks);
        // Ten hours back, so counting from this time would bring fireworks as soon as the box is
        // equipped. The second of waiting lets the game run before that.
        EEEncryptedV2PlayerPrefs.SetString(BoomBoxCustomLogic.KEY_LAST_GENERATED_ROCKET, game.Clock.GetUtcNow().AddHours(-10).UtcTicks.ToString());

        game.Wait(1);
        keg.Equip();
        game.Wait(1);

        Assert.Equal(0, game.Fireworks);
    }

    [Fact]
    public void Without_network_time_the_boom_box_makes_nothing_and_keeps_no_time()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, WithoutNetworkTime());
        var keg = ItemCatalogue.Get("PowderKeg");
        game.GiveFireworks(-game.Fireworks);
        keg.Equip();
        game.Wait(1);
        game.Clock.Advance(TimeSpan.FromHours(5));
        // Leaving the game and coming back is one more moment at which a time could be stored, so
        // it comes before the check for the key.
        game.Minimise(TimeSpan.FromMinutes(1));

        Assert.Equal(0, game.Fireworks);
        Assert.False(EEEncryptedV2PlayerPrefs.HasKey(BoomBoxCustomLogic.KEY_LAST_GENERATED_ROCKET));
    }

    // The trusted clock then counts from 1970, though it says it is set.
    static GameOptions WithoutNetworkTime() => new GameOptions()
        .WithSetting("useLocalTime", false).WithSetting("timeEndpoints", new[] { "http://silent.test/" }) with
    { Http = new Unreachable() };

    /// <summary>
    /// Answers at once with status 503 and sends nothing, so these tests need no network and do not
    /// wait for a timeout.
    /// </summary>
    sealed class Unreachable : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage(HttpStatusCode.ServiceUnavailable));
    }
}
