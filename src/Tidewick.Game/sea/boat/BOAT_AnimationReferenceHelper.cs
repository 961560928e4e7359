namespace Tidewick.Game;

/// <summary>Gives the boss's catch the boat's animator, which is on the same node.</summary>
public sealed class BOAT_AnimationReferenceHelper : Component
{
    public const string BossCatch = "BossCatch";

    public static BOAT_AnimationReferenceHelper? Instance => Run.Find<BOAT_AnimationReferenceHelper>();

    public void BossCaughtBoatAnimation() => Node.Require<Animator>().SetTrigger(BossCatch);

    protected override void OnCreate() => Run.Publish(this);
}
