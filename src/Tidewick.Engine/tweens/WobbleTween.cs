namespace Tidewick.Engine;

/// <summary>Swings a value through a row of offsets and back to where it stood: a punch or a shake.</summary>
sealed class WobbleTween : Tween
{
    readonly Func<Vector3> get;
    readonly Action<Vector3> set;
    readonly Vector3[] offsets;
    Vector3 rest;

    WobbleTween(Func<Vector3> get, Action<Vector3> set, float seconds, int vibrato) : base(seconds)
    {
        (this.get, this.set, Easing) = (get, set, Ease.Linear);

        // The first and the last offset stay zero.
        offsets = new Vector3[Math.Max(2, (int)(vibrato * seconds)) + 1];
    }

    int Swings => offsets.Length - 1;

    public static Tween Punch(Func<Vector3> get, Action<Vector3> set, Vector3 punch, float seconds, int vibrato, float elasticity)
    {
        var tween = new WobbleTween(get, set, seconds, vibrato);
        for (var i = 1; i < tween.Swings; i++) tween.offsets[i] = punch * tween.Fading(i) * (i % 2 == 1 ? 1 : -MathEx.Clamp01(elasticity));
        return tween;
    }

    public static Tween Shake(Func<Vector3> get, Action<Vector3> set, float strength, float seconds, int vibrato, float randomness)
    {
        var tween = new WobbleTween(get, set, seconds, vibrato);
        var dice = Run.Slot<LookDice>();
        var angle = dice.Range(0, 360);
        for (var i = 1; i < tween.Swings; i++)
        {
            tween.offsets[i] = MathEx.Direction(angle).WithZ() * strength * tween.Fading(i);
            angle += 180 + dice.Range(-randomness, randomness);
        }
        return tween;
    }

    private protected override void Capture() => rest = get();

    private protected override void Apply(long pass, float progress, bool silent)
    {
        // The root makes the first swing the quickest and each later one slower, like something settling.
        var along = (MathF.Sqrt(1 + 4 * MathEx.Clamp01(progress) * Swings * (Swings + 1)) - 1) / 2;
        var swing = Math.Min((int)along, Swings - 1);
        set(rest + Vector3.Lerp(offsets[swing], offsets[swing + 1], Ease.OutQuad.At(along - swing)));
    }

    float Fading(int swing) => 1 - (swing - 1f) / Swings;
}
