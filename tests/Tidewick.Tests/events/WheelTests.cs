/*
 * Plays the spin wheel, its timed creature-value bonus and the turntable in a game started from
 * one save, with taps, videos, relaunches and crashes. SetSpins decides whether a spin is free or
 * needs a video, while SpinTo goes straight to a chosen row when a test needs a known factor. A
 * spin is taken at the tap but paid at the landing, so much of the checking concerns what may
 * happen in between. Balances are noted before a spin and compared after waits long enough for the
 * wheel and its gems to come to rest.
 */
namespace Tidewick.Tests;

/// <summary>The shop's spin wheel, the creature-value bonus that it starts, and the turntable that brings free spins.</summary>
public sealed class WheelTests : IDisposable
{
    const string Spin = "SpinWheel/Spin", Turntable = "INoticeV2TurntableDialog";

    readonly GameDriver game = GameDriver.Start(Saves.NightWatch);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// These look up the current instance at each read, so a test can go on using them after a
    /// relaunch or a crash.
    /// </summary>
    static SpinWheel_Behaviour Wheel => SpinWheel_Behaviour.Instance;
    static Skill FreeSpins => RES_Manager.Instance.freeSpinSkill;
    static Skill Bonus => SkillManager.Instance.FishValueBonusSkill;
    static Skill Jackpot => SkillManager.Instance.JackpotSkill;

    // A new player is given one free spin; each test says how many it wants.
    void SetSpins(int spins)
    {
        game.Run.Enter();
        FreeSpins.SetCurrentLevel(spins, LLevelV2Change.SoftReset);
        game.Frame();
    }

    // The row under the pointer, read from where the wheel came to rest.
    static SpinWheel_RewardAndChances.RewardChance Landed()
    {
        // Adding 360 between the two remainders brings a negative angle into range: -50 becomes
        // 310, which with sectors of 45 degrees is row 6.
        var angle = ((Wheel.wheelTransform.LocalAngle % 360) + 360) % 360;
        return Wheel.rewardAndChances.RewardChances[(int)(angle / SpinWheel_RewardAndChances.SectorDegrees)];
    }

    /// <summary>
    /// Hands the wheel the angles of the wanted row, which leaves out both the button and the
    /// random draw. The wait lets the wheel land and pay before the caller goes on.
    /// </summary>
    void SpinTo(int row)
    {
        game.Run.Enter();
        Wheel.SpinTheWheel(Wheel.rewardAndChances.rewardAngles[row]);
        game.Wait(2.5);
    }

    /// <summary>
    /// FindIndex gives -1 when no row matches, and SpinTo would then fail on its index, so the kind
    /// asked for must be on the wheel.
    /// </summary>
    static int RowOf(Func<SpinWheel_RewardAndChances.RewardChance, bool> kind) =>
        Wheel.rewardAndChances.RewardChances.ToList().FindIndex(row => kind(row));

    [Fact]
    public void A_free_spin_lands_on_a_sector_pays_what_it_shows_and_hides_the_way_back_only_while_it_turns()
    {
        SetSpins(1);
        game.Tap("ShopButton");
        game.Wait(1);
        // A video that loads before any was asked for leaves the free spin's label alone.
        game.Run.Enter();
        // Setting false first makes the following true a change, whatever the value was before.
        TargerSdkSupervisorDemo.ins.rewardReactiveProperty.Value = false;
        TargerSdkSupervisorDemo.ins.rewardReactiveProperty.Value = true;
        Assert.Equal(new TextKey("corona_start").Text, game.TextOf(Spin + "/Face/Caption"));
        var (gems, jackpot) = (game.Gems, Jackpot.CurrentLevel);
        game.Tap(Spin);
        Assert.Equal(0, FreeSpins.CurrentLevel);
        Assert.False(game.Sees("Panels/Shop/Back"));
        game.Wait(3.5);

        Assert.True(game.Sees("Panels/Shop/Back"));
        var row = Landed();
        // The gem of the landed row goes to the player and the others go to the jackpot; a row
        // without a gem sends them all there.
        var flownToJackpot = Wheel.Gems.Count(gem => gem != row.GemRef);
        // The draw is left to chance here, so both outcomes are covered. A jackpot pays out the
        // amount it held before the spin and starts again from the gems just flown in, with the
        // bonus still at its resting level of 1.
        if (row.IsJackpot)
        {
            Assert.Equal(1, Bonus.CurrentLevel);
            Assert.Equal(gems + jackpot, game.Gems);
            Assert.Equal(flownToJackpot, Jackpot.CurrentLevel);
        }
        else
        {
            Assert.Equal(row.RewardFishValueIncrease, Bonus.CurrentLevel);
            Assert.True(Bonus.IsActivated);
            Assert.Equal(gems + (row.GemRef is null ? 0 : 1), game.Gems);
            Assert.Equal(jackpot + flownToJackpot, Jackpot.CurrentLevel);
        }
        Assert.Equal($"{Jackpot.CurrentLevel}", game.TextOf("SpinWheel/Frame/Jackpot/Amount"));
    }

    [Fact]
    public void Without_a_free_spin_a_watched_video_spins_and_pays_crown_experience_and_one_closed_early_does_neither()
    {
        SetSpins(0);
        game.Tap("ShopButton");
        game.Wait(1);
        var spun = 0;
        SpinWheel_Behaviour.OnWheelSpun += () => spun++;
        var crown = CrownWorth();

        // A video closed early must leave the wheel unspun and the crown's worth unchanged, so the
        // count of 1 further down belongs to the second video alone.
        game.CloseVideoEarly(Spin);
        game.Wait(3);
        Assert.Equal(0, spun);
        Assert.Equal(crown, CrownWorth());

        game.WaitForVideo();
        game.SpinWheel();
        Assert.Equal(1, spun);
        Assert.Equal(crown + 100, CrownWorth());
        Assert.False(Wheel.IsSpinning);
    }

    [Fact]
    public void A_request_during_a_spin_takes_no_free_spin_and_plays_no_video()
    {
        SetSpins(2);
        game.Tap("ShopButton");
        game.Wait(1);
        game.Tap(Spin);
        game.Run.Enter();
        // The wheel is still turning from the tap. The count is overwritten on the next line, so
        // this request is repeated at the end with one spin in hand, where the check can show that
        // none was taken.
        Wheel.WatchAdAndSpinWheel(ADSSPlacement.offlineEarnings_SpinWheel, 0);
        FreeSpins.SetCurrentLevel(0, LLevelV2Change.SoftReset);
        // With no free spin left, a request would normally lead to a video, so this one shows that
        // the turning wheel holds back the video as well.
        Wheel.WatchAdAndSpinWheel(ADSSPlacement.offlineEarnings_SpinWheel, 0);
        game.Frame();
        Assert.False(game.Sees("VideoCard"));
        FreeSpins.SetCurrentLevel(1, LLevelV2Change.SoftReset);
        Wheel.WatchAdAndSpinWheel(ADSSPlacement.offlineEarnings_SpinWheel, 0);
        Assert.Equal(1, FreeSpins.CurrentLevel);
    }

    [Fact]
    public void A_turning_wheel_is_never_saved_with_its_spin_taken_and_its_pay_not_given()
    {
        SetSpins(2);
        game.Tap("ShopButton");
        game.Wait(1);
        Assert.True(game.Run.Save());

        // The timed save waits while the wheel turns, so a crash then finds the spin not yet taken.
        game.Tap(Spin);
        // The refused save leaves the one made before the tap as the latest, and that is why two
        // spins are found after the crash.
        Assert.False(game.Run.Save());
        game.Crash();
        Assert.Equal(2, FreeSpins.CurrentLevel);

        // Closing the window lands the wheel and its gems first, and the next launch finds both halves.
        game.Tap("ShopButton");
        game.Wait(1);
        game.Tap(Spin);
        game.Wait(0.5);
        game.Quit();
        game.Run.Enter();
        // Read after the quit, which came half a second into the turn, so these figures already
        // include the pay. The crash that follows makes the game load them from the save.
        var paid = (Bonus.CurrentLevel, Jackpot.CurrentLevel, game.Gems);
        game.Crash();
        Assert.Equal(1, FreeSpins.CurrentLevel);
        Assert.Equal(paid, (Bonus.CurrentLevel, Jackpot.CurrentLevel, game.Gems));
    }

    [Fact]
    public void A_spin_paid_by_a_video_gives_the_button_back_once_the_next_video_is_ready()
    {
        SetSpins(0);
        game.Tap("ShopButton");
        game.Wait(1);
        game.WatchVideo(Spin);
        // The next video loads while the button is still locked for the spin.
        game.Run.Enter();
        // The signal comes while the button cannot use it, so the button has to take the ready
        // video into account when the spin ends, with no further signal to wake it.
        TargerSdkSupervisorDemo.ins.rewardReactiveProperty.Value = true;
        game.Wait(2.5);
        Assert.True(game.CanTap(Spin));
    }

    [Fact]
    public void The_bonus_notice_follows_the_factor_restarts_with_a_higher_one_and_goes_when_time_is_up()
    {
        SpinTo(RowOf(row => row.RewardFishValueIncrease == 3));
        var notice = Assert.Single(InnGameNoticeManager.Instance.GetActiveNotifications(InnGameNotice.IN_GAME_NOTIFY.FishValueBonus));
        Assert.Equal("x3", game.TextOf("Notices/FishValueBonus/Icon/Caption"));
        game.Tap("Notices/FishValueBonus");
        game.Wait(0.6);
        Assert.Equal("3x", game.TextOf("INoticeV2WheelBonus/Frame/Body/Showcase/Factor"));
        Assert.False(game.Sees("INoticeV2WheelBonus/Frame/Body/Showcase/Quadruple"));
        game.Tap("DialogCanvas/Shade");
        game.Wait(1);

        // A lower landing changes nothing; the top one raises the factor on the same notice and restarts the clock.
        game.Wait(600);
        SpinTo(RowOf(row => row.RewardFishValueIncrease == 2));
        Assert.Equal(3, Bonus.CurrentLevel);
        SpinTo(RowOf(row => row.RewardFishValueIncrease == SpinWheel_RewardAndChances.TopMultiplier));
        Assert.Equal(4, Bonus.CurrentLevel);
        Assert.Same(notice, Assert.Single(InnGameNoticeManager.Instance.GetActiveNotifications(InnGameNotice.IN_GAME_NOTIFY.FishValueBonus)));
        Assert.InRange(((INoticeV2FishValueBonus)notice).TotalSecondsLeftOnDuration, Bonus.Duration - 5, Bonus.Duration);
        Assert.Equal("x4", game.TextOf("Notices/FishValueBonus/Icon/Caption"));

        // One-second frames keep this long wait short to run, and the two extra seconds carry it
        // past the end.
        game.Wait(Bonus.Duration + 2, frameSeconds: 1);
        Assert.Equal(1, Bonus.CurrentLevel);
        Assert.False(game.Sees("Notices/FishValueBonus"));
    }

    [Fact]
    public void A_bonus_that_ran_out_while_the_game_was_closed_is_over_at_the_next_launch()
    {
        SpinTo(RowOf(row => row.RewardFishValueIncrease == 3));
        // Half the duration passes here and a whole one at the next relaunch. The first must keep
        // the factor and the second must end it, which shows that the time away counts.
        game.Relaunch(after: TimeSpan.FromSeconds(Bonus.Duration / 2));
        Assert.Equal(3, Bonus.CurrentLevel);
        Assert.Equal("x3", game.TextOf("Notices/FishValueBonus/Icon/Caption"));

        game.Relaunch(after: TimeSpan.FromSeconds(Bonus.Duration));
        game.Wait(1);
        Assert.Equal(1, Bonus.CurrentLevel);
        Assert.False(game.Sees("Notices/FishValueBonus"));
    }

    [Fact]
    public void A_bonus_that_runs_out_during_a_race_is_over_when_the_race_puts_the_skills_back()
    {
        SpinTo(RowOf(row => row.RewardFishValueIncrease == 2));
        game.Run.Enter();
        var race = FTournamentBV2Manager.Instance;
        race.isRace.OnNext(true);
        game.Wait(Bonus.Duration + 2, frameSeconds: 1);
        // The race's restore brings back the factor that the bonus had before it began, its end already announced.
        game.Run.Enter();
        Bonus.SetCurrentLevel(2, LLevelV2Change.Initialization);
        // The restored level must be in place before the race ends, because the end of the race is
        // the moment at which the outdated factor has to be noticed and dropped.
        race.isRace.OnNext(false);
        game.Frame();
        Assert.Equal(1, Bonus.CurrentLevel);
    }

    [Fact]
    public void The_bonus_dialog_takes_the_player_to_the_shop_and_spins_a_free_spin_there()
    {
        SpinTo(RowOf(row => row.RewardFishValueIncrease == 2));
        // Set after SpinTo, which is only there to bring up the notice; the one spin must then be
        // used by the dialog's button, leaving 0 and no video.
        SetSpins(1);
        game.Tap("Notices/FishValueBonus");
        game.Wait(0.6);
        game.Tap("INoticeV2WheelBonus/Spin");
        game.Wait(1.5);
        Assert.Equal(0, FreeSpins.CurrentLevel);
        Assert.False(game.Sees("VideoCard"));
    }

    [Fact]
    public void A_turntable_watched_for_gives_its_spins_and_crown_experience_with_a_show_and_one_thrown_back_gives_nothing()
    {
        SetSpins(0);
        var crown = CrownWorth();
        game.Catch(new INotifyTurntableChest());
        Assert.True(game.Sees("Notices/Turntable"));
        game.WatchVideo($"{Turntable}/Watch");

        // The dialog gives a punch and a burst of sparks as it slides away, as it does after the cross.
        var (dialog, sparks) = (game.Find(Turntable), game.Find($"{Turntable}/Doubling").Require<Particles>());
        var (start, scales) = (dialog.LocalPosition, new List<float>());
        game.Wait(0.1, frameSeconds: 1 / 60f);
        Assert.True(dialog.IsAlive && game.Sees($"{Turntable}/Frame"));
        Assert.True(sparks.IsPlaying);
        Assert.NotEqual(start, dialog.LocalPosition);
        game.WaitUntil(() =>
        {
            // Sampled inside the condition because the punch is over by the time the wait ends;
            // the largest scale seen must exceed 1.05.
            scales.Add(dialog.LocalScale.X);
            return !dialog.IsAlive;
        }, "the dialog to go", 1);
        Assert.True(scales.Max() > 1.05f);
        game.Wait(1.5);
        Assert.Equal(WheelData.Current.TurntableSpins, FreeSpins.CurrentLevel);
        Assert.Equal(crown + 100, CrownWorth());
        Assert.False(game.Sees("Notices/Turntable"));

        game.Catch(new INotifyTurntableChest());
        game.Tap($"{Turntable}/Close");
        game.Wait(1.5);
        Assert.Equal(WheelData.Current.TurntableSpins, FreeSpins.CurrentLevel);
        Assert.Empty(InnGameNoticeManager.Instance.GetActiveNotifications(InnGameNotice.IN_GAME_NOTIFY.Turntable));
    }

    [Fact]
    public void A_floating_turntable_touched_by_a_drag_opens_its_dialog_whose_plain_way_out_shows_only_the_day_s_first_time()
    {
        var pickup = game.Float(kind => kind.ign is INotifyTurntableChest);
        game.DragThrough(pickup.Node);
        game.Wait(0.6);
        Assert.True(game.Sees($"{Turntable}/Watch"));
        Assert.True(game.Sees("Notices/Turntable"));
        Assert.True(game.Sees($"{Turntable}/Open"));

        // The shade sends the turntable back to its icon instead of ending it, so the same one can
        // be opened a second time to find the plain way out hidden.
        game.Tap("DialogCanvas/Shade");
        game.Wait(1);
        game.Tap("Notices/Turntable");
        game.Wait(0.6);
        Assert.False(game.Sees($"{Turntable}/Open"));
    }

    [Fact]
    public void A_turntable_sent_back_to_its_icon_keeps_its_reward_over_a_relaunch()
    {
        SetSpins(0);
        game.Catch(new INotifyTurntableChest());
        game.Tap("DialogCanvas/Shade");
        game.Wait(1);
        game.Relaunch(after: TimeSpan.FromMinutes(5));
        // The five minutes away bring up the offline dialog, which has to be collected before the
        // notice can be tapped.
        game.Tap("UIOfflineFishDlg/Collect");
        game.Wait(1);
        game.Tap("Notices/Turntable");
        game.Wait(0.6);
        game.WatchVideo($"{Turntable}/Watch");
        Assert.Equal(WheelData.Current.TurntableSpins, FreeSpins.CurrentLevel);
    }

    /// <summary>
    /// Counts crown experience as the balance plus the price of each level already climbed, since
    /// levelling up spends it. If the first level cost 60, a grant of 100 would leave level 1 and
    /// 40, and 40 + 60 is still 100.
    /// </summary>
    BigInteger CrownWorth()
    {
        game.Run.Enter();
        var crown = SkillTreeManager.Instance.CrownLevelSkill;
        var worth = RES_Manager.Instance.GetResourceAmount(RES_Type.CrownExp);
        for (var level = 0; level < crown.CurrentLevel; level++) worth += crown.GetCostForLevelUp(level);
        return worth;
    }
}
