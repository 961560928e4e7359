/*
 * Shows the wheel in three games: a spin tapped in the shop, a spin sent to a chosen reward, and
 * the turntable's dialog. Only the first leaves the result to the wheel, so its landed shot may
 * differ in what was won.
 */
namespace Tidewick.Workbench;

/// <summary>The spin wheel in the shop at rest and mid-spin, the bonus it starts, and the turntable's dialog.</summary>
static class WheelGallery
{
    [GalleryEntry]
    static void Wheel(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        game.Tap("ShopButton");
        game.Wait(1);
        game.ScrollTo("SpinWheel");
        gallery.Shoot(game, "wheel-shop", settleSeconds: 0.5);
        game.Tap("SpinWheel/Spin");
        gallery.Shoot(game, "wheel-spinning", settleSeconds: 0.8);
        gallery.Shoot(game, "wheel-landed", settleSeconds: 1.5);
    }

    [GalleryEntry]
    static void Bonus(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        var wheel = SpinWheel_Behaviour.Instance;
        // The row's index also picks the angle on the next line, so the rewards and the angles
        // must stay in the same order.
        var top = wheel.rewardAndChances.RewardChances.ToList().FindIndex(row => row.RewardFishValueIncrease == SpinWheel_RewardAndChances.TopMultiplier);
        wheel.SpinTheWheel(wheel.rewardAndChances.rewardAngles[top]);
        game.Wait(3);
        gallery.Shoot(game, "wheel-bonus-notice");
        game.Tap("Notices/FishValueBonus");
        gallery.Shoot(game, "wheel-bonus-dialog");
    }

    [GalleryEntry]
    static void Turntable(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        // Hands the chest to the game as a catch, with no fishing for it.
        game.Catch(new INotifyTurntableChest());
        gallery.Shoot(game, "wheel-turntable");
    }
}
