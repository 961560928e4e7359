namespace Tidewick.Game;

/// <summary>The villain's boat sailing up from below the screen to lie beside the player's, and sailing off again.</summary>
public static class VillainVisit
{
    /// <summary>World units: where the boat comes from, where it lies, and where it leaves to.</summary>
    static readonly Vector3 From = new(-2.6f, -20, 0);

    const float LieAtY = 0.7f, GoneY = 20, SailSeconds = 3;

    /// <summary>The boat belongs to the sea, not to the step that sent for it, so that it can finish leaving after the step.</summary>
    public static BGGameMovementHandler Arrive(ITemplate<BGGameMovementHandler> boat, Node sea)
    {
        var visitor = boat.Instantiate(From, sea);
        visitor.ActivateEffects();
        visitor.Node.TweenMoveY(LieAtY, SailSeconds).Ease(Ease.OutCirc);
        return visitor;
    }

    /// <summary>Sails off, and is gone when out of sight. The camera comes back from the boat as it goes.</summary>
    public static void Leave(BGGameMovementHandler? visitor)
    {
        CAM_Movement.Instance.BgIntroductionZoomEnd();
        if (visitor is not { IsAlive: true }) return;
        visitor.ActivateEffects();
        visitor.Node.KillTweens();
        visitor.Node.TweenMoveY(GoneY, SailSeconds).Ease(Ease.InCirc).OnComplete(() =>
        {
            if (visitor.IsAlive) visitor.Node.Destroy();
        });
    }
}
