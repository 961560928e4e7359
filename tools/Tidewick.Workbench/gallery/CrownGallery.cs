/*
 * Earns crown experience, spends it in the tree and ends at the reset, all in one game. The order
 * matters: nodes are bought with what was given before, and an open card is closed through
 * CardCatcher before the next thing is tapped.
 */
namespace Tidewick.Workbench;

/// <summary>The crown button and its count-up, the tree screen, a node's card, the milestones and the reset.</summary>
static class CrownGallery
{
    [GalleryEntry]
    static void Crown(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        game.Give(RES_Type.CrownExp, 100);
        game.Wait(0.6);
        // Catches the count-up 0.9 seconds after the gift; the next shot comes 2.2 seconds later,
        // when the button is at rest.
        gallery.Shoot(game, "crown-count-up", settleSeconds: 0.3);
        game.Wait(2);
        gallery.Shoot(game, "crown-button", settleSeconds: 0.2);

        game.Give(RES_Type.CrownExp, 60000);
        game.Tap("CrownButton/Body");
        gallery.Shoot(game, "crown-tree");

        foreach (var name in new[] { "CrownsFavour", "GoldenScales", "MarketCharm" })
        {
            game.OpenTreeCard(name);
            game.Tap("UpgradeCard/Card/Buy");
            // The last card stays open for the shot after the loop and is closed by the tap that
            // follows it.
            if (name != "MarketCharm") game.Tap("CardCatcher");
        }
        gallery.Shoot(game, "crown-node-card", settleSeconds: 0.5);
        game.Tap("CardCatcher");

        game.Tap("Milestones/Strip/Markers/Milestone");
        gallery.Shoot(game, "crown-milestone-card", settleSeconds: 0.5);
        game.Tap("CardCatcher");

        foreach (var name in new[] { "SharpTongue", "QuickFingers", "CriticalEye", "CriticalBlow" }) game.BuyTreeNode(name, name == "CriticalEye" ? 2 : 1);
        game.BuyTreeNode("RoyalMarket");
        game.ScrollTo("Tree/Nodes/KingsTithe");
        gallery.Shoot(game, "crown-tree-deep", settleSeconds: 0.5);

        game.Give(RES_Type.Gems, 200);
        game.Tap("UISkillTreeDialog/Frame/Body/Reset");
        gallery.Shoot(game, "crown-reset");
    }
}
