/*
 * Runs two tweens on each fish, one for its way across and one for its bob, and hands them to the
 * base class's loops, which pause and end them. The second fish sets off first and the other two
 * follow 0.3 s later, while the bobs are set up at once.
 */
namespace Tidewick.Game;

/// <summary>A little shoal streams past, bobbing as it goes.</summary>
public sealed class PowerupAnimationShoal : PowerupAnimationBaseClass
{
    const float Step = 0.7f, Reach = 50, Bob = 7, Pop = 0.2f, StartAfter = 0.2f, Stagger = 0.3f;

    public required Node fish1 { get; init; }
    public required Node fish2 { get; init; }
    public required Node fish3 { get; init; }

    public override void SetOffCooldownAnimation() => Show(true);

    public override void SetOnCooldownAnimation() => Show(false);

    protected override void OnFirstFrame()
    {
        loops.Add(Swimming(fish2, fish2.AnchoredPosition.Y));
        loops.Add(Bobbing(fish1, 0.6f));
        loops.Add(Bobbing(fish3, 0.5f));
        loops.Add(Bobbing(fish2, 0.6f));
        this.RunAfterDelay(Stagger, () =>
        {
            loops.Add(Swimming(fish1, fish1.AnchoredPosition.Y));
            loops.Add(Swimming(fish3, fish2.AnchoredPosition.Y));
        });
    }

    /// <summary>
    /// The goal is reckoned from the height at the call: a fish at -26 swings between -26 and -19.
    /// </summary>
    static Tween Bobbing(Node fish, float seconds) =>
        fish.TweenAnchoredY(fish.AnchoredPosition.Y + Bob, seconds).Ease(Ease.Linear).Delay(StartAfter).Yoyo();

    static Tween Swimming(Node fish, float height)
    {
        fish.Scaled(0);
        fish.AnchoredPosition = new(Reach, height);
        // Only X is tweened and the current Y is written back, because the bob moves the Y of the
        // same fish; a tween of the whole position would overwrite it.
        return Tween.Sequence()
            .Insert(0, Tween.To(() => fish.AnchoredPosition.X, x => fish.AnchoredPosition = new(x, fish.AnchoredPosition.Y), -Reach, Step).Ease(Ease.Linear))
            .Insert(0, fish.TweenScale(1, Pop).Ease(Ease.Linear))
            .Insert(Step - Pop, fish.TweenScale(0, Pop).Ease(Ease.Linear))
            .Loops(Tween.Endless).Target(fish);
    }

    void Show(bool on)
    {
        foreach (var part in (Node[])[fish1, fish2, fish3]) part.SetActive(on);
    }
}
