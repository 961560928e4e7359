namespace Tidewick.Workbench;

// Fireworks, power-ups and boosts, as a player uses them.
public sealed partial class GameDriver
{
    public int Fireworks => (int)Balance(RES_Type.Bomb);

    /// <summary>A negative number takes some away.</summary>
    public void GiveFireworks(int count)
    {
        Run.Enter();
        BombFishingManager.Instance.GiveFireWork(count);
        Frame();
    }

    /// <summary>
    /// Waits out the button's countdown, as a player would, clicks it and plays on until the last rocket has brought up its
    /// last creature.
    /// </summary>
    public void FireVolley(double withinSeconds = 10)
    {
        Run.Enter();
        var manager = BombFishingManager.Instance;
        WaitUntil(() => !manager.NewfireworkTriggerButton.isOnCooldown, "the firework button's countdown", withinSeconds);
        var finished = false;
        void Finish() => finished = true;
        manager.onBomFinish += Finish;
        try
        {
            Tap("FireworkButton/Face");
            WaitUntil(() => finished, "the volley to end", withinSeconds);
        }
        finally
        {
            manager.onBomFinish -= Finish;
        }
    }

    /// <summary>Buys a boost or a power-up in the shop, and comes back to the sea.</summary>
    public void BuyInShop(string row)
    {
        Tap("ShopButton");
        Tap($"{row}/Buy");
        if (Sees("Panels/Shop/Back")) Tap("Panels/Shop/Back");
        Wait(1);
    }
}
