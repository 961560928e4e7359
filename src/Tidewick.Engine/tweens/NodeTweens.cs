/*
 * Turns a node's place, size and turn into getters and setters and hands them to Tween.To, or to
 * WobbleTween for punches and shakes. The lambdas go through part.Node at each read and write,
 * while the target is the node found at the call. As that target is the node, Tween.Kill given a
 * component does not match these tweens by it; KillTweens looks for both the part and its node.
 */
using System.Runtime.CompilerServices;

namespace Tidewick.Engine;

/// <summary>Tweens of a node's place, size and turn. Their target is the node, also when called on a component.</summary>
public static class NodeTweens
{
    /// <summary>
    /// Without From, the start is read when the delay is over, so a move appended to a sequence
    /// sets out from where the one before it ended.
    /// </summary>
    public static ValueTween<Vector3> TweenMove(this INodePart part, Vector3 end, float seconds) =>
        Tween.To(() => part.Node.Position, v => part.Node.Position = v, end, seconds).Target(part.Node);

    /// <summary>
    /// Each write reads the whole position afresh and replaces X alone, so this can run beside
    /// TweenMoveY. Beside TweenMove both write X, and the tween made later has the last word in a
    /// frame.
    /// </summary>
    public static ValueTween<float> TweenMoveX(this INodePart part, float end, float seconds) =>
        Tween.To(() => part.Node.Position.X, v => part.Node.Position = part.Node.Position with { X = v }, end, seconds).Target(part.Node);

    public static ValueTween<float> TweenMoveY(this INodePart part, float end, float seconds) =>
        Tween.To(() => part.Node.Position.Y, v => part.Node.Position = part.Node.Position with { Y = v }, end, seconds).Target(part.Node);

    public static ValueTween<Vector3> TweenLocalMove(this INodePart part, Vector3 end, float seconds) =>
        Tween.To(() => part.Node.LocalPosition, v => part.Node.LocalPosition = v, end, seconds).Target(part.Node);

    public static ValueTween<float> TweenLocalX(this INodePart part, float end, float seconds) =>
        Tween.To(() => part.Node.LocalPosition.X, v => part.Node.LocalPosition = part.Node.LocalPosition with { X = v }, end, seconds).Target(part.Node);

    public static ValueTween<float> TweenLocalY(this INodePart part, float end, float seconds) =>
        Tween.To(() => part.Node.LocalPosition.Y, v => part.Node.LocalPosition = part.Node.LocalPosition with { Y = v }, end, seconds).Target(part.Node);

    public static ValueTween<Vector2> TweenAnchored(this INodePart part, Vector2 end, float seconds) =>
        Tween.To(() => part.Node.AnchoredPosition, v => part.Node.AnchoredPosition = v, end, seconds).Target(part.Node);

    public static ValueTween<float> TweenAnchoredX(this INodePart part, float end, float seconds) =>
        Tween.To(() => part.Node.AnchoredPosition.X, v => part.Node.AnchoredPosition = part.Node.AnchoredPosition with { X = v }, end, seconds).Target(part.Node);

    public static ValueTween<float> TweenAnchoredY(this INodePart part, float end, float seconds) =>
        Tween.To(() => part.Node.AnchoredPosition.Y, v => part.Node.AnchoredPosition = part.Node.AnchoredPosition with { Y = v }, end, seconds).Target(part.Node);

    /// <summary>
    /// A bare new(1, 2, 1) as the end would suit this overload and the float one equally and not
    /// compile; the priority settles it for Vector3. A plain number still reaches the float
    /// overload.
    /// </summary>
    [OverloadResolutionPriority(1)]
    public static ValueTween<Vector3> TweenScale(this INodePart part, Vector3 end, float seconds) =>
        Tween.To(() => part.Node.LocalScale, v => part.Node.LocalScale = v, end, seconds).Target(part.Node);

    /// <summary>
    /// All axes head for the same number, so proportions are not kept: (1, 2, 1) with an end of 3
    /// becomes (3, 3, 3).
    /// </summary>
    public static ValueTween<Vector3> TweenScale(this INodePart part, float end, float seconds) =>
        part.TweenScale(new Vector3(end), seconds);

    public static ValueTween<float> TweenScaleX(this INodePart part, float end, float seconds) =>
        Tween.To(() => part.Node.LocalScale.X, v => part.Node.LocalScale = part.Node.LocalScale with { X = v }, end, seconds).Target(part.Node);

    public static ValueTween<float> TweenScaleY(this INodePart part, float end, float seconds) =>
        Tween.To(() => part.Node.LocalScale.Y, v => part.Node.LocalScale = part.Node.LocalScale with { Y = v }, end, seconds).Target(part.Node);

    public static ValueTween<Vector2> TweenSize(this INodePart part, Vector2 end, float seconds) =>
        Tween.To(() => part.Node.SizeDelta, v => part.Node.SizeDelta = v, end, seconds).Target(part.Node);

    /// <summary>To an absolute angle, and not by the shortest way: from 0 to 720 is two turns.</summary>
    public static ValueTween<float> TweenRotate(this INodePart part, float end, float seconds) =>
        Tween.To(() => part.Node.Angle, v => part.Node.Angle = v, end, seconds).Target(part.Node);

    /// <summary>
    /// A plain lerp between two numbers, with no wrap at a full turn: a start read as 350 and an
    /// end of 10 go down through 180, not up through 360.
    /// </summary>
    public static ValueTween<float> TweenLocalRotate(this INodePart part, float end, float seconds) =>
        Tween.To(() => part.Node.LocalAngle, v => part.Node.LocalAngle = v, end, seconds).Target(part.Node);

    [OverloadResolutionPriority(1)]
    public static ValueTween<Vector3> TweenLocalRotate(this INodePart part, Vector3 end, float seconds) =>
        Tween.To(() => part.Node.LocalEuler, v => part.Node.LocalEuler = v, end, seconds).Target(part.Node);

    /// <summary>Out by the punch and back. Vibrato is swings a second; elasticity, 0 to 1, is how far they go the other way.</summary>
    [OverloadResolutionPriority(1)]
    public static Tween PunchScale(this INodePart part, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        WobbleTween.Punch(() => part.Node.LocalScale, v => part.Node.LocalScale = v, punch, seconds, vibrato, elasticity).Target(part.Node);

    public static Tween PunchScale(this INodePart part, float punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        part.PunchScale(new Vector3(punch), seconds, vibrato, elasticity);

    /// <summary>
    /// The swings fade evenly: 0.5 seconds with vibrato 10 and elasticity 1 make 5 swings, to 1,
    /// -0.8, 0.6 and -0.4 times the punch, then to zero. There are at least two, so a very short
    /// punch still goes out and back.
    /// </summary>
    [OverloadResolutionPriority(1)]
    public static Tween PunchRotation(this INodePart part, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        WobbleTween.Punch(() => part.Node.LocalEuler, v => part.Node.LocalEuler = v, punch, seconds, vibrato, elasticity).Target(part.Node);

    /// <summary>
    /// The degrees go on Z alone; X and Y get zero offsets and are written back at their resting
    /// values.
    /// </summary>
    public static Tween PunchRotation(this INodePart part, float degrees, float seconds, int vibrato = 10, float elasticity = 1) =>
        part.PunchRotation(new Vector3(0, 0, degrees), seconds, vibrato, elasticity);

    /// <summary>In the parent's units. Each swing goes back the way it came, give or take the randomness in degrees.</summary>
    public static Tween ShakePosition(this INodePart part, float strength, float seconds, int vibrato = 10, float randomness = 90) =>
        WobbleTween.Shake(() => part.Node.LocalPosition, v => part.Node.LocalPosition = v, strength, seconds, vibrato, randomness)
            .Target(part.Node);

    /// <summary>Kills the node's tweens and, when called on a component, that component's own as well.</summary>
    public static void KillTweens(this INodePart part, bool complete = false) =>
        Tween.ForEach(part, part.Node, complete ? static tween => tween.Kill(complete: true) : static tween => tween.Kill());
}
