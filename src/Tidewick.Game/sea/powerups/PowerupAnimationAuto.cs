/*
 * Gives each fish an endless tween and adds it to the base class's loops, which are paused on
 * disable and killed on destroy. The cooldown methods switch the fish and the surface on or off,
 * and leave the component's own node alone.
 */
namespace Tidewick.Game;

/// <summary>Three fish leap up through the surface, one after another.</summary>
public sealed class PowerupAnimationAuto : PowerupAnimationBaseClass
{
    const float Step = 0.5f, Leap = 55, Pop = 0.2f;

    public required Node fish1 { get; init; }
    public required Node fish2 { get; init; }
    public required Node fish3 { get; init; }
    public required Node surface { get; init; }

    public override void SetOffCooldownAnimation() => Show(true);

    public override void SetOnCooldownAnimation() => Show(false);

    protected override void OnFirstFrame()
    {
        loops.Add(Leaping(fish2, moveDelay: 0));
        this.RunAfterDelay(Step / 2, () =>
        {
            loops.Add(Leaping(fish1, moveDelay: 0));
            loops.Add(Leaping(fish3, moveDelay: Step / 2));
        });
    }

    /// <summary>
    /// A fish grows over the first 0.2 s of its 0.5 s leap and shrinks over the last 0.2 s, so the
    /// jump back from 55 to -55 happens at scale 0.
    /// </summary>
    static Tween Leaping(Node fish, float moveDelay)
    {
        fish.Scaled(0);
        fish.AnchoredPosition = new(fish.AnchoredPosition.X, -Leap);
        return Tween.Sequence()
            .Insert(moveDelay, fish.TweenAnchored(new(fish.AnchoredPosition.X, Leap), Step).Ease(Ease.Linear))
            .Insert(moveDelay, fish.TweenScale(1, Pop).Ease(Ease.Linear))
            .Insert(moveDelay + Step - Pop, fish.TweenScale(0, Pop).Ease(Ease.Linear))
            .Loops(Tween.Endless).Target(fish);
    }

    void Show(bool on)
    {
        foreach (var part in (Node[])[fish1, fish2, fish3, surface]) part.SetActive(on);
    }
}
