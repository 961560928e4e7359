namespace Tidewick.Game;

/// <summary>A card of an outside service. While it shows, it covers the whole game and takes all input.</summary>
public abstract class ServiceSheet : Component
{
    const float PopSeconds = 0.2f, PopFromScale = 0.85f;

    /// <summary>The shade with the frame on it; inactive while nothing shows.</summary>
    public required Node Cover { get; init; }

    public required DialogFrame Frame { get; init; }

    public bool IsShowing => Cover.ActiveSelf;

    protected void Show()
    {
        Cover.SetActive(true);
        Frame.KillTweens();
        Frame.TweenScale(1, PopSeconds).From(PopFromScale).Ease(Ease.OutBack).Unscaled();
    }

    protected void Hide() => Cover.SetActive(false);
}
