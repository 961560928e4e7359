namespace Tidewick.Game;

/// <summary>An outline that swells out from the boat, fades, and takes its node away.</summary>
public sealed class BOAT_UpgradeBodyExpansion : Component
{
    public required Sprite spriteRenderer { get; init; }
    public required float AnimationTime { get; init; }

    protected override void OnFirstFrame()
    {
        spriteRenderer.TweenFade(0, AnimationTime);
        this.TweenScale(10, AnimationTime).From(0).OnComplete(() => Node.Destroy());
    }

    protected override void OnDestroy()
    {
        this.KillTweens();
        spriteRenderer.KillTweens();
    }
}
