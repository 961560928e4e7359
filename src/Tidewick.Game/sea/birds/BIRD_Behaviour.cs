namespace Tidewick.Game;

/// <summary>
/// A gull that flies up across the screen from below, on its own and not by swim patterns. A drag catches it only with
/// the bird-catching ability, and it is worth five times more at each depth.
/// </summary>
public sealed class BIRD_Behaviour : VuzuvudBehaviour
{
    /// <summary>World units a second, along its own up.</summary>
    const float FlyingSpeed = 3;

    const float SteerSeconds = 3, MostSteer = 30;
    const int FivePerDepth = 5;

    Node myTransform = null!;
    bool isCaughtThisFlight;
    Camera cam = null!;

    public BIRD_Spawner spawner { get; set; } = null!;

    public required ITemplate<Particles> birdCatchParticle { get; init; }

    /// <summary>Goes up a level for every bird caught.</summary>
    public Skill? birdCatchCounter { get; init; }

    /// <summary>World units beyond an edge at which it starts and leaves, so that it never pops up or vanishes in plain view.</summary>
    public float offScreenMargin { get; init; } = 0.5f;

    /// <summary>
    /// Only with the ability; then it also counts the bird and ruffles its feathers, once a flight: a second circle that
    /// reaches it in the same step, before the first has taken it, must not count it again.
    /// </summary>
    public override bool IsCaught()
    {
        if (Total<Skills.BirdCatchAbility>() <= 0) return false;
        if (isCaughtThisFlight) return true;
        isCaughtThisFlight = true;
        birdCatchParticle.Instantiate(myTransform.Position, Node.Parent);
        birdCatchCounter?.TryLevelUp();
        return true;
    }

    public override BigInteger GetValue(out bool isCriticalValue, bool isAfk)
    {
        var value = base.GetValue(out isCriticalValue, isAfk);
        var modifier = Total<Skills.BirdValueModifier>() * Total<Skills.CargoModifier>();
        return BigInteger.Pow(FivePerDepth, Dw_Helper.CurrentDWLevel) * value.MultiplyFloat(modifier);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (myTransform, cam) = (Node, Camera.Main);
    }

    // Somewhere below the bottom edge, heading up and soon a little aside.
    protected override void OnEnable()
    {
        var bounds = cam.Bounds;
        myTransform.Position = new(Dice.Range(bounds.Min.X, bounds.Max.X), bounds.Min.Y - offScreenMargin, 0);
        myTransform.Angle = 0;
        isCaughtThisFlight = false;
        Tween.Kill(this);
        Tween.To(() => myTransform.Angle, angle => myTransform.Angle = angle, Dice.Range(-MostSteer, MostSteer), SteerSeconds).Target(this);
    }

    protected override void OnFrame()
    {
        myTransform.Position += myTransform.Up * FlyingSpeed * Time.Delta;

        // Off to the left, past the top, or off to the right below the bottom.
        var (at, bounds) = (myTransform.Position, cam.Bounds.Inset(-offScreenMargin));
        if (at.X < bounds.Min.X || at.Y > bounds.Max.Y || at.X > bounds.Max.X && at.Y < bounds.Min.Y) spawner.PoolBird(this);
    }

    protected override void OnDisable() => Tween.Kill(this);
}
