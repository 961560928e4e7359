namespace Tidewick.Game;

/// <summary>The bucket on deck, which every catch jumps into.</summary>
public sealed class BucketEffect : Component
{
    const string PunchId = "Bucket";

    /// <summary>Null before the bucket's first frame.</summary>
    public static BucketEffect? instance => Run.Find<BucketEffect>();

    /// <summary>It must take itself away when it has played.</summary>
    public required ITemplate<Particles> waterSplash { get; init; }

    public void Splash()
    {
        waterSplash.Instantiate(Node).At(-0.02f, 0.1f, -1);
        Tween.Restart(PunchId);
    }

    protected override void OnFirstFrame()
    {
        Run.Publish(this);
        this.PunchScale(0.1f, 0.5f).Id(PunchId).KeepWhenDone().Pause();
    }

    protected override void OnDestroy() => this.KillTweens();
}
