/*
 * Animates a gain that the skill already holds. GainStars shows the earlier total and sends one
 * star out per point, then Land shows the current total and removes the node. Call it after the
 * skill has risen, and once per instance, since Land destroys the star holder.
 */
namespace Tidewick.Game;

/// <summary>Stars that spring out of the book and fall back into it, after which it shows the new total and goes.</summary>
public sealed class StarGainEffect : Component
{
    const float FlightSeconds = 0.4f, SettleSeconds = 0.1f, ShineSeconds = 0.2f, LingerSeconds = 1;

    public required ITemplate<Image> starPrefab { get; init; }
    public required Node starHolder { get; init; }
    public required Image bookShineEffect { get; init; }
    public required Label starsLabel { get; init; }
    public required Skill starSkill { get; init; }
    public required AudioSource audioSource { get; init; }

    public void GainStars(int amount)
    {
        // At level 12 with 3 stars gained the label starts at 9; Max stops it from going below
        // zero.
        starsLabel.Text = $"{Math.Max(0, starSkill.CurrentLevel - amount)}";
        AudioManager.Instance.MenuWhoosh();
        for (var star = 0; star < amount; star++)
        {
            var offset = new Vector3(Dice.Range(-2, 2), Dice.Range(-2, 2), 0) * View.UnitsPerWorldUnit;
            starPrefab.Instantiate(starHolder).TweenLocalMove(offset, FlightSeconds).Loops(2, LoopKind.Yoyo);
        }
        // 2 * 0.4 + 0.1 = 0.9 seconds, so both halves of the flight end before the holder is
        // destroyed.
        this.RunAfterDelay(2 * FlightSeconds + SettleSeconds, Land);
    }

    void Land()
    {
        starHolder.Destroy();
        starsLabel.Text = $"{starSkill.CurrentLevel}";
        audioSource.Play();
        bookShineEffect.TweenScale(bookShineEffect.Node.LocalScale * 6 + Vector3.UnitX, ShineSeconds);
        bookShineEffect.TweenFade(0, ShineSeconds);
        this.RunAfterDelay(LingerSeconds, () => Node.Destroy());
    }
}
