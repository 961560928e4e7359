namespace Tidewick.Game;

/// <summary>Flies a node, or a new picture, to a target.</summary>
public sealed class EffectManager : Component
{
    public static EffectManager ins => Run.Get<EffectManager>();

    public required Node DefaultEndPoint { get; init; }

    /// <summary>Seconds of a flight.</summary>
    public float defauleSpeed { get; init; } = 0.5f;

    /// <summary>The flight ends at the target's local position, so the two should share a parent.</summary>
    public void DoEffect(Node effectObj, Node doEffectMoveToThere, bool compeleteDestory)
    {
        var flight = effectObj.TweenLocalMove(doEffectMoveToThere.LocalPosition with { Z = 0 }, defauleSpeed);
        if (compeleteDestory) flight.OnComplete(() => effectObj.Destroy());
    }

    public void DoEffectForImage(string spriteName, Node creatOnPoint, Node doEffectMoveToThere, bool defaultActive, bool compeleteDestory)
    {
        var image = creatOnPoint.AddChild(Kit.Icon(ImageManager._Ins.FindSprite(spriteName), 100).Named("DoEffectForImage"));
        if (defaultActive) image.Sized(150, 100);
        DoEffect(image.Node, defaultActive ? DefaultEndPoint : doEffectMoveToThere, compeleteDestory);
    }

    protected override void OnCreate() => Run.Publish(this);
}
