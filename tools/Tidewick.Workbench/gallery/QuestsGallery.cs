/*
 * Covers the quests, the fish book and the prestige, with a game for each. Quests shoots one quest
 * under way and complete, then skips along the catalogue. Book records some fish first, so that
 * there is a notice to claim and pages to show. Prestige sets the skill levels directly and goes
 * through the claim from nothing to gain to a fresh boat.
 */
namespace Tidewick.Workbench;

/// <summary>The quest notice, the collection book and the prestige.</summary>
static class QuestsGallery
{
    [GalleryEntry]
    static void Quests(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        game.Trawl(8);
        gallery.Shoot(game, "quest_icon");
        game.Tap("QuestSlot/Icon");
        gallery.Shoot(game, "quest_under_way");
        game.Tap("INoticeV2QuestDialog/Close");
        // Completed but not claimed, so that both the icon and the dialog can be shot in that
        // state.
        game.CompleteQuest();
        gallery.Shoot(game, "quest_icon_complete");
        game.Tap("QuestSlot/Icon");
        gallery.Shoot(game, "quest_complete");
        game.Tap("INoticeV2QuestDialog/Close");

        // Every quest of the chain under way, so that a new one is seen in each language before a player meets it.
        foreach (var quest in QuestCatalogue.All)
        {
            game.SkipToQuest(quest.Name);
            game.Tap("QuestSlot/Icon");
            gallery.Shoot(game, $"quest_{quest.Name}", settleSeconds: 0.6);
            game.Tap("INoticeV2QuestDialog/Close");
        }
    }

    [GalleryEntry]
    static void Book(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        var pools = VuzuvudPoolManager.Instance;
        // Expires the new-fish notices already there, so that the one tapped below comes from the
        // fish recorded next.
        InnGameNoticeManager.Instance.GetActiveNotifications(InnGameNotice.IN_GAME_NOTIFY.NewFish).ForEach(notice => notice.SetExpiration(0));
        foreach (var kind in pools.SpecialFishes.Take(2).Concat(pools.TierFishes.Take(3)).Concat(pools.BossFishes.Take(1))) Record(kind);
        game.Wait(1.5);
        game.Tap("Notices/NewFish");
        gallery.Shoot(game, "book_new_catch");
        game.Tap("INoticeV2NewFishDialog/Claim");
        gallery.Shoot(game, "book_star_flight", settleSeconds: 0.35);

        game.Tap("MapButton");
        game.Tap("Map/Book");
        // The tabs are found by the enum's names, so a new list type needs a tab node called by
        // its name plus Tab.
        foreach (var page in Enum.GetNames<UI_Fish_BooksList.FishListType>())
        {
            game.Tap($"{page}Tab");
            gallery.Shoot(game, $"book_{page.ToLowerInvariant()}");
        }

        void Record(VuzuvudBehaviour kind)
        {
            // The fish has to be in the book before its info is read, as the next line counts on
            // an entry. A base weight of 10 gives a biggest catch of about 12.35.
            VuzuvudBook.Instance.TryAddToBook(kind);
            VuzuvudBook.Instance.GetFishInfo(kind)!.BiggestCatch = kind.FishInfo.BaseWeight * 1.2345679f;
        }
    }

    [GalleryEntry]
    static void Prestige(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        var holder = DaravaduraExperienceHolder.Instance;
        holder.prestigeSkill.SetCurrentLevelAsLong(12400, LLevelV2Change.LevelUp);
        // The prestige level is set before the relaunch and the collected stars after it.
        game.Relaunch();
        // Fetched again, since the relaunch starts the game anew and the earlier reference belongs
        // to the run before.
        holder = DaravaduraExperienceHolder.Instance;
        holder.collectedStarsSkill.SetCurrentLevel(128, LLevelV2Change.LevelUpFree);
        game.Tap("MapButton");
        game.Tap("Prestige/Claim");
        gallery.Shoot(game, "prestige_nothing_yet", settleSeconds: 0.4);

        // The total is raised only after the shot with nothing to claim, and gives the prestige
        // something to pay out.
        holder.totalCollectedFishes.SetCurrentLevel(180000, LLevelV2Change.LevelUpFree);
        holder.MapFingActive();
        gallery.Shoot(game, "prestige_panel", settleSeconds: 1.2);
        holder.OnPrestigeClick();
        gallery.Shoot(game, "prestige_collect_dialog");
        game.Tap("PrestiegeDialog/Close");
        game.Tap("Prestige/Claim");
        gallery.Shoot(game, "prestige_info");
        // The earlier tap on Claim brought up the info, and this one goes on to the claiming, shot
        // at two moments.
        game.Tap("Prestige/Claim");
        gallery.Shoot(game, "prestige_claiming", settleSeconds: 1.4);
        gallery.Shoot(game, "prestige_fresh_boat", settleSeconds: 2);
    }
}
