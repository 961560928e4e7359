namespace Tidewick.Game;

// STAND-IN: only the stock of fireworks, for the ledger.
/// <summary>Keeps and launches the fireworks.</summary>
public sealed class BombFishingManager
{
    readonly CCConfigsItem firework = new() { id = "firework", thisMaxAmount = 99 };

    public static BombFishingManager Instance => Run.Slot<BombFishingManager>();

    public void HintFireWork() { }

    public int GetFireWorkCount() => CConsumableResManager.Instance.GetAmount(firework);

    public void GiveFireWork(int num) => CConsumableResManager.Instance.Grant(firework, num, RES_ChangeReason.ADsSlotBigReward);
}
