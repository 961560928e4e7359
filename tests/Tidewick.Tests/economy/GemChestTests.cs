/*
 * Catches gem chests and cash packages in a running game, works their dialogs and videos, and
 * compares balances before and after. Gems and cash are credited when a flight lands, so the tests
 * wait a little over a second between the tap and the check. Each test has its own game, because
 * xUnit makes a new instance of the class for each one and disposes of it afterwards.
 */
namespace Tidewick.Tests;

/// <summary>The gem chest and the cash package that the sea washes up, and the videos that open and grow them.</summary>
public sealed class GemChestTests : IDisposable
{
    const string Dialog = "INoticeV2GemChestDialog";

    readonly GameDriver game = GameDriver.Start(Saves.NightWatch);

    public void Dispose() => game.Dispose();

    // Crown experience buys crown levels as it comes: what was paid is the balance and the price of every level bought.
    static BigInteger CrownWorth()
    {
        var crown = SkillTreeManager.Instance.CrownLevelSkill;
        var worth = RES_Manager.Instance.GetResourceAmount(RES_Type.CrownExp);
        // The price at index level is that of the step from level to level + 1, so the sum stops
        // below the current level. If 200 experience buys a level for 150, the balance keeps 50
        // and the worth still rises by 200.
        for (var level = 0; level < crown.CurrentLevel; level++) worth += crown.GetCostForLevelUp(level);
        return worth;
    }

    [Fact]
    public void A_chest_of_seven_unlocked_by_a_video_and_doubled_by_another_pays_fourteen_gems_and_200_crown_experience()
    {
        var (gems, crown) = (game.Gems, CrownWorth());
        game.Catch(new INotifyGemChest { GemAmount = 7 });
        // Until the video has been watched the dialog shows only a range, although the amount of 7
        // is already set.
        Assert.Equal("2~13", game.TextOf($"{Dialog}/Frame/Body/Showcase/Gems/Amount"));

        game.WatchVideo($"{Dialog}/Unlock");
        Assert.Equal("7", game.Find($"{Dialog}/Frame/Body/Showcase/Gems/Amount").Require<Label>().PlainText);

        // The clapper of the video button stays on its own button, clear of the plain one beside it.
        var (clapper, twice, take) = (game.Find($"{Dialog}/Double/Clapper").WorldRect, game.Find($"{Dialog}/Double").WorldRect, game.Find($"{Dialog}/Take").WorldRect);
        Assert.True(clapper.Min.X >= twice.Min.X && clapper.Max.X <= twice.Max.X && !clapper.Overlaps(take), $"{clapper} against {twice} and {take}");
        game.WatchVideo($"{Dialog}/Double");
        Assert.Equal("14", game.Find($"{Dialog}/Frame/Body/Showcase/Gems/Amount").Require<Label>().PlainText);
        game.Tap($"{Dialog}/Claim");

        // The gems are credited when their flight lands, not at the click.
        Assert.Equal(gems, game.Gems);
        game.Wait(1.1);
        Assert.Equal(gems + 14, game.Gems);
        Assert.Equal(crown + 200, CrownWorth());
        Assert.False(game.Sees("Notices/GemChest"));
    }

    [Fact]
    public void A_video_closed_early_leaves_the_chest_to_be_unlocked_later_or_given_up()
    {
        game.Catch(new INotifyGemChest { GemAmount = 5 });
        // A video that is not watched to its end earns nothing, so the chest must stay locked and
        // offer Unlock again once the next video is ready.
        game.CloseVideoEarly($"{Dialog}/Unlock");
        game.WaitForVideo();
        Assert.True(game.CanTap($"{Dialog}/Unlock"));

        game.WatchVideo($"{Dialog}/Unlock");
        game.Tap($"{Dialog}/Take");
        game.Wait(1.5);

        game.Catch(new INotifyGemChest { GemAmount = 5 });
        game.CloseVideoEarly($"{Dialog}/Unlock");
        game.WaitForVideo();
        var gems = game.Gems;
        // Closing the dialog of a chest that is still locked gives it up: no gems are paid and its
        // notice goes.
        game.Tap($"{Dialog}/Close");
        game.Wait(1.5);
        Assert.Equal(gems, game.Gems);
        Assert.Empty(InnGameNoticeManager.Instance.GetActiveNotifications(InnGameNotice.IN_GAME_NOTIFY.GemChest));
    }

    [Fact]
    public void An_unlocked_chest_sent_back_to_its_icon_can_still_be_claimed_and_a_locked_one_keeps_its_gems_over_a_relaunch()
    {
        game.Catch(new INotifyGemChest { GemAmount = 6 });
        game.WatchVideo($"{Dialog}/Unlock");
        // A tap on the shade outside the dialog puts the chest back to its icon without claiming
        // it or giving it up.
        game.Tap("DialogCanvas/Shade");
        game.Wait(1);

        game.Tap("Notices/GemChest");
        var gems = game.Gems;
        // Once a chest is unlocked, Close pays out its 6 gems, unlike Close on a locked one.
        game.Tap($"{Dialog}/Close");
        game.Wait(1.1);
        Assert.Equal(gems + 6, game.Gems);

        // Without a given amount the chest draws its own, which the save has to carry over the
        // relaunch.
        var locked = new INotifyGemChest();
        game.Catch(locked);
        game.Tap("DialogCanvas/Shade");
        game.Wait(1);
        game.Relaunch();
        var restored = Assert.IsType<INotifyGemChest>(Assert.Single(InnGameNoticeManager.Instance.GetActiveNotifications(InnGameNotice.IN_GAME_NOTIFY.GemChest)));
        Assert.Equal(locked.GemAmount, restored.GemAmount);
        Assert.InRange(restored.GemAmount, 2, 12);
    }

    [Fact]
    public void Fifty_gems_fly_as_twenty_and_land_once_a_second_later_even_when_the_window_closes_under_them()
    {
        var gems = game.Gems;
        gems_GainVisual.Instance.GainGems(50, new Vector2(0, 2.5f), new RES_ChangeData());
        game.Frame();
        // The number of pictures is capped at 20, while the amount credited remains the full 50.
        Assert.Equal(20, game.FindAll("GemFlight/gem").Count);
        game.Wait(0.9);
        Assert.Equal(gems, game.Gems);
        game.Wait(0.2);
        Assert.Equal(gems + 50, game.Gems);
        // A longer wait shows that the 20 gems do not each pay on landing.
        game.Wait(2);
        Assert.Equal(gems + 50, game.Gems);

        gems_GainVisual.Instance.GainGems(9, new Vector2(0, 2.5f), new RES_ChangeData());
        game.Frame();
        // The relaunch comes one frame into the flight, so the 9 gems must be credited on the way
        // out: 50 + 9 = 59.
        game.Relaunch();
        Assert.Equal(gems + 59, game.Gems);
    }

    [Fact]
    public void Every_close_pays_a_package_once_and_the_second_of_a_day_opens_only_after_its_video()
    {
        var cash = game.Cash;
        var package = new INotifyPackage();
        game.Catch(package);

        // An hour of income; a minute's is sampled, so only its shape is known.
        var income = package.CashAmount;
        Assert.True(income > 0 && income % 60 == 0);
        Assert.True(game.CanTap("INoticeV2PackageDialog/Open"));
        game.Tap("INoticeV2PackageDialog/Open");
        game.Wait(1.2);
        // The game goes on earning during the wait, so up to a fifth of an hour's income, twelve
        // minutes' worth, is allowed on top. A package paid twice would exceed it.
        Assert.InRange(game.Cash - cash, income, income + income / 5);
        Assert.False(game.Sees("Notices/Package"));

        cash = game.Cash;
        // The relaunch stays within the same day and shows that the package already taken is
        // remembered.
        game.Relaunch();
        var second = new INotifyPackage();
        game.Catch(second);
        Assert.False(game.Sees("INoticeV2PackageDialog/Open"));
        game.WatchVideo("INoticeV2PackageDialog/Multiply");
        game.Tap("INoticeV2PackageDialog/Open");
        game.Wait(1.2);
        // The video triples the package. The margin is wider here, a whole hour's income, but
        // still less than another package paid in full would add to the triple if incomes are
        // alike.
        Assert.InRange(game.Cash - cash, 3 * second.CashAmount, 3 * second.CashAmount + income);

        // A new day brings the plain button back.
        game.Relaunch(after: TimeSpan.FromHours(15));
        // The long absence brings up the offline earnings, which are collected before the next
        // package is caught.
        game.Tap("UIOfflineFishDlg/Collect");
        game.Wait(1);
        game.Catch(new INotifyPackage());
        Assert.True(game.CanTap("INoticeV2PackageDialog/Open"));
    }
}
