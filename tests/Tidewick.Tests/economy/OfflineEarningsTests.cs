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
        if (awayAgainJustBefore) game.Minimise(TimeSpan.FromMinutes(2));
        var before = game.Cash;
        var owed = pending * (watched ? OfflineTime_Manager.Instance.DoubleUpMultiplier : 1);

        game.Relaunch();
        game.Wait(3);

        Assert.Equal(awayAgainJustBefore ? 2 : 1, payments.Count);
        Assert.Contains((owed, watched), payments);
        Assert.True(game.Cash >= before + owed);
        Assert.False(game.Sees(Dialog));
    }

    [Fact]
    public void After_a_crash_with_the_dialog_up_its_absence_is_paid_and_the_play_since_is_not()
    {
        using var game = Away();
        game.Wait(60);

        game.Crash();

        // Three hours, and what was played since the last timed save.
        Assert.InRange(OfflineTime_Manager.Instance.lastAFKTimeInSeconds, 3 * 3600, 3 * 3600 + 10.5);
        game.WaitFor(Dialog);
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

    static List<(BigInteger Cash, bool Doubled)> Payments()
    {
        var payments = new List<(BigInteger, bool)>();
        OfflineTime_Manager.Instance.OnAFKCashCollected += (cash, doubled) => payments.Add((cash, doubled));
        return payments;
    }
}
