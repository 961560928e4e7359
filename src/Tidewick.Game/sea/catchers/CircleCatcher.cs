namespace Tidewick.Game;

/// <summary>Swipes whatever enters the circle on its node, and collects the last one caught at its next check.</summary>
public class CircleCatcher : BasisGameCatcher
{
    VuzuvudBehaviour? caughtFish;

    protected CircleTrigger col2D => field ??= Node.Require<CircleTrigger>();

    public void OnFishSwiped(VuzuvudBehaviour swipedFish)
    {
        swipedFish.OnSwiped(this);
        if (swipedFish.IsCaught()) caughtFish = swipedFish;
    }

    protected override void OnEntered(Trigger other)
    {
        if (other.Node.GetInParent<VuzuvudBehaviour>() is { } fish) OnFishSwiped(fish);
    }

    protected override VuzuvudBehaviour? OnCheckForCatch(bool isSimulation)
    {
        if (isSimulation) return null;
        // Another circle may have had it first, or it has swum off since.
        if (caughtFish is { IsSwimming: false }) caughtFish = null;
        return caughtFish;
    }

    protected override void OnFishCaught(VuzuvudBehaviour fish)
    {
        fish.OnCaught(1);
        fish.OnCollected(RES_Manager.Instance.canGetCash, MonitorManager.Instance.textAni);
        caughtFish = null;
    }
}
