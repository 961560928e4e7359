namespace Tidewick.Game;

/// <summary>Swaps a button between its active and its inactive look. Either swap leaves this node at scale 0.</summary>
public sealed class UpgradedBtnTween : Component
{
    const float ShrinkSeconds = 0.2f;

    public required Node shadowRectTransform { get; init; }
    public required Node activeButton { get; init; }
    public required Node inactiveButton { get; init; }

    public bool isActiveButton { get; private set; }

    public void ToggleActiveButton()
    {
        isActiveButton = !activeButton.ActiveInHierarchy;
        inactiveButton.SetActive(!isActiveButton);
        if (isActiveButton)
        {
            activeButton.SetActive(true);
            Node.LocalScale = Vector3.Zero;
            return;
        }
        this.TweenScale(0, ShrinkSeconds);
        shadowRectTransform.TweenScale(0, ShrinkSeconds).OnComplete(() => activeButton.SetActive(false));
    }
}
