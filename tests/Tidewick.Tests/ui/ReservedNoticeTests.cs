/*
 * Checks the review and Facebook notices, whose dialogs can be left with the cross or dismissed
 * with a button of their own. Each test starts its own game and compares the gems before and
 * after.
 */
namespace Tidewick.Tests;

public class ReservedNoticeTests
{
    const string Review = nameof(INoticeV2ReviewDialog);

    static BigInteger Gems => RES_Manager.Instance.GetResourceAmount(RES_Type.Gems);

    [Fact]
    public void A_review_waits_for_a_star_and_pays_five_gems_once()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        InnGameNoticeManager.Instance.Create(new INoticeV2Review());
        // The restart makes the dialog work on a notice read back from the save. The gems are
        // counted only afterwards.
        game.Relaunch();
        var before = Gems;
        game.Tap("Notices/Review");
        game.Wait(1);
        Assert.False(game.CanTap($"{Review}/Okay"));

        game.Tap($"{Review}/Star4");
        // The later choice wins even when it is lower, so one star stays lit instead of four.
        game.Tap($"{Review}/Star1");
        var dialog = game.Find(Review).Require<INoticeV2ReviewDialog>();
        Assert.Equal([true, false, false, false, false], dialog.stars.Select(star => star.Picture == Art.Get("icons/star")));
        game.Tap($"{Review}/Okay");
        // Clicks the button object directly, without a tap on the screen. The reward must still be
        // 5 gems, not 10.
        dialog.okayButton.Click();
        game.Wait(2);

        Assert.Equal(before + 5, Gems);
        Assert.Empty(game.FindAll(Review));
    }

    [Theory]
    [InlineData(typeof(INoticeV2Review), Review, "NoThanks")]
    [InlineData(typeof(INotifyConnectFB), nameof(INotifyConnectFBDialog), "Okay")]
    public void The_cross_keeps_the_notice_and_its_own_button_dismisses_it_unpaid(Type kind, string dialog, string button)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var before = Gems;
        // The icon's path comes from the notice's type, such as "Notices/ConnectFacebook".
        var icon = $"Notices/{InnGameNoticeManager.Instance.Create((InnGameNotice)Activator.CreateInstance(kind)!).Type}";

        game.Tap(icon);
        game.Tap($"{dialog}/Close");
        game.Tap(icon);
        game.Tap($"{dialog}/{button}");
        game.Wait(2);

        Assert.Empty(game.FindAll(dialog));
        Assert.Equal(before, Gems);
    }
}
