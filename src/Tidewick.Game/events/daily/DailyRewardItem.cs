/*
 * Fills one reward tile and plays its entrance. SetValues writes the content, resets the pose and
 * starts the tweens, and may be called again on the same tile. In the louder mode it also plays a
 * sound and goes on pulsing until Remove or destruction ends it.
 */
namespace Tidewick.Game;

/// <summary>One part of a reward, popping in as it is revealed or shown quietly in a preview.</summary>
public sealed class DailyRewardItem : Component
{
    public required Node countRect { get; init; }
    public required Node shine { get; init; }
    public required Label countLabel { get; init; }
    public required Plate bgColorImage { get; init; }
    public required Image icon { get; init; }
    public required SoundClip itemGetSoundClip { get; init; }

    /// <summary>Once shown as information, always.</summary>
    public bool showAsInfo { get; private set; }

    /// <summary>
    /// NaN means the shine's starting place has not been read yet.
    /// </summary>
    float shineFrom = float.NaN;

    public void SetValues(Picture? sprite, Color color, string count, bool isInfo, float specialScale)
    {
        countLabel.Text = count;
        bgColorImage.Color = color;
        icon.Picture = sprite;
        icon.Node.LocalScale = new Vector3(specialScale);
        // Only ever turns on, so a later call with isInfo false still plays the quiet version.
        showAsInfo |= isInfo;
        this.KillTweens();
        countRect.KillTweens();
        shine.KillTweens();
        // Read on the first call only. After a sweep the shine rests at 150, and reading it then
        // would make the next sweep go from 150 to 150.
        if (float.IsNaN(shineFrom)) shineFrom = shine.AnchoredPosition.X;
        shine.AnchoredPosition = shine.AnchoredPosition with { X = shineFrom };
        (Node.LocalScale, countRect.LocalScale, Node.LocalAngle, countRect.LocalAngle) = (Vector3.Zero, Vector3.Zero, 15, 15);

        if (showAsInfo)
        {
            Node.TweenScale(1, 0.6f).Ease(Ease.OutElastic);
            countRect.TweenScale(1, 0.5f).Ease(Ease.OutBack);
            Node.TweenLocalRotate(0, 0.5f);
            countRect.TweenLocalRotate(0, 0.5f).Ease(Ease.OutBack);
        }
        else
        {
            AudioManager.Instance.OneShooter(itemGetSoundClip);
            Node.TweenScale(1, 0.6f).Ease(Ease.OutElastic).OnComplete(() => Node.TweenScale(1.05f, 1).Ease(Ease.InOutQuad).Yoyo());
            countRect.TweenScale(1, 0.5f).Delay(0.4f).Ease(Ease.OutBack);
            Node.TweenLocalRotate(0, 0.5f);
            countRect.TweenLocalRotate(0, 0.5f).Delay(0.5f).Ease(Ease.OutBack);
        }
        shine.TweenAnchoredX(150, 0.3f).Delay(0.5f);
    }

    public void Remove()
    {
        // Stops the endless pulse first, which would otherwise compete with the shrink for the
        // scale.
        this.KillTweens();
        Node.TweenScale(0, 0.5f).Ease(Ease.InBack).OnComplete(() => Node.Destroy());
    }

    protected override void OnDestroy()
    {
        this.KillTweens();
        countRect.KillTweens();
        shine.KillTweens();
    }
}
