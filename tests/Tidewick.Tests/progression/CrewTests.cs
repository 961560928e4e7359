using static Tidewick.Tests.ProgressionFixture;

namespace Tidewick.Tests;

public class CrewTests
{
    static SkillManager Skills => SkillManager.Instance;
    static Skill Hoots => SkillCatalogue.Get("Hoots");

    [Fact]
    public void A_player_hires_at_random_upgrades_the_new_hand_and_sends_another_to_work()
    {
        using var game = Start();
        Skills.DeepWaterSkill.Raise(1);
        var price = Skills.UnlockCrewMemberSkill.CostForNextLevelUp;
        SetBalance(RES_Type.Gems, price + Hoots.GetCostForLevelUp(1));

        game.Tap("Upgrades");
        game.Tap("CrewTab");
        game.Tap("HireRow/Hire");
        Assert.Equal((1, 1, (int)Hoots.GetCostForLevelUp(1)), (Hoots.CurrentLevel, Skills.UnlockCrewMemberSkill.CurrentLevel, game.Gems));
        Assert.Equal(Hoots.GetExtraInfo().TitleText.Text, game.TextOf("Unlock_CrewEffect/Banner"));

        // A click on the shade skips the show; the next sends it away.
        game.Tap("DialogCanvas/Shade");
        Assert.True(game.Sees("Unlock_CrewEffect/Line"));
        game.Tap("Unlock_CrewEffect/Continue");
        game.Wait(0.5);
        Assert.False(game.Sees("Unlock_CrewEffect"));

        game.Tap("UpgradeDialogHolder/Close");
        game.Tap("Crew/Entries/NewCrew/Portrait");
        Assert.Equal("LV.1", game.TextOf("INoticeV2NewCrewDialog/Level"));
        game.Tap("INoticeV2NewCrewDialog/Upgrade");
        Assert.Equal((2, 0, "LV.2"), (Hoots.CurrentLevel, game.Gems, game.TextOf("INoticeV2NewCrewDialog/Level")));
        Assert.False(game.CanTap("INoticeV2NewCrewDialog/Activate"));
        game.Tap("INoticeV2NewCrewDialog/Frame/Close");

        var brine = SkillCatalogue.Get("OldBrine");
        PurchaseCrewMemberHandler.Instance.GetCrewMember(brine, RES_ChangeReason.ForTesting, 0);
        game.Tap("Unlock_CrewEffect/Continue");
        game.Wait(0.5);
        game.Tap(game.FindAll("Crew/Entries/NewCrew/Portrait")[1]);
        game.Tap("INoticeV2NewCrewDialog/Activate");
        Assert.True(brine.IsOnCooldown);

        game.Wait(1);
        game.Tap(game.FindAll("Crew/Entries/NewCrew/Portrait")[1]);
        Assert.StartsWith(new TextKey("NewCrewDialogText_7").Text, game.TextOf("INoticeV2NewCrewDialog/Expire"));
        Assert.False(game.CanTap("INoticeV2NewCrewDialog/Activate"));
    }
}
