namespace Tidewick.Game;

/// <summary>Heart fishing, a power-up of its own: every creature of the current depth comes up as a heart one.</summary>
public sealed class HeartFishingHandler : WaterBoostHandler
{
    public static HeartFishingHandler Instance => Run.Get<HeartFishingHandler>();

    public required Skill heartFishingSkill { get; init; }
    public required AudioSource audioSource { get; init; }

    protected override Skill BoostSkill => heartFishingSkill;
    protected override FishType ValuableKind => FishType.Special11;
    protected override Color SeaColour => Palette.Coral;

    /// <summary>The heart creature's base, raised by the attribute's whole percent, times the depth's ordinary creature.</summary>
    protected override BigInteger Value()
    {
        var heart = BaseValueOf(FishType.Special11);
        var raise = (int)SkillManager.Instance.GetCurrentTotalValueFor<Skills.HeartFishValueMultiplier>() / 100f;
        return (heart + heart.MultiplyFloat(raise)) * OrdinaryValueHere();
    }

    protected override void OnCreate()
    {
        Run.Publish(this);
        base.OnCreate();
    }

    protected override void OnActivated(Skill skill)
    {
        audioSource.Play();
        base.OnActivated(skill);
    }
}
