namespace Tidewick.Game;

/// <summary>On a creature's look above the water: the jump from the sea into the bucket.</summary>
public class VuzuvudCaughtVisualBehaviour : Component
{
    const float JumpSeconds = 0.5f, TakeOffZ = -2, ApexScale = 1.6f;

    int leapingLife;

    protected VuzuvudBehaviour? fishAttributes { get; private set; }

    /// <summary>1 at a weight of 100, and doubling with every 32-fold weight.</summary>
    protected float fishSize => MathF.Pow(fishAttributes!.ActualWeight / 100, 0.2f);

    /// <summary>Jumps into the bucket, or without one to the given place, and then sends the creature back to its pool.</summary>
    public virtual void Jump(Vector2 jumpPosition)
    {
        if (!DidPassSanityCheck()) return;
        RememberLife();
        Run.Find<AudioManager>()?.FishJump();
        var (from, target, size) = (Node.Position.XY(), BucketEffect.instance?.Node.Position.XY() ?? jumpPosition, fishSize);

        // The last jump shrinks on for a moment after landing, and a busy rod has the creature out again by then.
        this.KillTweens();
        Node.Position = from.WithZ(TakeOffZ);
        Node.LocalAngle = MathEx.AngleOf(target - from) - 360;
        this.TweenScale(size * ApexScale, 0.25f).OnComplete(() => this.TweenScale(size, 0.3f));
        this.TweenMove(target.WithZ(), JumpSeconds).Ease(Ease.Linear).OnComplete(Land);
        VuzuvudPoolManager.Instance.GetWaterEffect().Play(Node.Position);
    }

    public bool DidPassSanityCheck()
    {
        if (!IsAlive)
        {
            Log.Error($"{this} has been destroyed, and cannot jump");
            return false;
        }
        if (fishAttributes is not null) return true;
        fishAttributes = Node.Parent?.Get<VuzuvudBehaviour>();
        Log.Error($"The jumping look of {Node.Parent?.Name ?? "Unknown"} did not know its creature");
        return fishAttributes is not null;
    }

    /// <summary>The life that the leap belongs to; call it as the leap starts.</summary>
    protected void RememberLife() => leapingLife = fishAttributes?.Life ?? 0;

    /// <summary>
    /// Back to the pool, unless the creature was called home during the leap (a prestige does that) and has been
    /// sent out again since: the old leap must not take it out of the water.
    /// </summary>
    protected void EndLeap()
    {
        if (fishAttributes!.Life == leapingLife) fishAttributes.OnJumpFinished();
    }

    protected override void OnCreate() => fishAttributes = Node.Parent?.Get<VuzuvudBehaviour>();

    protected override void OnDestroy() => this.KillTweens();

    void Land()
    {
        if (BucketEffect.instance is { } bucket && Run.Find<AudioManager>() is { } audio)
        {
            bucket.Splash();
            audio.FishLand();
        }
        EndLeap();
    }
}
