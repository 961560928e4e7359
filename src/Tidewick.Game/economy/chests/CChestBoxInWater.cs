namespace Tidewick.Game;

/// <summary>A chest afloat. Picked up, it is handed to the chest manager, which makes its notice.</summary>
public sealed class CChestBoxInWater : StuffingWaterBase
{
    public override void OnSwiped()
    {
        CChestBoxManager.Instance.CreateChestFromSettings((CChestBoxSpawnSettings)GetSpawnSettings());
        AudioManager.Instance.PickupStuffFromWater();
        Splash();
        Node.Destroy();
    }
}
