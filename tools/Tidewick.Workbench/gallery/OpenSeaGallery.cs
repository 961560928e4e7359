/*
 * Brings up by direct calls what chance would bring at sea, and shoots it, with a new game for
 * each method. The shoal is fished until a combo shows, the gulls come from their spawner, and the
 * pickups and chests are instantiated at set places under the spawner's node. The cages arrive as
 * notices, which are opened and hauled one after another.
 */
namespace Tidewick.Workbench;

/// <summary>What turns up at sea besides the fish: a shoal and its combo, the gulls, the floating pickups and the cages.</summary>
static class OpenSeaGallery
{
    [GalleryEntry]
    static void Shoal(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        SkillManager.Instance.DeepWaterSkill.CurrentLevel = 1;
        game.StartShoal();
        // Stops at the first multiplier of 2, or after 40 tries, when the shot is taken with
        // whatever combo there is.
        for (var tries = 0; tries < 40 && StimulateCounter.Instance.currentMultiplier < 2; tries++) game.TryCatchShoal(2);
        gallery.Shoot(game, "sea-shoal", settleSeconds: 0.1);

        // As a long drag through a large shoal would leave it.
        var combo = StimulateCounter.Instance;
        while (!combo.IsMaxMultiplier) combo.IncreaseCounter(combo.currentStimSpawnerId);
        gallery.Shoot(game, "sea-shoal-max", settleSeconds: 0.45);
    }

    [GalleryEntry]
    static void Gulls(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        var birds = Run.Get<BIRD_Spawner>();
        birds.SpawnBird();
        // The gap between the two calls sets the birds apart: at the shot the first has been out
        // for 1.6 seconds and the second for 1.2.
        game.Wait(0.4);
        birds.SpawnBird();
        game.Wait(1.2);
        gallery.Shoot(game, "sea-gulls", settleSeconds: 0);
    }

    [GalleryEntry]
    static void Pickups(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        var spawner = Run.Get<Things_Spawner>();
        // Three to a row, above and below the boat, so that a kind added later is in view too.
        foreach (var (index, settings) in spawner.spawnSettings.Index())
        {
            var pickup = settings.GetTemplateToSpawn().Instantiate(spawner.Node);
            pickup.SetSpawnSettings(settings);
            // The remainder picks the column and the quotient the row: index 4 lands at x = 0 and
            // y = 1.6 - 3.6 = -2.
            pickup.Node.Position = new(-1.6f + 1.6f * (index % 3), 1.6f - 3.6f * (index / 3), 0);
        }
        gallery.Shoot(game, "sea-pickups", settleSeconds: 0.5);
    }

    [GalleryEntry]
    static void FloatingChests(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        var spawner = Run.Get<Things_Spawner>();
        foreach (var (tier, chest) in ChestCatalogue.All.Take(3).Index())
        {
            var name = chest.Name;
            var template = Template.Of(() => PickupsLayout.FloatingChest(PickupsLayout.ChestTints));
            // Speed and spawn chance are zero, as the chest is placed by hand and should stay in
            // its column for the shot.
            var settings = new CChestBoxSpawnSettings
            {
                name = name,
                ign = new INoticeV2ItemChest(),
                templateToSpawn = template,
                speed = 0,
                spawnFrequencyCheckInSeconds = 1,
                chanceForSpawn = 0,
                Chest = chest,
            };
            var floating = template.Instantiate(new Vector3(-1.6f + 1.6f * tier, 1.6f, 0), spawner.Node);
            floating.SetSpawnSettings(settings);
        }
        gallery.Shoot(game, "sea-floating-chests", settleSeconds: 0.5);
    }

    [GalleryEntry]
    static void Cages(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        foreach (var content in Enum.GetValues<INoticeV2Crab.CrabCageContent>())
        {
            // The amount grows with the content's number, so the dialogs show different sums: 2
            // gives 2,469,134.
            InnGameNoticeManager.Instance.Create(new INoticeV2Crab { Content = content, CashAmount = 1234567 * (int)content });
            game.Tap("Notices/Crab");
            gallery.Shoot(game, $"cage-crab{(int)content}");
            game.Tap("INoticeV2CrabDialog/Haul");
            // Shot between the Haul tap and the wait below, while the haul is still on screen.
            if (content == INoticeV2Crab.CrabCageContent.Huge) gallery.Shoot(game, "cage-crab-hauled", settleSeconds: 0.3);
            game.Wait(0.6);
        }
        foreach (var content in Enum.GetValues<INoticeV2Lobster.LobsterCageContent>())
        {
            // The product is worked out as an int, which holds it for content numbers up to 21.
            InnGameNoticeManager.Instance.Create(new INoticeV2Lobster { Content = content, CashAmount = 98765432 * (int)content });
            game.Tap("Notices/Lobster");
            gallery.Shoot(game, $"cage-lobster{(int)content}");
            game.Tap("INoticeV2LobsterDialog/Haul");
            game.Wait(0.6);
        }
    }
}
