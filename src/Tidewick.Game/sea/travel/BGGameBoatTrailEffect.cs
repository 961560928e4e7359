namespace Tidewick.Game;

/// <summary>The wake of a visiting boat, which spreads from nothing.</summary>
public sealed class BGGameBoatTrailEffect : Wake
{
    const float SpreadSeconds = 0.4f;

    protected override float Strength => BGGameMovementHandler.boatMovementSpeed;

    protected override void OnEnable()
    {
        Glide(width => v2 = width, 0, 1, 0.5f);
        Glide(time => t1 = time, 0, RippleStart, SpreadSeconds);
        Glide(setter, 0, SternWidth, SpreadSeconds).OnComplete(StartRipples);
    }
}
