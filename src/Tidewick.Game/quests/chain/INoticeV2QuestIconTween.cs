/*
 * Switches the icon between label and tick, and runs the tick's endless hop as one tween sequence
 * with this component as its target. Each restart or stop goes through IconTweenKiller, which also
 * restores the resting pose.
 */
namespace Tidewick.Game;

/// <summary>The quest icon's two looks: a percentage while there is work to do, and a hopping tick once there is none.</summary>
public sealed class INoticeV2QuestIconTween : Component
{
    const float JumpHeight = 10, JumpSeconds = 0.2f, SqueezeSeconds = 0.15f, RestSeconds = 2;

    Vector2 symbolStartPosition;

    public required Node checkboxHolder { get; init; }
    public required Image checkboxOutline { get; init; }
    public required Image checkbox { get; init; }
    public required Node symbolShadowRect { get; init; }
    public required Node progressLabelRect { get; init; }

    public void SetOpened()
    {
        // Only a visible tick can be hopping, so otherwise there is nothing to stop.
        if (checkboxHolder.ActiveSelf) IconTweenKiller();
        ShowTick(false);
    }

    public void SetCompleted()
    {
        checkboxOutline.Color = Color.White;
        ShowTick(true);
        SetIconPassiveAnimation();
    }

    public void SetIconPassiveAnimation()
    {
        IconTweenKiller();
        // One round lasts 3 seconds: squeeze 0.3, jump 0.4, squeeze 0.3, rest 2. Each yoyo pair
        // goes out and back, so its time counts twice.
        Tween.Sequence()
            .Append(Squeeze(checkboxHolder)).Join(Squeeze(symbolShadowRect))
            .Append(checkboxHolder.TweenAnchoredY(symbolStartPosition.Y + JumpHeight, JumpSeconds).Ease(Ease.OutCubic).Loops(2, LoopKind.Yoyo))
            .Append(Squeeze(checkboxHolder)).Join(Squeeze(symbolShadowRect))
            .AppendInterval(RestSeconds).Loops(-1, LoopKind.Restart).Target(this);
    }

    public void IconTweenKiller()
    {
        Tween.Kill(this);
        // A killed tween leaves the parts wherever they were, so scale and position are reset.
        checkboxHolder.Scaled(1).AnchoredPosition = symbolStartPosition;
        symbolShadowRect.Scaled(1);
    }

    /// <summary>
    /// Read before any hop, as jumps and resets are measured from it.
    /// </summary>
    protected override void OnCreate() => symbolStartPosition = checkboxHolder.AnchoredPosition;

    static Tween Squeeze(Node part) => part.TweenScale(new Vector3(1.1f, 0.8f, 1), SqueezeSeconds).Loops(2, LoopKind.Yoyo);

    void ShowTick(bool shown)
    {
        checkboxHolder.SetActive(shown);
        checkbox.Node.SetActive(shown);
        symbolShadowRect.SetActive(shown);
        progressLabelRect.SetActive(!shown);
    }
}
