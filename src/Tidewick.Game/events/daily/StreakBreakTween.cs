/*
 * Plays the whole break from one call: both halves get the same text, then turn, slide and grow
 * through parallel tweens on their own nodes while the parent node drifts, and destruction kills
 * the tweens on all three nodes.
 */
namespace Tidewick.Game;

/// <summary>The broken streak: the day's label splits in two, and the halves rock apart.</summary>
public sealed class StreakBreakTween : Component
{
    public const string languageKey = "sgin_top02";

    public required Node leftPart { get; init; }
    public required Label leftLabel { get; init; }
    public required Node rightPart { get; init; }
    public required Label rightLabel { get; init; }
    public required Particles BreakParticle { get; init; }

    public void BreakStreakEffect(int day)
    {
        Node.SetActive(true);
        // The text places the number itself: a Korean day label puts it before the word.
        string Text() => new TextKey(languageKey).Format(day + 1);
        // The number shown is day + 1, so a day of 0 reads as 1.
        leftLabel.Showing(Text);
        rightLabel.Showing(Text);
        BreakParticle.Play();
        leftPart.TweenLocalRotate(4, 0.5f).Ease(Ease.OutBack)
            .OnComplete(() => leftPart.TweenLocalRotate(2, 1).Ease(Ease.InOutQuad).Yoyo());
        // The timings are swapped against the left half, 1 s and then 0.5 s, so the two rock out
        // of step.
        rightPart.TweenLocalRotate(-4, 1).Ease(Ease.InOutQuad)
            .OnComplete(() => rightPart.TweenLocalRotate(-2, 0.5f).Ease(Ease.OutBack).Yoyo());
        leftPart.TweenLocalX(-3, 0.5f).Relative().Ease(Ease.OutBack);
        rightPart.TweenLocalX(3, 0.5f).Relative().Ease(Ease.OutBack);
        leftPart.TweenScale(1.1f, 0.5f).Ease(Ease.OutBack);
        // The negative x ends this half mirrored, where a uniform 1.1 like the left one's would
        // not.
        rightPart.TweenScale(new Vector3(-1.1f, 1.1f, 1), 0.5f).Ease(Ease.OutBack);
        Node.TweenLocalY(-4, 1.5f).Relative().Ease(Ease.InOutQuad).Yoyo();
    }

    protected override void OnDestroy()
    {
        this.KillTweens();
        leftPart.KillTweens();
        rightPart.KillTweens();
    }
}
