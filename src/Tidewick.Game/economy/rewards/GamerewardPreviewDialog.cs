namespace Tidewick.Game;

/// <summary>A bubble that peeks out to show the rewards of a goal or an event, as a row of reward boxes.</summary>
public sealed class GamerewardPreviewDialog : Component
{
    public required ITemplate<GamerewardBox> rewardBoxPrefab { get; init; }
    public required Node rewardsHolder { get; init; }
    public Plate? contentHolderBg { get; init; }
    public Plate? contentHolderArrow { get; init; }

    /// <summary>Moves the boxes in, keeping where they stood and their scale.</summary>
    public void Init(IEnumerable<GamerewardBox> instances)
    {
        foreach (var box in instances)
        {
            var (position, scale) = (box.Node.LocalPosition, box.Node.LocalScale);
            box.Node.SetParent(rewardsHolder);
            (box.Node.LocalPosition, box.Node.LocalScale) = (position, scale);
        }
    }

    public void SetColorTheme(Color color)
    {
        if (contentHolderBg is not null) contentHolderBg.Color = color;
        if (contentHolderArrow is not null) contentHolderArrow.Color = color;
    }

    public void PeekReward()
    {
        Node.KillTweens(complete: true);
        Node.SetActive(true);
        this.TweenScale(1.2f, 0.3f).Ease(Ease.OutBack);
        Node.LocalAngle = 45;
        this.TweenLocalRotate(0, 0.5f).Ease(Ease.OutBack);
    }

    public void CloseDialog()
    {
        Node.KillTweens(complete: true);
        this.TweenScale(0, 0.2f).Ease(Ease.InBack);
        this.TweenLocalRotate(-10, 0.3f).Ease(Ease.InBack);
    }

    protected override void OnDestroy() => Node.KillTweens(complete: true);
}
