namespace Tidewick.Workbench;

/// <summary>The crew page, a hire's reveal, a member on offer and the dialogs of hired members, on call and at work all the time.</summary>
static class CrewGallery
{
    [GalleryEntry]
    static void Crew(Gallery gallery)
    {
        using var game = gallery.Start(Saves.MiddleGame.With(RES_Type.Gems, 400));
        game.Tap("Upgrades");
        game.Tap("CrewTab");
        gallery.Shoot(game, "crew-page");

        game.Tap("HireRow/Hire");
        gallery.Shoot(game, "crew-reveal-dropping", settleSeconds: 0.6);
        gallery.Shoot(game, "crew-reveal", settleSeconds: 2.5);
        game.Tap("Unlock_CrewEffect/Continue");
        game.Wait(0.5);
        game.Tap("UpgradeDialogHolder/Close");
        foreach (var name in (string[])["Pip", "OldBrine", "Tusker"])
        {
            PurchaseCrewMemberHandler.Instance.GetCrewMember(SkillCatalogue.Get(name), RES_ChangeReason.ForTesting, 0);
            game.Tap("Unlock_CrewEffect/Continue");
        }
        gallery.Shoot(game, "crew-column");

        // Pip works all the time; his Go! only sends the dialog back.
        game.Tap(game.FindAll("Crew/Entries/NewCrew/Portrait")[^3]);
        gallery.Shoot(game, "crew-dialog-passive");
        game.Tap("INoticeV2NewCrewDialog/Activate");
        game.Wait(1);
        game.Tap(game.FindAll("Crew/Entries/NewCrew/Portrait")[^2]);
        gallery.Shoot(game, "crew-dialog-on-call");
        game.Tap("INoticeV2NewCrewDialog/Activate");
        game.Wait(1);
        game.Tap(game.FindAll("Crew/Entries/NewCrew/Portrait")[^2]);
        gallery.Shoot(game, "crew-dialog-resting");
        game.Tap("INoticeV2NewCrewDialog/Frame/Close");

        var offered = SkillManager.Instance.CrewMembers.First(member => member.CurrentLevel == 0);
        InnGameNoticeManager.Instance.CreateAndOpen(new IGNNewCrew(offered, isNewCrew: true));
        gallery.Shoot(game, "crew-dialog-on-offer");
    }

    /// <summary>The hire in the harbour, where nobody can be drawn yet, and once everyone who can sign on is aboard.</summary>
    [GalleryEntry]
    static void NobodyToHire(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial.With(RES_Type.Gems, 40));
        game.Tap("Upgrades");
        game.Tap("CrewTab");
        gallery.Shoot(game, "crew-page-nobody-yet");
        game.Tap("UpgradeDialogHolder/Close");

        foreach (var member in SkillManager.Instance.CrewMembers.Where(member => member.CurrentLevel == 0 && !member.GetExtraInfo().Assign)) member.LevelUpForFree();
        game.AnswerUntilCalm();
        game.Tap("Upgrades");
        game.Tap("CrewTab");
        gallery.Shoot(game, "crew-page-all-aboard");
    }
}
