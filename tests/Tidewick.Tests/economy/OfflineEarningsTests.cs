/*
 * Follows the cash earned while away from the absence to its payment, whether the player collects
 * it, watches a video, quits or crashes. Away brings a game back after three hours and waits for
 * the dialog, Pending reads the amount shown there, and Payments records payouts through an event.
 * Payments sees only what comes after it is called, so it has to be called before the step under
 * test. Pending needs the dialog to be up.
 */
namespace Tidewick.Tests;

public class OfflineEarningsTests
{
    const string Dialog = "UIOfflineFishDlg";

    [Fact]
    public void A_video_multiplies_the_cash_of_its_own_dialog_and_nothing_paid_after_it()
    {
        using var game = Away();
        var (pending, payments) = (Pending(game), Payments());

        game.WatchVideo($"{Dialog}/Multiply");
        game.Tap($"{Dialog}/Collect");
        game.Wait(1);
        // Both absences are under a minute, so each is paid at once; with the dialog's own payment
        // that makes three, and only the first may be multiplied.
        game.Minimise(TimeSpan.FromSeconds(30));
        game.Minimise(TimeSpan.FromSeconds(40));

        Assert.Equal((pending * OfflineTime_Manager.Instance.DoubleUpMultiplier, true), payments[0]);
        Assert.Equal(3, payments.Count);
        Assert.All(payments.Skip(1), payment => Assert.False(payment.Doubled));
        Assert.False(game.Sees(Dialog));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Quitting_with_the_dialog_up_pays_its_cash_once(bool watched, bool awayAgainJustBefore)
    {
        using var game = Away();
        var pending = Pending(game);
        if (watched) game.WatchVideo($"{Dialog}/Multiply");
        var payments = Payments();
        // Two more minutes away add a payment of their own, so this case expects two, with the
        // dialog's amount still among them exactly as owed.
        if (awayAgainJustBefore) game.Minimise(TimeSpan.FromMinutes(2));
        var before = game.Cash;
        var owed = pending * (watched ? OfflineTime_Manager.Instance.DoubleUpMultiplier : 1);

        game.Relaunch();
        game.Wait(3);

        Assert.Equal(awayAgainJustBefore ? 2 : 1, payments.Count);
        Assert.Contains((owed, watched), payments);
        // A lower bound, since the extra absence pays into the same balance.
        Assert.True(game.Cash >= before + owed);
        Assert.False(game.Sees(Dialog));
    }

    [Fact]
    public void After_a_crash_with_the_dialog_up_its_absence_is_paid_and_the_play_since_is_not()
    {
        using var game = Away();
        // A minute is more than the slack allowed below: counting it would give 10800 + 60 = 10860
        // seconds, past the limit of 10810.5.
        game.Wait(60);

        game.Crash();

        // Three hours, and what was played since the last timed save.
        Assert.InRange(OfflineTime_Manager.Instance.lastAFKTimeInSeconds, 3 * 3600, 3 * 3600 + 10.5);
        game.WaitFor(Dialog);
    }

    [Theory]
    [InlineData(30, false)]
    [InlineData(60, false)]
    [InlineData(61, true)]
    [InlineData(-3 * 3600, false)]
    public void Only_an_absence_longer_than_a_minute_waits_in_the_dialog_and_a_clock_set_back_pays_nothing(int seconds, bool dialog)
    {
        using var game = GameDriver.Start(Saves.NightWatch);
        game.Wait(3);
        Assert.False(game.Sees(Dialog));
        var (payments, before) = (Payments(), game.Cash);

        game.Minimise(TimeSpan.FromSeconds(seconds));
        game.Wait(3);

        Assert.Equal(dialog, game.Sees(Dialog));
        // Without a dialog, Single demands exactly one payment event, even for the clock set back,
        // whose event must carry no positive cash. Sixty seconds is still paid at once, and 61
        // waits.
        if (dialog) Assert.Empty(payments);
        else Assert.Equal((seconds < 0 ? 0 : 1, false), (payments.Count(payment => payment.Cash > 0), payments.Single().Doubled));
        if (seconds < 0) Assert.True(game.Cash >= before);
    }

    // A new game with capacity for two hours, back after three.
    static GameDriver Away()
    {
        var game = GameDriver.Start(Saves.NightWatch);
        game.Relaunch(after: TimeSpan.FromHours(3));
        game.WaitFor(Dialog);
        return game;
    }

    // Early in the game the amount is small enough to be shown in full.
    static BigInteger Pending(GameDriver game) => BigInteger.Parse(game.TextOf($"{Dialog}/Earned").TrimStart('$'));

    /// <summary>
    /// The returned list keeps growing as the handler adds to it, so a test can take it first and
    /// read it at the end.
    /// </summary>
    static List<(BigInteger Cash, bool Doubled)> Payments()
    {
        var payments = new List<(BigInteger, bool)>();
        OfflineTime_Manager.Instance.OnAFKCashCollected += (cash, doubled) => payments.Add((cash, doubled));
        return payments;
    }
}
