namespace Tidewick.Game;

/// <summary>The two pools of floating texts. Whoever takes a label shows it, and hides it again before giving it back.</summary>
public sealed class TxtObjPool_ : Component
{
    /// <summary>Font sizes at sea are given in tenths of a world unit; times this, they are a world label's font size.</summary>
    public const float WorldFontUnit = View.UnitsPerWorldUnit / 10f;

    public static TxtObjPool_ Instance => Run.Get<TxtObjPool_>();

    public required ITemplate<Label> WorldText { get; init; }

    /// <summary>Scaled to view units, so that a label's own scale is 1. Place and move the labels by world position.</summary>
    public required Node WorldTextParent { get; init; }

    public required ITemplate<Label> UIText { get; init; }

    /// <summary>Its origin is the cash counter.</summary>
    public required Node UITextParent { get; init; }

    public Basic_SceneObjectPool<Label> WorldTextPool => field ??= new(() => WorldText.Instantiate(WorldTextParent));

    public Basic_SceneObjectPool<Label> UITextPool => field ??= new(() => UIText.Instantiate(UITextParent));

    protected override void OnCreate() => Run.Publish(this);
}
